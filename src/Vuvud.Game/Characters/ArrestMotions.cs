namespace Vuvud.Game.Characters;

/// <summary>
/// How the people of the arrest move. The policeman trudges, half asleep, a hand at Vuvud's elbow, and
/// once they stop he gives an enormous yawn and a stretch. Vuvud walks along with her chin up, not
/// sorry in the least, and shrugs.
/// </summary>
public static class ArrestMotions
{
    /// <summary>Seconds of his yawn, arms up and back down.</summary>
    public const float YawnSeconds = 1.5f;

    private const float Tau = MathF.PI * 2f;

    private static readonly VuvudArm Down = new(4f, 9f, 12f);

    /// <summary>Trudging along, stooped and heavy-lidded, his hand out at her elbow; <paramref name="walking"/> 0 stands.</summary>
    public static VuvudPose Trudge(float t, float walking)
    {
        var step = MathF.Sin(Tau * t * 1.5f) * walking;
        var p = Tired(t);
        p.Bob += 0.02f * MathF.Abs(step);
        p.Sway += 2f * step;
        p.LegLeft = 22f * step;
        p.LegRight = -22f * step;
        p.Right = VuvudArm.Lerp(Down, new VuvudArm(42f, -18f, 30f), walking);
        p.Left = new VuvudArm(-12f * step, 9f, 14f);
        return p;
    }

    /// <summary>Standing, worn out: stooped, head down, eyes half shut, mouth drooping.</summary>
    public static VuvudPose Tired(float t)
    {
        var p = VuvudMotions.Stand(t * 0.6f);
        p.Lean = 7f;
        p.HeadNod = 15f;
        p.HeadTilt = 5f;
        p.Left = Down;
        p.Right = Down;
        p.Face = VuvudFace.Sad;
        p.Blink = 0.55f;
        p.Look = 0f;
        return p;
    }

    /// <summary>An enormous yawn with a stretch: arms up, head back, mouth wide, then back to tired.</summary>
    public static VuvudPose Yawn(float t)
    {
        var p = Tired(t);
        var up = Envelope(t, YawnSeconds, 0.35f);
        p.Left = VuvudArm.Lerp(Down, new VuvudArm(165f, 22f, 35f), up);
        p.Right = VuvudArm.Lerp(Down, new VuvudArm(165f, 22f, 35f), up);
        p.HeadNod = 15f - (30f * up);
        p.Lean = 7f - (10f * up);
        p.Bob += 0.02f * up;
        if (up > 0.3f)
        {
            p.Face = VuvudFace.Cry; // eyes screwed shut, mouth wide open
        }

        return p;
    }

    /// <summary>Walking along with her chin up, arms swinging, quite pleased with herself.</summary>
    public static VuvudPose Stroll(float t, float walking)
    {
        var step = MathF.Sin(Tau * t * 1.5f) * walking;
        var p = VuvudMotions.Stand(t);
        p.Bob = 0.025f * MathF.Abs(step);
        p.Sway = 2f * step;
        p.LegLeft = 24f * step;
        p.LegRight = -24f * step;
        p.Left = new VuvudArm(18f * step, 9f, 15f);
        p.Right = new VuvudArm(-18f * step, 9f, 15f);
        p.HeadNod = -5f;
        p.HeadTilt = 6f;
        p.Face = VuvudFace.Smile;
        p.Look = 0f;
        return p;
    }

    /// <summary>A big shrug: palms up, shoulders up, head on one side, a grin. What can you do?</summary>
    public static VuvudPose Shrug(float t)
    {
        var p = Stroll(t, 0f);
        var up = Smooth(Math.Clamp(t / 0.3f, 0f, 1f));
        var lift = up * (0.7f + (0.3f * MathF.Abs(MathF.Sin(Tau * t * 0.7f))));
        p.Left = VuvudArm.Lerp(Down, new VuvudArm(28f, 46f, 100f), up);
        p.Right = VuvudArm.Lerp(Down, new VuvudArm(28f, 46f, 100f), up);
        p.Bob += 0.03f * lift;
        p.HeadTilt = 16f * up;
        p.HeadNod = -2f;
        p.Face = up > 0.5f ? VuvudFace.Happy : VuvudFace.Smile;
        return p;
    }

    private static float Envelope(float t, float length, float edge) =>
        Smooth(Math.Clamp(t / edge, 0f, 1f)) * Smooth(Math.Clamp((length - t) / edge, 0f, 1f));

    private static float Smooth(float x) => x * x * (3f - (2f * x));
}
