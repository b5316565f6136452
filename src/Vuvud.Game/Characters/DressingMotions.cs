namespace Vuvud.Game.Characters;

/// <summary>Ravadi's poses in the dressing game: shy, an arm over her top or her hips, and a happy dance.</summary>
public static class DressingMotions
{
    private const float Tau = MathF.PI * 2f;

    /// <summary>Hugging herself and shifting from foot to foot.</summary>
    public static VuvudPose Shy(float t)
    {
        var p = VuvudMotions.Stand(t);
        var shift = MathF.Sin(Tau * t * 0.8f);
        p.Sway = 2f * shift;
        p.HeadTilt = 8f;
        p.Left = new VuvudArm(55f, -28f, 95f);
        p.Right = new VuvudArm(50f, -26f, 100f);
        p.Face = VuvudFace.Scared;
        return p;
    }

    /// <summary>Arms crossed over her chest: the trousers are on, the shirt is not.</summary>
    public static VuvudPose CoverShirt(float t)
    {
        var p = Shy(t);
        p.Left = new VuvudArm(70f, -35f, 110f);
        p.Right = new VuvudArm(66f, -33f, 112f);
        return p;
    }

    /// <summary>Both hands low in front of her hips: the shirt is on, the trousers are not.</summary>
    public static VuvudPose CoverPants(float t)
    {
        var p = Shy(t);
        p.Left = new VuvudArm(18f, -30f, 25f);
        p.Right = new VuvudArm(20f, -28f, 22f);
        return p;
    }

    /// <summary>Hands up, hips swinging, a bounce on every beat.</summary>
    public static VuvudPose Dance(float t)
    {
        var p = VuvudMotions.HappyMood(t);
        var beat = MathF.Sin(Tau * t * 2f);
        p.Bob = 0.04f * MathF.Abs(beat);
        p.Sway = 9f * beat;
        p.HeadTilt = 10f * beat;
        p.Left = new VuvudArm(150f + (15f * beat), 25f, 30f);
        p.Right = new VuvudArm(150f - (15f * beat), 25f, 30f);
        p.LegLeft = 12f * MathF.Max(0f, beat);
        p.LegRight = 12f * MathF.Max(0f, -beat);
        return p;
    }
}
