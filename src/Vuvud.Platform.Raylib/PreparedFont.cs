using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// A font made ready for the graphics card away from the render thread: its glyphs rasterised, packed
/// into one atlas and the atlas's mipmaps computed. Only the upload is left for the render thread.
/// </summary>
/// <remarks>
/// The mipmaps are made here rather than by the driver: besides keeping the work off the render
/// thread, a software renderer spends most of a font's start-up time compiling its mipmap code.
/// </remarks>
internal sealed unsafe class PreparedFont
{
    /// <summary>Space round each glyph in the atlas, so the smaller mipmaps do not bleed neighbours together.</summary>
    private const int Padding = 4;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;
    private readonly int count;

    private PreparedFont(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
        this.count = count;
    }

    /// <summary>Does the CPU work; safe on any thread, as it touches no graphics state.</summary>
    public static PreparedFont Make(string path, int baseSize, int[] codepoints)
    {
        var data = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* wanted = codepoints)
        {
            glyphs = Rl.LoadFontData(bytes, data.Length, baseSize, wanted, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            throw new InvalidDataException($"Raylib could not read the glyphs of {path}.");
        }

        Rectangle* recs;
        var atlas = Rl.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, Padding, 0);

        // Drawing reads the atlas only; the glyphs' own bitmaps are not needed again.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Rl.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }

        CropToGlyphs(&atlas, recs, codepoints.Length);
        if (GlSwizzle.Available)
        {
            KeepCoverageOnly(&atlas);
        }

        Rl.ImageMipmaps(&atlas);
        return new PreparedFont(glyphs, recs, atlas, codepoints.Length);
    }

    /// <summary>
    /// Raylib sizes the atlas by a power of two and fills it from the top, which leaves a third of it
    /// empty for the game's characters; the empty rows are cut off (glyphs are placed by pixel, so nothing
    /// else changes). The height stays a multiple of 16, so the smaller mipmaps keep whole pixels.
    /// </summary>
    private static void CropToGlyphs(Image* atlas, Rectangle* recs, int count)
    {
        var bottom = 0;
        for (var i = 0; i < count; i++)
        {
            bottom = Math.Max(bottom, (int)MathF.Ceiling(recs[i].Y + recs[i].Height) + Padding);
        }

        var height = Math.Min(atlas->Height, (bottom + 15) / 16 * 16);
        if (height < atlas->Height)
        {
            Rl.ImageCrop(atlas, new Rectangle(0, 0, atlas->Width, height));
        }
    }

    /// <summary>
    /// Raylib's atlas is grey and alpha with the grey always white; only the alpha (each glyph's coverage)
    /// carries anything, so it is kept as a one-channel image, half the size on the card and in memory.
    /// </summary>
    private static void KeepCoverageOnly(Image* atlas)
    {
        var pixels = atlas->Width * atlas->Height;
        var greyAlpha = (byte*)atlas->Data;
        var coverage = (byte*)Rl.MemAlloc((uint)pixels);
        for (var i = 0; i < pixels; i++)
        {
            coverage[i] = greyAlpha[(2 * i) + 1];
        }

        Rl.MemFree(greyAlpha);
        atlas->Data = coverage;
        atlas->Format = PixelFormat.UncompressedGrayscale;
    }

    /// <summary>Uploads the atlas (render thread only) and hands over the glyph tables to the font.</summary>
    public Font Upload(int baseSize)
    {
        var font = new Font
        {
            BaseSize = baseSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Rl.LoadTextureFromImage(atlas),
        };
        if (atlas.Format == PixelFormat.UncompressedGrayscale)
        {
            // Sampled as white with the coverage as alpha, exactly as the grey-and-alpha atlas would be.
            GlSwizzle.RedAsAlpha(font.Texture.Id);
        }

        Rl.UnloadImage(atlas);
        atlas = default;
        glyphs = null;
        recs = null;
        Rl.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    /// <summary>Frees a font that was never uploaded.</summary>
    public void Discard()
    {
        if (glyphs != null)
        {
            Rl.UnloadFontData(glyphs, count);
            Rl.MemFree(recs);
            Rl.UnloadImage(atlas);
            glyphs = null;
            recs = null;
            atlas = default;
        }
    }
}
