using System.Globalization;
using System.Numerics;
using Vuvud.Platform.Raylib;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Color = Vuvud.Platform.Core.Color;

namespace Vuvud;

/// <summary>
/// Writes one frame's draw list as text, so bench/BareRaylib can draw the same picture with plain raylib
/// calls: the window, the background, every camera and its meshes (kind, world matrix, colour), then the
/// 2D layer in order: shapes, clips, pictures (named, with their shapes placed as the window would
/// stretch them), render textures and glyph runs (each glyph's code point at its window position).
/// Only the benchmark asks for it; the game never writes it on its own.
/// </summary>
/// <remarks>
/// One record a line, words separated by spaces, numbers in the invariant culture: <c>window W H</c>,
/// <c>background R G B</c>, <c>font F FILE SIZE_PER_EM GLYPH_PIXELS N CODEPOINTS...</c> (the raylib size
/// of a font is its em size times SIZE_PER_EM; its glyphs are rasterised GLYPH_PIXELS high),
/// <c>target T W H</c>, <c>camera</c> and <c>mesh</c>, and for the 2D layer <c>rect</c>, <c>rrect</c>,
/// <c>ellipse</c>, <c>ring</c>, <c>tri</c>, <c>clip</c>, <c>unclip</c>, <c>picture NAME X Y W H ALPHA N</c>
/// followed by its N shapes, <c>texture</c> and <c>text F SIZE R G B A N</c> with N times
/// <c>CODEPOINT X Y</c>. Colours are four bytes R G B A.
/// </remarks>
public static class FrameDump
{
    public const string Header = "vuvud-frame 1";

    public static void Write(RenderFrame frame, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null)
        {
            Directory.CreateDirectory(folder);
        }

        using var output = new StreamWriter(path);
        Write(frame, output);
    }

    public static void Write(RenderFrame frame, TextWriter output)
    {
        var line = new Line(output);
        output.WriteLine(Header);
        line.Word("window").Number(frame.WindowWidth).Number(frame.WindowHeight).End();
        line.Word("background").Number(frame.Background.R).Number(frame.Background.G).Number(frame.Background.B).End();

        var fonts = new List<FontFace>();
        var targets = new List<RenderTexture>();
        foreach (var item in frame.Items)
        {
            if (item.Op == DrawOp.Text && item.Text is { } layout && !fonts.Contains(layout.Font))
            {
                fonts.Add(layout.Font);
            }
        }

        foreach (var target in frame.Cameras.Select(c => c.Texture).Concat(frame.Items.Select(i => i.Texture)).OfType<RenderTexture>())
        {
            if (!targets.Contains(target))
            {
                targets.Add(target);
            }
        }

        for (var f = 0; f < fonts.Count; f++)
        {
            var face = fonts[f];
            var codepoints = DrawnCharacters.Of(face);
            line.Word("font").Number(f).Word(Path.GetFileName(face.Path)).Number(face.Ascent + face.Descent).Number(RaylibWindow.GlyphPixels).Number(codepoints.Length);
            foreach (var c in codepoints)
            {
                line.Number(c);
            }

            line.End();
        }

        for (var t = 0; t < targets.Count; t++)
        {
            line.Word("target").Number(t).Number(targets[t].width).Number(targets[t].height).End();
        }

        for (var i = 0; i < frame.Cameras.Count; i++)
        {
            var c = frame.Cameras[i];
            line.Word("camera").Vector(c.Position).Vector(c.Target).Vector(c.Up).Number(c.FieldOfView).Number(c.Orthographic ? 1 : 0)
                .Number(c.X).Number(c.Y).Number(c.W).Number(c.H).Vector(c.LightDirection).Colour(c.Ambient)
                .Number(c.Texture == null ? -1 : targets.IndexOf(c.Texture)).Colour(c.TextureClear).End();
            var end = i + 1 < frame.Cameras.Count ? frame.MeshStart[i + 1] : frame.Meshes.Count;
            for (var m = frame.MeshStart[i]; m < end; m++)
            {
                var mesh = frame.Meshes[m];
                var x = mesh.Model;
                line.Word("mesh").Word(mesh.Mesh.ToString()).Number(mesh.Backdrop ? 1 : 0)
                    .Number(x.M11).Number(x.M12).Number(x.M13).Number(x.M14).Number(x.M21).Number(x.M22).Number(x.M23).Number(x.M24)
                    .Number(x.M31).Number(x.M32).Number(x.M33).Number(x.M34).Number(x.M41).Number(x.M42).Number(x.M43).Number(x.M44)
                    .Colour(mesh.Color).End();
            }
        }

        var shapes = new List<DrawItem>();
        foreach (var item in frame.Items)
        {
            switch (item.Op)
            {
                case DrawOp.Picture when item.Picture != null:
                    // The kept picture is shown at the item's opacity, so each shape fades by it.
                    shapes.Clear();
                    item.Picture.Emit(shapes, item.X, item.Y, item.W, item.H, item.Color.A / 255f);
                    line.Word("picture").Word(item.Picture.Name.Replace(' ', '_')).Number(item.X).Number(item.Y).Number(item.W).Number(item.H)
                        .Number(item.Color.A).Number(shapes.Count).End();
                    foreach (var s in shapes)
                    {
                        Shape(line, s);
                    }

                    break;
                case DrawOp.Texture when item.Texture != null:
                    line.Word("texture").Number(targets.IndexOf(item.Texture)).Number(item.X).Number(item.Y).Number(item.W).Number(item.H).Colour(item.Color).End();
                    break;
                case DrawOp.Text when item.Text is { } layout:
                    line.Word("text").Number(fonts.IndexOf(layout.Font)).Number(layout.FontSize * item.Scale * (layout.Font.Ascent + layout.Font.Descent))
                        .Colour(item.Color).Number(layout.Glyphs.Length);
                    foreach (var g in layout.Glyphs)
                    {
                        line.Number(g.Codepoint).Number(item.X + (g.X * item.Scale)).Number(item.Y + (g.Y * item.Scale));
                    }

                    line.End();
                    break;
                default:
                    Shape(line, item);
                    break;
            }
        }
    }

    private static void Shape(Line line, in DrawItem d)
    {
        switch (d.Op)
        {
            case DrawOp.Rect:
                line.Word("rect").Number(d.X).Number(d.Y).Number(d.W).Number(d.H).Number(d.Rotation).Colour(d.Color).End();
                break;
            case DrawOp.RoundedRect:
                line.Word("rrect").Number(d.X).Number(d.Y).Number(d.W).Number(d.H).Number(d.Radius).Colour(d.Color).Colour(d.Color2).End();
                break;
            case DrawOp.Ellipse:
                line.Word("ellipse").Number(d.X).Number(d.Y).Number(d.W).Number(d.H).Colour(d.Color).End();
                break;
            case DrawOp.Ring:
                line.Word("ring").Number(d.X).Number(d.Y).Number(d.W).Number(d.H).Number(d.Radius).Colour(d.Color).End();
                break;
            case DrawOp.Triangle:
                line.Word("tri").Number(d.X).Number(d.Y).Number(d.X2).Number(d.Y2).Number(d.X3).Number(d.Y3).Colour(d.Color).End();
                break;
            case DrawOp.ClipBegin:
                line.Word("clip").Number(d.X).Number(d.Y).Number(d.W).Number(d.H).End();
                break;
            case DrawOp.ClipEnd:
                line.Word("unclip").End();
                break;
            default:
                break;
        }
    }

    /// <summary>Builds one record, its words separated by single spaces.</summary>
    private sealed class Line(TextWriter output)
    {
        private bool first = true;

        public Line Word(string word)
        {
            if (!first)
            {
                output.Write(' ');
            }

            output.Write(word);
            first = false;
            return this;
        }

        public Line Number(float value) => Word(value.ToString("R", CultureInfo.InvariantCulture));

        public Line Number(int value) => Word(value.ToString(CultureInfo.InvariantCulture));

        public Line Vector(Vector3 v) => Number(v.X).Number(v.Y).Number(v.Z);

        public Line Colour(Color c) => Number(c.R).Number(c.G).Number(c.B).Number(c.A);

        public void End()
        {
            output.WriteLine();
            first = true;
        }
    }
}
