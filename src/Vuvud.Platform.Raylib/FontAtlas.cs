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
internal sealed class FontAtlas : IDisposable
{
    /// <summary>Glyphs are rendered this big once and scaled down through mipmaps, so small text stays smooth.</summary>
    public const int BaseSize = 96;

    private readonly Dictionary<FontFace, LoadedFont> fonts = [];

    public void Register(FontFace face)
    {
        if (fonts.ContainsKey(face))
        {
            return;
        }

        if (face.Path.Length == 0)
        {
            throw new InvalidOperationException($"Font '{face.Name}' was read from memory, not a file; the window can only draw fonts loaded from a file.");
        }

        var codepoints = Codepoints.Of(face);
        var font = Rl.LoadFontEx(face.Path, BaseSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.Texture.Id == Rl.GetFontDefault().Texture.Id)
        {
            throw new InvalidOperationException($"Raylib could not load the font file {face.Path}.");
        }

        Rl.GenTextureMipmaps(ref font.Texture);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Trilinear);

        // Raylib sizes a font by its ascent plus descent, the engine by its em; this turns one into the other.
        fonts.Add(face, new LoadedFont(font, face.Ascent + face.Descent));
    }

    public void Draw(in DrawItem item)
    {
        var layout = item.Text;
        if (layout == null)
        {
            return;
        }

        if (!fonts.TryGetValue(layout.Font, out var loaded))
        {
            Register(layout.Font);
            loaded = fonts[layout.Font];
        }

        // Raylib puts a glyph's box at the pen position with the top of its ascent there, which is exactly
        // the top of the engine's line box: the baselines agree without any offset.
        var size = layout.FontSize * item.Scale * loaded.SizePerEm;
        var tint = new Raylib_cs.Color(item.Color.R, item.Color.G, item.Color.B, item.Color.A);
        foreach (ref readonly var g in layout.Glyphs)
        {
            Rl.DrawTextCodepoint(loaded.Font, g.Codepoint, new Vector2(item.X + (g.X * item.Scale), item.Y + (g.Y * item.Scale)), size, tint);
        }
    }

    public void Dispose()
    {
        foreach (var f in fonts.Values)
        {
            Rl.UnloadFont(f.Font);
        }

        fonts.Clear();
    }

    private readonly record struct LoadedFont(Font Font, float SizePerEm);
}
