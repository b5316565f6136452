/*
 * Paints one fixed chat screen in 540 x 960 coordinates from constant tables, with a time value
 * that moves only the bubbles and their lines. Draw belongs between BeginDrawing and EndDrawing on
 * an open window. The font comes from the caller and is not unloaded here. The shape pass and the
 * text pass each work out the layout for themselves, so a row moved in one must be moved in the
 * other.
 */
using System.Numerics;
using Raylib_cs;

namespace BareRaylib;

/// <summary>
/// A story level mid-conversation drawn with plain raylib calls: about 15 rounded rectangles and 13
/// lines of text, shapes first and text after, as the game's window orders them.
/// </summary>
internal sealed class ChatScene(Font font)
{
    private const float TextSize = 20f;

    private static readonly Color Top = new(252, 228, 236, 255);
    private static readonly Color Bottom = new(226, 214, 246, 255);
    private static readonly Color Header = new(255, 255, 255, 235);
    private static readonly Color Theirs = new(255, 255, 255, 255);
    private static readonly Color Mine = new(176, 132, 232, 255);
    private static readonly Color Button = new(255, 140, 180, 255);
    private static readonly Color Shadow = new(120, 60, 100, 60);
    private static readonly Color Ink = new(60, 40, 70, 255);

    /// <summary>
    /// Y is the bubble's top before the bob is added and must leave room for the bubble above: the
    /// first has two lines, so it ends at 120 + 64 = 184, and the next starts at 206.
    /// </summary>
    private static readonly (float Y, bool Mine, string[] Lines)[] Bubbles =
    [
        (120, false, ["Hey! Are you awake?", "I can't stop thinking about it"]),
        (206, true, ["Of course, what's up?"]),
        (262, false, ["You know the party on Friday…"]),
        (318, true, ["Yes! Are we still going?"]),
        (374, false, ["Only if you wear the red dress ♥", "Promise me!"]),
    ];

    private static readonly string[] Answers = ["I promise!", "Hmm, let me think…", "No way!"];

    public void Draw(float time)
    {
        // A little motion unless the screen is meant to be still, as a typing bubble would bob.
        var bob = MathF.Sin(time * 3f) * 4f;

        Raylib.DrawRectangleGradientV(0, 0, 540, 960, Top, Bottom);
        // Starting 20 above the window hides the rounded top corners, so the header shows as a bar
        // from 0 to 90 with only its lower corners round.
        Raylib.DrawRectangleRounded(new Rectangle(0, -20, 540, 110), 0.3f, 12, Header);
        Raylib.DrawCircleV(new Vector2(52, 45), 28, Button);
        foreach (var (y, mine, lines) in Bubbles)
        {
            // Each line takes 24, with 8 of padding above and below: one line gives 40, two give
            // 64.
            var h = 16 + (lines.Length * 24);
            var x = mine ? 250f : 20f;
            Raylib.DrawRectangleRounded(new Rectangle(x, y + bob, 270, h), 0.45f, 12, mine ? Mine : Theirs);
        }

        for (var i = 0; i < Answers.Length; i++)
        {
            var r = new Rectangle(40, 640 + (i * 80), 460, 60);
            // The shadow goes first, 4 lower, so the button covers all of it but the bottom edge.
            Raylib.DrawRectangleRounded(r with { Y = r.Y + 4 }, 0.5f, 12, Shadow);
            Raylib.DrawRectangleRounded(r, 0.5f, 12, Button);
        }

        Raylib.DrawRectangleRounded(new Rectangle(20, 900, 160, 40), 0.5f, 12, Header);
        Raylib.DrawRectangleRounded(new Rectangle(360, 900, 160, 40), 0.5f, 12, Header);

        Raylib.DrawTextEx(font, "Vuvud", new Vector2(96, 32), 26, 0, Ink);
        foreach (var (y, mine, lines) in Bubbles)
        {
            var x = mine ? 266f : 36f;
            for (var l = 0; l < lines.Length; l++)
            {
                // The 8 and 24 match the padding and line height that sized the bubble.
                Raylib.DrawTextEx(font, lines[l], new Vector2(x, y + bob + 8 + (l * 24)), TextSize, 0, mine ? Theirs : Ink);
            }
        }

        for (var i = 0; i < Answers.Length; i++)
        {
            Raylib.DrawTextEx(font, Answers[i], new Vector2(64, 658 + (i * 80)), 22, 0, Theirs);
        }

        Raylib.DrawTextEx(font, "$ 1,250", new Vector2(40, 910), TextSize, 0, Ink);
        Raylib.DrawTextEx(font, "♦ 35", new Vector2(380, 910), TextSize, 0, Ink);
    }
}
