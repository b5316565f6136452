using System.Numerics;
using Raylib_cs;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// The fonts as raylib textures, one big atlas each, and the drawing of laid-out text with them. The
/// engine has already placed every glyph from the font file's own advances; this only puts each glyph
/// where it was placed, never measuring anything again.
/// </summary>
/// <remarks>
/// Registering a font starts its preparation on a worker thread (see <see cref="PreparedFont"/>); the
/// first text drawn in it waits for that if it is not done yet. A font registered before the window
/// opens is usually ready by the first frame.
/// </remarks>
internal sealed class FontAtlas : IDisposable
{
    /// <summary>Glyphs are rendered this big once and scaled down through mipmaps, so small text stays smooth.</summary>
    public const int BaseSize = 72;

    private readonly Dictionary<FontFace, Task<PreparedFont>> pending = [];
    private readonly Dictionary<FontFace, LoadedFont> loaded = [];

    public void Register(FontFace face)
    {
        if (loaded.ContainsKey(face) || pending.ContainsKey(face))
        {
            return;
        }

        if (face.Path.Length == 0)
        {
            throw new InvalidOperationException($"Font '{face.Name}' was read from memory, not a file; the window can only draw fonts loaded from a file.");
        }

        if (!File.Exists(face.Path))
        {
            throw new FileNotFoundException($"Font file {face.Path} is missing.", face.Path);
        }

        var path = face.Path;
        var codepoints = DrawnCharacters.Of(face);
        pending.Add(face, Task.Run(() => PreparedFont.Make(path, BaseSize, codepoints)));
    }

    public void Draw(in DrawItem item)
    {
        var layout = item.Text;
        if (layout == null)
        {
            return;
        }

        if (!loaded.TryGetValue(layout.Font, out var font))
        {
            font = Load(layout.Font);
        }

        // Raylib puts a glyph's box at the pen position with the top of its ascent there, which is exactly
        // the top of the engine's line box: the baselines agree without any offset.
        var size = layout.FontSize * item.Scale * font.SizePerEm;
        var tint = new Raylib_cs.Color(item.Color.R, item.Color.G, item.Color.B, item.Color.A);
        foreach (ref readonly var g in layout.Glyphs)
        {
            Rl.DrawTextCodepoint(font.Font, g.Codepoint, new Vector2(item.X + (g.X * item.Scale), item.Y + (g.Y * item.Scale)), size, tint);
        }
    }

    public void Dispose()
    {
        foreach (var task in pending.Values)
        {
            if (task.Wait(TimeSpan.FromSeconds(10)) && task.IsCompletedSuccessfully)
            {
                task.Result.Discard();
            }
        }

        foreach (var f in loaded.Values)
        {
            Rl.UnloadFont(f.Font);
        }

        pending.Clear();
        loaded.Clear();
    }

    private LoadedFont Load(FontFace face)
    {
        Register(face);
        var prepared = pending[face].GetAwaiter().GetResult();
        pending.Remove(face);

        // Raylib sizes a font by its ascent plus descent, the engine by its em; this turns one into the other.
        var font = new LoadedFont(prepared.Upload(BaseSize), face.Ascent + face.Descent);
        loaded.Add(face, font);
        return font;
    }

    private readonly record struct LoadedFont(Font Font, float SizePerEm);
}
