namespace Vuvud.Game.Characters;

/// <summary>
/// Vuvud's motions, each a pose for every moment of its time. Every level's intro, idle, phone
/// check, tap and reactions are these same few motions, so a new level needs no new code.
/// </summary>
public static class VuvudMotions
{
    /// <summary>One breath of her idle, in seconds; the idle loops over two.</summary>
    public const float Breath = 3.2f;
    public const float WalkSeconds = 1.35f;
    public const float PhoneCheckSeconds = 1.7f;
    public const float TapSeconds = 0.75f;
    public const float ReactionSeconds = 1.4f;
    public const float RunStride = 0.45f;
    public const float WaveSeconds = 1.45f;
    public const float DanceSeconds = 1.2f;
    public const float DiveSeconds = 0.9f;

    private const float Tau = MathF.PI * 2f;

    // The phone hand at her chest, and the free hand resting by her side.
    private static readonly VuvudArm PhoneHand = new(34f, -14f, 72f);
    private static readonly VuvudArm Resting = new(4f, 9f, 12f);

    /// <summary>Standing with her phone, breathing, glancing at the screen, blinking now and then.</summary>
    public static VuvudPose Stand(float t)
    {
        var b = MathF.Sin(Tau * t / Breath);
        var slow = MathF.Sin(Tau * t / (2f * Breath));
        return new VuvudPose
        {
            Bob = 0.008f * b,
            Sway = 1.2f * slow,
            HeadNod = 9f + (2f * b),
            HeadTilt = 3f * MathF.Sin((Tau * t / (2f * Breath)) + 1f),
            Right = PhoneHand with { Raise = PhoneHand.Raise + (2f * b) },
            Left = Resting with { Spread = Resting.Spread + (2f * b) },
            Face = VuvudFace.Smile,
            Blink = Blink(t, 2.6f),
            Look = 0.25f * slow,
        };
    }

    /// <summary>Walks in from her left, turns to the room and settles into her idle.</summary>
    public static VuvudPose WalkIn(float t)
    {
        var p = Stand(MathF.Max(0f, t - WalkSeconds));
        if (t >= WalkSeconds + 0.3f)
        {
            return p;
        }

        var u = Clamp01(t / WalkSeconds);
        var travel = 1f - ((1f - u) * (1f - u));
        var stepping = 1f - Smooth(Clamp01((t - (WalkSeconds - 0.3f)) / 0.4f));
        var step = MathF.Sin(Tau * t * 1.8f);
        var walk = new VuvudPose
        {
            Offset = new(2.6f * (1f - travel), 0f, 0f),
            Turn = -70f * (1f - Smooth(Clamp01((t - (WalkSeconds - 0.45f)) / 0.5f))),
            Bob = 0.025f * MathF.Abs(step) * stepping,
            Sway = 2f * step * stepping,
            HeadNod = 4f,
            HeadTurn = 20f * (1f - u),
            Right = new VuvudArm(12f, 8f, 45f),
            Left = new VuvudArm(-20f * step * stepping, 9f, 15f),
            LegLeft = 28f * step * stepping,
            LegRight = -28f * step * stepping,
            Face = VuvudFace.Smile,
        };
        return t < WalkSeconds ? walk : VuvudPose.Lerp(walk, p, Smooth((t - WalkSeconds) / 0.3f));
    }

    /// <summary>Already in her place, she waves to the player with a big smile.</summary>
    public static VuvudPose Wave(float t)
    {
        var p = Stand(t);
        var w = Envelope(t, WaveSeconds, 0.25f);
        p.Left = VuvudArm.Lerp(p.Left, new VuvudArm(150f, 35f, 35f + (25f * MathF.Sin(Tau * t * 2.2f))), w);
        p.HeadTilt += 8f * w;
        p.HeadNod -= 8f * w;
        p.Face = w > 0.5f ? VuvudFace.Happy : VuvudFace.Smile;
        return p;
    }

    /// <summary>Lifts the phone to read the message, a little hop of delight, and back.</summary>
    public static VuvudPose CheckPhone(float t)
    {
        var p = Stand(t);
        var lift = Envelope(t, PhoneCheckSeconds, 0.3f);
        p.Right = VuvudArm.Lerp(p.Right, new VuvudArm(50f, -4f, 92f), lift);
        p.HeadNod += 10f * lift;
        p.Lean = 3f * lift;
        p.Face = t < 0.9f ? VuvudFace.Thinking : t < 1.4f ? VuvudFace.Happy : VuvudFace.Smile;
        p.Bob += 0.035f * Bump(t, 1.0f, 0.3f);
        p.Look = 0f;
        return p;
    }

    /// <summary>Taps the phone twice with her free hand.</summary>
    public static VuvudPose Tap(float t)
    {
        var p = Stand(t);
        var reach = Envelope(t, TapSeconds, 0.2f);
        var taps = (6f * Bump(t, 0.32f, 0.08f)) + (6f * Bump(t, 0.48f, 0.08f));
        p.Left = VuvudArm.Lerp(p.Left, new VuvudArm(52f, -32f, 82f + taps), reach);
        p.HeadNod += 5f * reach;
        return p;
    }

    /// <summary>Running away, body leaning into it, arms pumping.</summary>
    public static VuvudPose Run(float t)
    {
        var s = MathF.Sin(Tau * t / RunStride);
        return new VuvudPose
        {
            Bob = 0.045f * MathF.Abs(s),
            Lean = 12f,
            Sway = 3f * s,
            Right = new VuvudArm(25f * s, 12f, 80f),
            Left = new VuvudArm(-25f * s, 12f, 80f),
            LegLeft = 45f * s,
            LegRight = -45f * s,
            Face = VuvudFace.Scared,
        };
    }

    /// <summary>One bar of her dance; it loops: a hop on every beat, arms up in turn, swaying hips.</summary>
    public static VuvudPose Dance(float t)
    {
        var p = HappyMood(t);
        var beat = MathF.Sin(Tau * t / (DanceSeconds / 2f));
        var half = MathF.Sin(Tau * t / DanceSeconds);
        p.Bob += 0.05f * MathF.Abs(beat);
        p.Sway = 6f * half;
        p.Turn = 14f * half;
        p.HeadTilt = 8f * half;
        p.Left = new VuvudArm(90f + (60f * MathF.Max(0f, half)), 40f, 30f);
        p.Right = new VuvudArm(90f + (60f * MathF.Max(0f, -half)), 40f, 30f);
        p.LegLeft = 12f * MathF.Max(0f, beat);
        p.LegRight = 12f * MathF.Max(0f, -beat);
        return p;
    }

    /// <summary>The bonus run's happy jog, smiling into the wind.</summary>
    public static VuvudPose Jog(float t)
    {
        var p = Run(t);
        p.Lean = 8f;
        p.Face = VuvudFace.Happy;
        return p;
    }

    /// <summary>Her dive at the runner's finish: arms forward, a leap, and down into the cash.</summary>
    public static VuvudPose Dive(float t)
    {
        var k = Smooth(Clamp01(t / DiveSeconds));
        return new VuvudPose
        {
            Offset = new System.Numerics.Vector3(0f, (0.5f * MathF.Sin(MathF.PI * k)) - (0.35f * k), 1.8f * k),
            Lean = 75f * k,
            Left = new VuvudArm(160f * k, 10f, 10f),
            Right = new VuvudArm(160f * k, 10f, 10f),
            LegLeft = -20f * k,
            LegRight = -20f * k,
            Face = VuvudFace.Happy,
        };
    }

    /// <summary>Two happy hops with a little cheer.</summary>
    public static VuvudPose Happy(float t)
    {
        var p = HappyMood(t);
        var cheer = Envelope(t, ReactionSeconds, 0.2f);
        p.Bob += t < 0.7f ? 0.055f * MathF.Abs(MathF.Sin(MathF.PI * t / 0.35f)) : 0f;
        p.Left = VuvudArm.Lerp(p.Left, new VuvudArm(70f, 40f, 40f), cheer);
        return p;
    }

    public static VuvudPose HappyMood(float t)
    {
        var p = Stand(t);
        p.Sway *= 2.5f;
        p.HeadTilt *= 2f;
        p.Face = VuvudFace.Happy;
        return p;
    }

    /// <summary>She slumps and her head drops.</summary>
    public static VuvudPose Sad(float t) => VuvudPose.Lerp(Stand(t), SadMood(t), Smooth(Clamp01(t / 0.6f)));

    public static VuvudPose SadMood(float t)
    {
        var p = Stand(t * 0.7f);
        p.Lean = 7f;
        p.Bob -= 0.015f;
        p.HeadNod = 24f;
        p.HeadTilt += 5f;
        p.Right = new VuvudArm(16f, 6f, 62f);
        p.Left = new VuvudArm(0f, 4f, 5f);
        p.Face = VuvudFace.Sad;
        p.Look = 0f;
        return p;
    }

    /// <summary>Her free hand to her eyes, her shoulders shaking with sobs.</summary>
    public static VuvudPose Cry(float t)
    {
        var p = CryMood(t);
        var shake = MathF.Sin(Tau * t * 6f) * MathF.Max(0f, 1f - (t / ReactionSeconds));
        p.Sway += 2.5f * shake;
        p.Bob += 0.01f * shake;
        return p;
    }

    public static VuvudPose CryMood(float t)
    {
        var p = SadMood(t);
        var sob = MathF.Sin(Tau * t * 5f) * Envelope(t % 1.6f, 0.8f, 0.2f);
        p.HeadNod = 14f;
        p.Sway += 1.2f * sob;
        p.Bob += 0.006f * sob;
        p.Left = new VuvudArm(118f, -30f, 118f);
        p.Face = VuvudFace.Cry;
        return p;
    }

    /// <summary>A start backwards, hands up, then trembling.</summary>
    public static VuvudPose Scared(float t)
    {
        var p = ScaredMood(t);
        var jump = Bump(t, 0.12f, 0.2f);
        p.Bob += 0.05f * jump;
        p.Offset = new(0f, 0f, -0.08f * Smooth(Clamp01(t / 0.25f)));
        return p;
    }

    public static VuvudPose ScaredMood(float t)
    {
        var p = Stand(t);
        var tremble = MathF.Sin(Tau * t * 11f);
        p.Offset = new(0f, 0f, -0.08f);
        p.Lean = -7f;
        p.Sway += 0.9f * tremble;
        p.HeadNod = 2f;
        p.Left = new VuvudArm(72f, -8f, 96f + (3f * tremble));
        p.Right = new VuvudArm(48f, 4f, 104f);
        p.Face = VuvudFace.Scared;
        p.Look = 0f;
        return p;
    }

    /// <summary>A hand to her chin, eyes aside, a finger tapping.</summary>
    public static VuvudPose Thinking(float t) => VuvudPose.Lerp(Stand(t), ThinkingMood(t), Smooth(Clamp01(t / 0.45f)));

    public static VuvudPose ThinkingMood(float t)
    {
        var p = Stand(t);
        p.Left = new VuvudArm(62f, -38f, 128f + (4f * MathF.Sin(Tau * t * 1.5f)));
        p.HeadTilt = 10f;
        p.HeadTurn = 8f;
        p.HeadNod = 2f;
        p.Look = 0.9f;
        p.Face = VuvudFace.Thinking;
        return p;
    }

    /// <summary>Relief: head back, a hand on her chest, a long breath out.</summary>
    public static VuvudPose ThankGod(float t)
    {
        var p = ThankGodMood(t);
        var sigh = Bump(t, 0.55f, 0.5f);
        p.HeadNod -= 12f * sigh;
        p.Bob -= 0.02f * sigh;
        p.Face = t < 1.0f ? VuvudFace.Relief : VuvudFace.Smile;
        return p;
    }

    public static VuvudPose ThankGodMood(float t)
    {
        var p = Stand(t);
        p.Left = new VuvudArm(38f, -40f, 104f);
        p.Face = VuvudFace.Smile;
        return p;
    }

    /// <summary>Melting: a hand to her cheek, head tilted, swaying.</summary>
    public static VuvudPose Aw(float t) => VuvudPose.Lerp(Stand(t), AwMood(t), Smooth(Clamp01(t / 0.4f)));

    public static VuvudPose AwMood(float t)
    {
        var p = Stand(t);
        p.Left = new VuvudArm(92f, -22f, 136f);
        p.HeadTilt = 14f + (4f * MathF.Sin(Tau * t / 1.6f));
        p.Sway = 4f * MathF.Sin(Tau * t / 1.6f);
        p.Face = VuvudFace.Aw;
        return p;
    }

    /// <summary>A blink that closes her eyes for a moment around <paramref name="at"/> in every breath.</summary>
    private static float Blink(float t, float at)
    {
        var d = MathF.Abs((t % Breath) - at);
        return d < 0.09f ? 1f - (d / 0.09f) : 0f;
    }

    /// <summary>0 to 1 over <paramref name="edge"/> seconds, holds, and back to 0 by <paramref name="length"/>.</summary>
    private static float Envelope(float t, float length, float edge) =>
        Smooth(Clamp01(t / edge)) * Smooth(Clamp01((length - t) / edge));

    /// <summary>A smooth bump peaking at <paramref name="at"/>, <paramref name="width"/> seconds wide.</summary>
    private static float Bump(float t, float at, float width)
    {
        var x = (t - at) / (width / 2f);
        return MathF.Abs(x) >= 1f ? 0f : Smooth(1f - MathF.Abs(x));
    }

    private static float Clamp01(float x) => Math.Clamp(x, 0f, 1f);

    private static float Smooth(float x) => x * x * (3f - (2f * x));
}
