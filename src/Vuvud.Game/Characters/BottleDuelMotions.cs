using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;

namespace Vuvud.Game.Characters;

/// <summary>
/// How Vuvud and Justin move in the bottle duel, and their animation controllers. Each holds the bottle
/// in the hand nearer the other: Vuvud in her left, Justin in his right. The states follow the duel's
/// bool parameters: "Shake", the reach of a hand-over (Vuvud's "HandToJustin", Justin's "TakeIt"),
/// "Lost" (soaked by the burst) and "Laugh".
/// </summary>
public static class BottleDuelMotions
{
    public const string Idle = "Idle";
    public const string ReachState = "Reach";

    /// <summary>Forward raise plus elbow bend of the holding arm while shaking: the grip turns the bottle upright for it.</summary>
    public const float HoldAngle = 130f;

    private const float Tau = MathF.PI * 2f;

    private static readonly VuvudArm Resting = new(4f, 9f, 12f);
    private static readonly VuvudArm Holding = new(28f, -10f, 102f);
    private static readonly VuvudArm Helping = new(30f, -28f, 100f);
    private static readonly VuvudArm Reaching = new(78f, 28f, 12f);

    /// <summary>How one character shakes: strokes per second and how far the arms swing.</summary>
    public readonly record struct Shaking(float Rate, float Swing, VuvudFace Face);

    public static readonly Shaking Fast = new(6.5f, 16f, VuvudFace.Happy);
    public static readonly Shaking Slow = new(2.6f, 9f, VuvudFace.Thinking);

    /// <summary>Waiting with empty hands, watching the other one shake.</summary>
    public static VuvudPose Watch(float t, bool holdLeft)
    {
        var p = VuvudMotions.Stand(t);
        p.Left = Resting;
        p.Right = Resting;
        p.HeadTurn = holdLeft ? 12f : -12f;
        p.Look = holdLeft ? 0.8f : -0.8f;
        p.HeadNod = 6f;
        return p;
    }

    /// <summary>Both hands on the bottle in front of the chest, pumping it up and down.</summary>
    public static VuvudPose Shake(float t, bool holdLeft, in Shaking how)
    {
        var p = VuvudMotions.Stand(t);
        var stroke = MathF.Sin(Tau * t * how.Rate);
        var hold = Holding with { Raise = Holding.Raise + (how.Swing * stroke), Bend = Holding.Bend - (how.Swing * 0.4f * stroke) };
        var help = Helping with { Raise = Helping.Raise + (how.Swing * stroke) };
        p.Left = holdLeft ? hold : help;
        p.Right = holdLeft ? help : hold;
        p.Bob += 0.012f * MathF.Abs(stroke);
        p.Sway += 2f * stroke;
        p.HeadNod = 14f;
        p.Face = how.Face;
        p.Look = 0f;
        return p;
    }

    /// <summary>Holding out the hand nearer the other, to give the bottle or to take it.</summary>
    public static VuvudPose Reach(float t, bool holdLeft)
    {
        var p = Watch(t, holdLeft);
        var arm = VuvudArm.Lerp(Resting, Reaching, Smooth(Math.Clamp(t / 0.35f, 0f, 1f)));
        if (holdLeft)
        {
            p.Left = arm;
        }
        else
        {
            p.Right = arm;
        }

        p.Turn = holdLeft ? 12f : -12f;
        p.Lean = 6f;
        return p;
    }

    /// <summary>Soaked by the fountain: a jump, arms flung up, then dripping and shocked.</summary>
    public static VuvudPose Soaked(float t)
    {
        var p = VuvudMotions.ScaredMood(t);
        var start = Math.Clamp(t / 0.25f, 0f, 1f);
        p.Left = new VuvudArm(150f, 40f, 30f + (6f * MathF.Sin(Tau * t * 3f)));
        p.Right = new VuvudArm(150f, 40f, 30f + (6f * MathF.Sin((Tau * t * 3f) + 1f)));
        p.Offset = default; // they stay on their spots, in view
        p.Bob += t < 0.35f ? 0.06f * MathF.Sin(MathF.PI * t / 0.35f) * start : 0f;
        p.Lean = -9f;
        p.HeadNod = -6f;
        return p;
    }

    /// <summary>Laughing: head thrown back, a hand on the belly, the other pointing, shoulders bouncing.</summary>
    public static VuvudPose Laughing(float t, bool holdLeft)
    {
        var p = VuvudMotions.HappyMood(t);
        var bounce = MathF.Abs(MathF.Sin(Tau * t * 2.4f));
        var belly = new VuvudArm(40f, -34f, 100f);
        var point = new VuvudArm(80f, 22f, 8f);
        p.Left = holdLeft ? point : belly;
        p.Right = holdLeft ? belly : point;
        p.Bob += 0.02f * bounce;
        p.HeadNod = -12f + (4f * bounce);
        p.Lean = -4f;
        return p;
    }

    /// <summary>
    /// The controller of one duellist: <paramref name="reach"/> is the bool parameter of their hand-over
    /// reach, <paramref name="holdLeft"/> the hand that holds the bottle.
    /// </summary>
    public static AnimatorController Build(VuvudRig rig, string reach, bool holdLeft, Shaking how)
    {
        var c = new AnimatorController(reach == BottleShakingManager.TakeIt ? "Justin" : "DuelVuvud");
        var ids = 0;
        void Add(string name, float length, Func<float, VuvudPose> motion)
        {
            var id = ids++;
            c.AddState(name, length, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(id, t, motion(t))));
        }

        var loop = 2f * VuvudMotions.Breath;
        Add(Idle, loop, t => Watch(t, holdLeft));
        Add(BottleShakingManager.Shake, loop, t => Shake(t, holdLeft, how));
        Add(ReachState, loop, t => Reach(t, holdLeft));
        Add(BottleShakingManager.Lost, loop, Soaked);
        Add(BottleShakingManager.Laugh, loop, t => Laughing(t, holdLeft));

        // The ending wins over everything; a hand-over wins over shaking, so no idle frame slips between them.
        c.Transition(null, BottleShakingManager.Lost, new TransitionCondition(BottleShakingManager.Lost, ConditionMode.If));
        c.Transition(null, BottleShakingManager.Laugh, new TransitionCondition(BottleShakingManager.Laugh, ConditionMode.If));
        foreach (var from in (ReadOnlySpan<string>)[Idle, BottleShakingManager.Shake])
        {
            c.Transition(from, ReachState, new TransitionCondition(reach, ConditionMode.If));
        }

        c.Transition(Idle, BottleShakingManager.Shake, new TransitionCondition(BottleShakingManager.Shake, ConditionMode.If));
        c.Transition(ReachState, BottleShakingManager.Shake, new TransitionCondition(reach, ConditionMode.IfNot), new TransitionCondition(BottleShakingManager.Shake, ConditionMode.If));
        c.Transition(ReachState, Idle, new TransitionCondition(reach, ConditionMode.IfNot));
        c.Transition(BottleShakingManager.Shake, Idle, new TransitionCondition(BottleShakingManager.Shake, ConditionMode.IfNot));
        c.DefaultState = Idle;
        return c;
    }

    private static float Smooth(float x) => x * x * (3f - (2f * x));
}
