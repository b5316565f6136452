namespace Vuvud.Game.Dating;

/// <summary>The chat's clamped linear mapping: a measured size within a range to a place within another.</summary>
public static class Map
{
    public static float Clamped(float v, float a, float b, float c, float d)
    {
        var t = a == b ? 0f : Math.Clamp((v - a) / (b - a), 0f, 1f);
        return c + ((d - c) * t);
    }
}
