/*
 * Checks the geometry of the named pictures without rendering them. Outline turns each shape into
 * points along its edge, choosing a helper by the shape's DrawOp, and the tests hold those points
 * against the unit square or, for avatars, against a disc. The cases come from PictureNames.All,
 * so a name added there is tested with no change here. The remaining tests cover the reuse of a
 * picture and the answer to an unknown name.
 */
using Vuvud.Game.Art;
using Vuvud.Game.Content;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Tests.Scenes;

public sealed class PictureLibraryTests
{
    // The pictures the game's own screens ask for by name, beside the ones writers may use.
    private static readonly string[] GamePictures =
    [
        "ui_send_arrow", "ui_coin", "ui_heart", "ui_check", "ui_retry",
        "emoji_heart_eyes", "emoji_blush", "emoji_wink", "emoji_eye_roll", "emoji_angry", "emoji_smirk", "emoji_laugh",
    ];

    /// <summary>
    /// Slack on each side in units of the picture's square, so coordinates from -0.05 to 1.05 pass.
    /// </summary>
    private const float Overhang = 0.05f;

    public static TheoryData<string> EveryName()
    {
        var data = new TheoryData<string>();
        // Concat keeps duplicates: a name standing in both lists would become two identical cases.
        foreach (var name in PictureNames.All.Concat(GamePictures))
        {
            data.Add(name);
        }

        return data;
    }

    public static TheoryData<string> Avatars()
    {
        var data = new TheoryData<string>();
        // The prefix alone, matched with its case, decides which pictures must also pass the
        // stricter round-frame test.
        foreach (var name in PictureNames.All.Where(n => n.StartsWith("avatar_", StringComparison.Ordinal)))
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryName))]
    public void EveryNamedPictureIsDrawnInsideItsSquare(string name)
    {
        var picture = PictureLibrary.Get(name);

        Assert.NotNull(picture);
        Assert.True(PictureLibrary.Has(name));
        Assert.Equal(name, picture.Name);
        Assert.True(picture.Shapes.Count >= 5, $"{name} has only {picture.Shapes.Count} shapes");
        foreach (var (shape, index) in picture.Shapes.Select((s, i) => (s, i)))
        {
            foreach (var (x, y) in Outline(shape))
            {
                Assert.True(
                    x >= -Overhang && x <= 1f + Overhang && y >= -Overhang && y <= 1f + Overhang,
                    $"{name}: shape {index} ({shape.Op}) reaches ({x:0.000}, {y:0.000}), outside the picture");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Avatars))]
    public void AvatarsStayInsideTheirRoundFrame(string name)
    {
        var picture = PictureLibrary.Get(name)!;

        // The chat shows avatars in a round frame, so nothing may poke out of the disc by more than a hair.
        foreach (var (shape, index) in picture.Shapes.Select((s, i) => (s, i)))
        {
            foreach (var (x, y) in Outline(shape))
            {
                // The disc that fills the square has radius 0.5, so 0.51 leaves 0.01 of slack. The
                // point (0.5, 0) lies at 0.5 and passes; the corner (0, 0) lies at about 0.707 and
                // fails.
                var distance = MathF.Sqrt(((x - 0.5f) * (x - 0.5f)) + ((y - 0.5f) * (y - 0.5f)));
                Assert.True(distance <= 0.51f, $"{name}: shape {index} ({shape.Op}) reaches {distance:0.000} from the centre");
            }
        }
    }

    [Fact]
    public void APictureIsDrawnOnceAndHandedOutAgain()
    {
        // Same compares references, so an equal picture built a second time would fail.
        Assert.Same(PictureLibrary.Get("cat"), PictureLibrary.Get("cat"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("no_such_picture")]
    [InlineData("Cat")]
    public void AnUnknownNameHasNoPicture(string name)
    {
        Assert.Null(PictureLibrary.Get(name));
        Assert.False(PictureLibrary.Has(name));
    }

    /// <summary>Points round the shape's edge, in the picture's unit square.</summary>
    private static IEnumerable<(float X, float Y)> Outline(DrawItem s)
    {
        switch (s.Op)
        {
            case DrawOp.Triangle:
                // Corners are enough: the square and the disc are convex, so edges between inside
                // points stay inside.
                return [(s.X, s.Y), (s.X2, s.Y2), (s.X3, s.Y3)];
            case DrawOp.Rect:
                return TurnedCorners(s);
            case DrawOp.RoundedRect:
                return RoundedCorners(s);
            // An op without a case of its own is measured as the ellipse that fills its box, so a
            // new kind of shape with another outline needs a case here.
            default:
                return EllipseEdge(s.X + (s.W / 2f), s.Y + (s.H / 2f), s.W / 2f, s.H / 2f);
        }
    }

    private static IEnumerable<(float X, float Y)> TurnedCorners(DrawItem s)
    {
        // Rotation is in degrees and turns the rectangle about its centre. With W 0.4, H 0.2 and
        // 90 degrees, the corner offset (0.2, 0.1) becomes (-0.1, 0.2).
        var (sin, cos) = MathF.SinCos(s.Rotation * MathF.PI / 180f);
        var (cx, cy) = (s.X + (s.W / 2f), s.Y + (s.H / 2f));
        foreach (var (dx, dy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var (x, y) = (dx * s.W / 2f, dy * s.H / 2f);
            yield return (cx + (x * cos) - (y * sin), cy + (x * sin) + (y * cos));
        }
    }

    private static IEnumerable<(float X, float Y)> RoundedCorners(DrawItem s)
    {
        // The radius is capped at half the shorter side, or the corner centres would pass each
        // other: W 0.4, H 0.2 and Radius 0.3 give 0.1.
        var r = MathF.Min(s.Radius, MathF.Min(s.W, s.H) / 2f);
        foreach (var (cx, cy, from) in new[]
        {
            (s.X + r, s.Y + r, 180f), (s.X + s.W - r, s.Y + r, 270f),
            (s.X + s.W - r, s.Y + s.H - r, 0f), (s.X + r, s.Y + s.H - r, 90f),
        })
        {
            for (var step = 0; step <= 4; step++)
            {
                // Five points 22.5 degrees apart cover the quarter turn from the corner's start
                // angle, both ends included.
                var t = (from + (step * 22.5f)) * MathF.PI / 180f;
                yield return (cx + (r * MathF.Cos(t)), cy + (r * MathF.Sin(t)));
            }
        }
    }

    private static IEnumerable<(float X, float Y)> EllipseEdge(float cx, float cy, float rx, float ry)
    {
        for (var step = 0; step < 48; step++)
        {
            // Steps of 7.5 degrees make one full turn in 48 and land on the four extremes, at
            // steps 0, 12, 24 and 36.
            var t = step * MathF.PI / 24f;
            yield return (cx + (rx * MathF.Cos(t)), cy + (ry * MathF.Sin(t)));
        }
    }
}
