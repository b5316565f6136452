/*
 * Builds the animator controllers for the two people of the scene from pose functions that take a
 * time in seconds and return a whole pose. Most poses start from Standing and overwrite only what
 * differs, so a change there shows in nearly all of them. Boyfriend and Girl wrap these functions
 * in looping states whose tracks pass each pose to the rig, and the boyfriend's transitions wait
 * for parameters set from outside.
 */
using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;

namespace Vuvud.Game.Characters;

/// <summary>
/// How the boyfriend moves in the Bonnie scene: he runs in ("Run2") and stops at "1", talks while
/// "Talk" is set, scratches his head ("BF3"), nods "hmm, ok" at "BF4HmOk", walks over at "Walk", stops
/// thinking again at "BF3" and pulls at "GetBonnieOut". Vuvud wrings her hands by the box.
/// </summary>
public static class BonnieSceneMotions
{
    /// <summary>
    /// These names cover the states that StepBroImStuck does not name; the other states use its
    /// constants.
    /// </summary>
    public const string Idle = "Idle";
    public const string Talking = "Talking";
    public const string Walking = "Walking";
    public const string Pulling = "Pulling";

    private const float Tau = MathF.PI * 2f;

    private static readonly VuvudArm Down = new(4f, 9f, 12f);

    public static VuvudPose Standing(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Right = Down;
        p.HeadNod = 2f;
        return p;
    }

    public static VuvudPose Running(float t)
    {
        var p = VuvudMotions.Run(t);
        p.Face = VuvudFace.Thinking;
        return p;
    }

    public static VuvudPose Talk(float t)
    {
        var p = Standing(t);
        var g = MathF.Sin(Tau * t * 0.9f);
        // The first arm value swings between 25 and 55, a little under once a second.
        p.Right = new VuvudArm(40f + (15f * g), 25f, 80f);
        p.Face = VuvudFace.Smile;
        return p;
    }

    /// <summary>A hand scratching the back of his head.</summary>
    public static VuvudPose Puzzled(float t)
    {
        var p = Standing(t);
        p.Right = new VuvudArm(150f, 30f, 120f + (10f * MathF.Sin(Tau * t * 3f)));
        p.HeadTilt = 12f;
        p.Face = VuvudFace.Thinking;
        return p;
    }

    /// <summary>"Hmm, ok": two slow nods, hand on his chin.</summary>
    public static VuvudPose HmOk(float t)
    {
        var p = Standing(t);
        p.Right = new VuvudArm(60f, -20f, 140f);
        // Max cuts off the lower half of the wave, so each 0.7 second cycle is a nod of 0.35
        // seconds and a rest as long. The nod runs from 2 up to 14, at 0.175 seconds, and back.
        p.HeadNod = 2f + (12f * MathF.Max(0f, MathF.Sin(Tau * t / 0.7f)));
        p.Face = VuvudFace.Thinking;
        return p;
    }

    public static VuvudPose Walk(float t)
    {
        // One full stride takes 0.7 seconds. Each arm shares its sign with the opposite leg, and
        // the absolute value in Bob lifts the body twice a stride, once for each step.
        var s = MathF.Sin(Tau * t / 0.7f);
        var p = Standing(t);
        p.Bob = 0.02f * MathF.Abs(s);
        p.Right = new VuvudArm(20f * s, 9f, 20f);
        p.Left = new VuvudArm(-20f * s, 9f, 20f);
        p.LegLeft = 26f * s;
        p.LegRight = -26f * s;
        return p;
    }

    /// <summary>Leaning back with both hands out, tugging.</summary>
    public static VuvudPose Pull(float t)
    {
        var p = Standing(t);
        // The absolute value halves the 0.6 second period, so he tugs every 0.3 seconds and only
        // ever leans back, from 0 to -10.
        var tug = MathF.Abs(MathF.Sin(Tau * t / 0.6f));
        p.Lean = -10f * tug;
        p.Right = new VuvudArm(70f, -15f, 20f);
        p.Left = new VuvudArm(70f, -15f, 20f);
        p.LegLeft = 15f;
        // His face turns from scared to happy once the time passes 1.5 seconds.
        p.Face = t > 1.5f ? VuvudFace.Happy : VuvudFace.Scared;
        return p;
    }

    /// <summary>Vuvud by the box, hands clasped, worried.</summary>
    public static VuvudPose Worried(float t)
    {
        var p = Standing(t);
        var w = MathF.Sin(Tau * t * 1.2f);
        // The opposite signs make the hands work against each other: when one is at 108 the other
        // is at 92.
        p.Right = new VuvudArm(45f, -30f, 100f + (8f * w));
        p.Left = new VuvudArm(45f, -30f, 100f - (8f * w));
        p.HeadTilt = 8f * w;
        p.Face = VuvudFace.Scared;
        return p;
    }

    public static AnimatorController Boyfriend(VuvudRig rig)
    {
        var c = new AnimatorController("BonnieBoyfriend");
        var ids = 0;
        void Add(string name, Func<float, VuvudPose> motion)
        {
            // The number is copied to a local so that each track keeps its own, 0 for Idle up to 6
            // for Pulling. Capturing the counter itself would give every track its final value, 7.
            var id = ids++;
            c.AddState(name, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(id, t, motion(t))));
        }

        Add(Idle, Standing);
        Add(StepBroImStuck.Run2, Running);
        Add(Talking, Talk);
        Add(StepBroImStuck.BF3, Puzzled);
        Add(StepBroImStuck.BF4HmOk, HmOk);
        Add(Walking, Walk);
        Add(Pulling, Pull);
        static TransitionCondition If(string p) => new(p, ConditionMode.If);
        // No transition leads into Run2, so it has to be started by name. From there he reaches
        // Idle, which alternates with Talking while the Talk flag is switched.
        c.Transition(StepBroImStuck.Run2, Idle, If(StepBrotherTrigger.Arrived));
        c.Transition(Idle, Talking, If(StepBroImStuck.Talk));
        c.Transition(Talking, Idle, new TransitionCondition(StepBroImStuck.Talk, ConditionMode.IfNot));
        // BF3 has two ways out: this one, by way of the nod and the walk back to BF3, and
        // GetBonnieOut, which leads to Pulling. Pulling has no transition out.
        c.Transition(StepBroImStuck.BF3, StepBroImStuck.BF4HmOk, If(StepBroImStuck.BF4HmOk));
        c.Transition(StepBroImStuck.BF4HmOk, Walking, If(StepBroImStuck.Walk));
        // The same constant serves as the state's name and as the parameter that leads to it, as
        // with BF4HmOk above.
        c.Transition(Walking, StepBroImStuck.BF3, If(StepBroImStuck.BF3));
        c.Transition(StepBroImStuck.BF3, Pulling, If(StepBroImStuck.GetBonnieOut));
        c.DefaultState = Idle;
        return c;
    }

    public static AnimatorController Girl(VuvudRig rig)
    {
        var c = new AnimatorController("BonnieGirl");
        // With a single state there is only one motion to number, so the id is fixed at 0.
        c.AddState(Idle, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, Worried(t))));
        c.DefaultState = Idle;
        return c;
    }
}
