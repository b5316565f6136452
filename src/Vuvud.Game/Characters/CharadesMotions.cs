using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;

namespace Vuvud.Game.Characters;

/// <summary>
/// How Vuvud moves in charades: standing and chatting, walking to her spot, the stiff-armed zombie
/// lurch, a moonwalk with a hand on her hat-less head, and a happy bounce at the end. "Walk" and "Talk"
/// move her between standing, talking and walking; the acts are played by name.
/// </summary>
public static class CharadesMotions
{
    public const string Idle = "Idle";
    public const string Talking = "Talking";
    public const string Walking = "Walking";

    private const float Tau = MathF.PI * 2f;

    private static readonly VuvudArm Down = new(4f, 9f, 12f);

    public static VuvudPose Standing(float t)
    {
        var p = VuvudMotions.Stand(t);
        p.Right = Down;
        p.HeadNod = 2f;
        return p;
    }

    /// <summary>Chatting to the player with her hands.</summary>
    public static VuvudPose Chatting(float t)
    {
        var p = Standing(t);
        var g = MathF.Sin(Tau * t * 0.9f);
        p.Right = new VuvudArm(40f + (15f * g), 25f, 80f);
        p.Left = new VuvudArm(30f - (10f * g), 20f, 70f);
        p.HeadTilt = 6f * g;
        p.Face = VuvudFace.Happy;
        return p;
    }

    public static VuvudPose Walk(float t)
    {
        var s = MathF.Sin(Tau * t / 0.7f);
        var p = Standing(t);
        p.Bob = 0.02f * MathF.Abs(s);
        p.Sway = 2f * s;
        p.Right = new VuvudArm(20f * s, 9f, 20f);
        p.Left = new VuvudArm(-20f * s, 9f, 20f);
        p.LegLeft = 26f * s;
        p.LegRight = -26f * s;
        return p;
    }

    /// <summary>Arms out straight, head lolling, dragging one stiff leg after the other.</summary>
    public static VuvudPose Zombie(float t)
    {
        var s = MathF.Sin(Tau * t / 1.6f);
        var p = Standing(t);
        p.Right = new VuvudArm(85f + (4f * s), -12f, 6f);
        p.Left = new VuvudArm(85f - (4f * s), -12f, 6f);
        p.HeadTilt = 18f + (6f * s);
        p.HeadNod = 14f;
        p.Sway = 7f * s;
        p.Lean = 6f;
        p.Bob = 0.02f * MathF.Abs(s);
        p.LegLeft = 14f * MathF.Max(0f, s);
        p.LegRight = 14f * MathF.Max(0f, -s);
        p.Turn = 40f; // half turned, so the player sees her arms reach out
        p.Face = VuvudFace.Scared;
        p.Blink = 0.5f;
        return p;
    }

    /// <summary>Gliding backwards on the spot, one hand at her brow, facing the player.</summary>
    public static VuvudPose Moonwalk(float t)
    {
        var s = MathF.Sin(Tau * t / 0.8f);
        var p = Standing(t);
        p.Turn = 180f;
        p.Offset = new(0f, 0f, -0.05f * s);
        p.LegLeft = 18f * s;
        p.LegRight = -18f * s;
        p.Bob = 0.015f * MathF.Abs(s);
        p.Lean = -4f;
        p.Right = new VuvudArm(150f, 20f, 110f);
        p.Left = new VuvudArm(20f, 30f, 60f + (20f * s));
        p.HeadTilt = -8f;
        p.Face = VuvudFace.Happy;
        return p;
    }

    /// <summary>Bouncing with joy at the end, facing the player.</summary>
    public static VuvudPose Bounce(float t)
    {
        var p = VuvudMotions.HappyMood(t);
        p.Turn = 180f;
        p.Bob += 0.04f * MathF.Abs(MathF.Sin(MathF.PI * t / 0.45f));
        p.Right = new VuvudArm(120f, 40f, 40f);
        p.Left = new VuvudArm(120f, 40f, 40f);
        return p;
    }

    public static AnimatorController Controller(VuvudRig rig)
    {
        var c = new AnimatorController("CharadesVuvud");
        var ids = 0;
        void Add(string name, Func<float, VuvudPose> motion)
        {
            var id = ids++;
            c.AddState(name, 2f * VuvudMotions.Breath, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(id, t, motion(t))));
        }

        Add(Idle, Standing);
        Add(Talking, Chatting);
        Add(Walking, Walk);
        Add(Chrades.ZombieWalk, Zombie);
        Add(Chrades.MoonWalkState, Moonwalk);
        Add(Chrades.Happy, Bounce);
        var walk = new TransitionCondition(Chrades.Walk, ConditionMode.If);
        var talk = new TransitionCondition(Chrades.TalkFlag, ConditionMode.If);
        c.Transition(Idle, Walking, walk);
        c.Transition(Talking, Walking, walk);
        c.Transition(Walking, Idle, new TransitionCondition(Chrades.Walk, ConditionMode.IfNot));
        c.Transition(Idle, Talking, talk);
        c.Transition(Chrades.ZombieWalk, Talking, talk);
        c.Transition(Talking, Idle, new TransitionCondition(Chrades.TalkFlag, ConditionMode.IfNot));
        c.DefaultState = Idle;
        return c;
    }
}
