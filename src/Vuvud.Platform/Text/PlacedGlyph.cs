namespace Vuvud.Platform.Text;

/// <summary>
/// One glyph to draw: <see cref="X"/> is where its pen position starts and <see cref="Y"/> the top of its
/// line box, both in pixels from the top-left corner of the text block. The baseline lies
/// <see cref="FontFace.Ascent"/> × font size below <see cref="Y"/>.
/// </summary>
public readonly record struct PlacedGlyph(int Codepoint, float X, float Y);
