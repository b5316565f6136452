using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;

namespace Vuvud.Game.Characters;

/// <summary>
/// How the people of the kissing game move. Vuvud and Justin stand face to face and lean into a kiss
/// while "Kiss" is set, and start apart in fright at "FuckedUp". Her boyfriend plays a game facing the
/// wall; "Look" turns him round to the room, and "Angry" has him glare with his fists on his hips.
/// </summary>
public static class KissingMotions
{
    public const string Idle = "Idle";
    public const string TurnBack = "TurnBack";

    /// <summary>Seconds his turn takes before he can see them: the warning sign has this long.</summary>
    public const float TurnSeconds = 0.8f;

    /// <summary>Seconds from the start of his look to his turning away again.</summary>
    public const float LookSeconds = 3f;

    public const float TurnBackSeconds = 0.6f;

    private const float Tau = MathF.PI * 2f;

    private static readonly VuvudArm Hug = new(62f, -34f, 70f);
    private static readonly VuvudArm Behind = new(10f, 14f, 40f);
    private static readonly VuvudArm Pad = new(40f, -18f, 80f);
    private static readonly VuvudArm Fist = new(16f, 38f, 100f);

    /// <summary>Standing close, hands behind the back, looking innocent.</summary>
    public static VuvudPose Waiting(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Left = Behind;
        p.Right = Behind;
        p.HeadNod = 4f;
        return p;
    }

    /// <summary>Leaning in, eyes closed, arms round each other, swaying a little.</summary>
    public static VuvudPose Kissing(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Offset = new(0f, 0f, 0.05f);
        p.Lean = 7f;
        p.HeadNod = -2f;
        p.HeadTilt = 10f;
        p.Sway += 1.5f * MathF.Sin(Tau * t * 0.7f);
        p.Left = Hug;
        p.Right = Hug;
        p.Face = VuvudFace.Aw;
        return p;
    }

    /// <summary>Jumping apart: caught.</summary>
    public static VuvudPose Caught(float t) => VuvudMotions.Scared(t);

    /// <summary>His back to the room, thumbs busy on a game pad.</summary>
    public static VuvudPose Playing(float t)
    {
        var p = VuvudMotions.Stand(t);
        var press = MathF.Sin(Tau * t * 3f);
        p.Left = Pad with { Bend = Pad.Bend + (4f * press) };
        p.Right = Pad with { Bend = Pad.Bend - (4f * press) };
        p.HeadNod = 12f;
        p.Face = VuvudFace.Thinking;
        return p;
    }

    /// <summary>Turning round to face the room, then watching it.</summary>
    public static VuvudPose Looking(float t)
    {
        var p = Playing(t);
        var u = Smooth(Math.Clamp(t / TurnSeconds, 0f, 1f));
        p.Turn = 180f * u;
        p.HeadNod = 12f * (1f - u);
        p.Face = VuvudFace.Smile;
        p.Look = 0.6f * MathF.Sin(Tau * t * 0.5f);
        return p;
    }

    /// <summary>Turning back to his game.</summary>
    public static VuvudPose TurningBack(float t)
    {
        var p = Playing(t);
        p.Turn = 180f * (1f - Smooth(Math.Clamp(t / TurnBackSeconds, 0f, 1f)));
        return p;
    }

    /// <summary>Facing them, fists on his hips, leaning in with a stamp.</summary>
    public static VuvudPose Angry(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Turn = 180f;
        p.Left = Fist;
        p.Right = Fist;
        p.Lean = 8f + (3f * MathF.Abs(MathF.Sin(Tau * t * 1.5f)));
        p.LegLeft = 12f * MathF.Max(0f, MathF.Sin(Tau * t * 1.5f));
        p.Face = VuvudFace.Scared;
        p.Look = 0f;
        return p;
    }

    /// <summary>The couple's controller: both rigs move together.</summary>
    public static AnimatorController Couple(VuvudRig her, VuvudRig him)
    {
        var c = new AnimatorController("KissingCouple");
        var ids = 0;
        void Add(string name, Func<float, VuvudPose> motion)
        {
            var id = ids++;
            c.AddState(name, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) =>
            {
                var pose = motion(t);
                her.Show(id, t, pose);
                him.Show(id, t + 0.7f, motion(t + 0.7f)); // a beat apart, so they never breathe as one
            }));
        }

        Add(Idle, Waiting);
        Add(KissingMiniGame.Kiss, Kissing);
        Add(KissingMiniGame.FuckedUp, Caught);
        c.Transition(null, KissingMiniGame.FuckedUp, new TransitionCondition(KissingMiniGame.FuckedUp, ConditionMode.If));
        c.Transition(Idle, KissingMiniGame.Kiss, new TransitionCondition(KissingMiniGame.Kiss, ConditionMode.If));
        c.Transition(KissingMiniGame.Kiss, Idle, new TransitionCondition(KissingMiniGame.Kiss, ConditionMode.IfNot));
        c.DefaultState = Idle;
        return c;
    }

    /// <summary>
    /// The boyfriend's controller. His look calls the game back when he can see the couple (the turn is
    /// over) and when he turns away again.
    /// </summary>
    public static AnimatorController Boyfriend(VuvudRig rig)
    {
        var c = new AnimatorController("Boyfriend");
        var loop = 2f * VuvudMotions.Breath;
        c.AddState(Idle, loop, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, Playing(t))));
        c.AddState(BoyfriendKissingMiniGame.Look, LookSeconds + 1f).Track(AnimationTrack.Procedural((_, t) => rig.Show(1, t, Looking(t))))
            .Event(TurnSeconds, nameof(BoyfriendKissingMiniGame.HeIsLooking))
            .Event(LookSeconds, nameof(BoyfriendKissingMiniGame.HeIsNotLooking));
        c.AddState(TurnBack, TurnBackSeconds).Track(AnimationTrack.Procedural((_, t) => rig.Show(2, t, TurningBack(t)))).Then(Idle);
        c.AddState(KissingMiniGame.Angry, loop, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(3, t, Angry(t))));
        c.Transition(null, KissingMiniGame.Angry, new TransitionCondition(KissingMiniGame.Angry, ConditionMode.If));
        c.Transition(Idle, BoyfriendKissingMiniGame.Look, new TransitionCondition(BoyfriendKissingMiniGame.Look, ConditionMode.If));
        c.Transition(BoyfriendKissingMiniGame.Look, TurnBack, new TransitionCondition(BoyfriendKissingMiniGame.Look, ConditionMode.IfNot));
        c.DefaultState = Idle;
        return c;
    }

    private static float Smooth(float x) => x * x * (3f - (2f * x));
}
