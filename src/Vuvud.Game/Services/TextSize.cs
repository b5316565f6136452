namespace Vuvud.Game.Services;

/// <summary>
/// The three text sizes of the settings panel. Chat bubbles, answer buttons and panels follow it; the
/// HUD's small counters keep their size, their boxes being made for it.
/// </summary>
public enum TextSize
{
    Normal,
    Large,
    Largest,
}

public static class TextSizes
{
    /// <summary>
    /// How much larger than authored each size draws. The largest is as far as the answer buttons can
    /// go with every authored answer still inside them (the text-fit test checks each size).
    /// </summary>
    public static float Scale(TextSize size) => size switch
    {
        TextSize.Large => 1.08f,
        TextSize.Largest => 1.16f,
        _ => 1f,
    };

    /// <summary>The size after <paramref name="size"/>, back to normal after the largest.</summary>
    public static TextSize Next(TextSize size) => size == TextSize.Largest ? TextSize.Normal : size + 1;

    /// <summary>The name the settings panel shows for a size.</summary>
    public static string Name(TextSize size) => size switch
    {
        TextSize.Large => "Large",
        TextSize.Largest => "Largest",
        _ => "Normal",
    };
}
