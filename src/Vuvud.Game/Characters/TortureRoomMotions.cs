using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Characters;

/// <summary>
/// How the people of the torture room move. Marco sits strapped into the chair, sweating and glancing
/// about ("Strapped"); while "Shocked" is set he jiggles all over with his hair on end and sparks
/// crackling round his colander ("Zapped"). Vuvud gloats with the buzzer held out, and while he is
/// buzzed she cackles.
/// </summary>
public static class TortureRoomMotions
{
    public const string Strapped = "Strapped";
    public const string Zapped = "Zapped";
    public const string Watching = "Watching";

    /// <summary>The bool parameter of his controller that zaps him.</summary>
    public const string ShockedParameter = "Shocked";

    /// <summary>How fast Vuvud changes from gloating to cackling and back, per second.</summary>
    private const float MoodChange = 6f;

    private const float Tau = MathF.PI * 2f;

    /// <summary>Strapped in: sitting stiffly, wrists on the arm rests, eyes darting about.</summary>
    public static VuvudPose StrappedIn(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Lean = -4f;
        p.Sway = 1.5f * MathF.Sin(Tau * t * 0.9f);
        p.HeadNod = 2f;
        p.HeadTurn = 10f * MathF.Sin(Tau * t * 0.45f);
        p.Left = new VuvudArm(48f, 16f, 42f + (4f * MathF.Sin(Tau * t * 1.3f)));
        p.Right = new VuvudArm(48f, 16f, 42f - (4f * MathF.Sin(Tau * t * 1.3f)));
        p.Face = VuvudFace.Scared;
        p.Look = MathF.Sin(Tau * t * 0.45f);
        return p;
    }

    /// <summary>Zapped: jiggling all over, head rattling, arms flapping at the straps, eyes wide.</summary>
    public static VuvudPose Zapping(float t)
    {
        var p = StrappedIn(t);
        var fast = MathF.Sin(Tau * t * 16f);
        var rattle = MathF.Sin(Tau * t * 13f);
        p.Sway = 8f * fast;
        p.Bob = 0.025f * MathF.Abs(MathF.Sin(Tau * t * 11f));
        p.HeadTilt = 11f * rattle;
        p.HeadTurn = 0f;
        p.HeadNod = -6f;
        p.Left = new VuvudArm(48f + (10f * rattle), 20f, 40f + (12f * fast));
        p.Right = new VuvudArm(48f - (10f * rattle), 20f, 40f - (12f * fast));
        p.Blink = 0f;
        p.Look = 0f;
        return p;
    }

    /// <summary>Vuvud gloating: the buzzer held out at him, a hand on her hip, a smug tilt.</summary>
    public static VuvudPose Gloat(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Right = new VuvudArm(68f, 24f, 24f);
        p.Left = new VuvudArm(-6f, 42f, 112f);
        p.HeadTilt = 9f;
        p.HeadNod = 4f;
        p.Face = VuvudFace.Smile;
        p.Look = -0.6f;
        return p;
    }

    /// <summary>Vuvud buzzing him: thumb hard on the button, cackling with her head thrown back, a hand at her mouth.</summary>
    public static VuvudPose Cackle(float t)
    {
        var p = Gloat(t);
        var laugh = MathF.Abs(MathF.Sin(Tau * t * 4.5f));
        p.Bob += 0.02f * laugh;
        p.HeadNod = -8f - (4f * laugh);
        p.HeadTilt = 4f;
        p.Right = p.Right with { Raise = p.Right.Raise + (3f * MathF.Sin(Tau * t * 14f)) };
        p.Left = new VuvudArm(96f, -34f, 138f);
        p.Face = VuvudFace.Happy;
        return p;
    }

    /// <summary>
    /// His controller: "Strapped" until "Shocked" is set, then "Zapped" until it is cleared. While
    /// zapped his hair stands on end (<paramref name="spikes"/>) and the sparks flicker round him.
    /// </summary>
    public static AnimatorController Victim(VuvudRig rig, GameObject spikes, GameObject sparks)
    {
        var c = new AnimatorController("Victim");
        c.AddState(Strapped, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) =>
        {
            rig.Show(0, t, StrappedIn(t));
            spikes.SetActive(false);
            sparks.SetActive(false);
        }));
        c.AddState(Zapped, 2f, loop: true).Track(AnimationTrack.Procedural((_, t) =>
        {
            rig.Show(1, t, Zapping(t));
            spikes.SetActive(true);
            sparks.SetActive(true);
            var frame = (int)(t * 24f);
            for (var i = 0; i < sparks.transform.childCount; i++)
            {
                // Each spark flashes on and off out of step with the others, at a new angle each time.
                var spark = sparks.transform.GetChild(i);
                spark.gameObject.SetActive(((frame + i) % 3) != 0);
                spark.localEulerAngles = new System.Numerics.Vector3(0f, 0f, ((frame * 37) + (i * 90)) % 360);
            }
        }));
        c.Transition(Strapped, Zapped, new TransitionCondition(ShockedParameter, ConditionMode.If));
        c.Transition(Zapped, Strapped, new TransitionCondition(ShockedParameter, ConditionMode.IfNot));
        c.DefaultState = Strapped;
        return c;
    }

    /// <summary>Vuvud's controller: she eases from gloating into cackling while <paramref name="victim"/> is being zapped, and back.</summary>
    public static AnimatorController Vuvud(VuvudRig rig, Animator victim)
    {
        var cackling = 0f;
        var c = new AnimatorController("Buzzing");
        c.AddState(Watching, 3600f).Track(AnimationTrack.Procedural((_, t) =>
        {
            var target = victim.GetBool(ShockedParameter) ? 1f : 0f;
            cackling += Math.Clamp(target - cackling, -MoodChange * Time.deltaTime, MoodChange * Time.deltaTime);
            rig.Show(0, t, VuvudPose.Lerp(Gloat(t), Cackle(t), cackling));
        }));
        c.DefaultState = Watching;
        return c;
    }
}
