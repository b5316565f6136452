/*
 * Open checks the signature and walks the directory once, storing a FontTable view per tag over
 * the same byte array, so no table data is copied. FontFace then fetches tables through Require or
 * TryGet. Only each table's position is checked here; its contents are checked by whoever reads
 * it.
 */
namespace Vuvud.Platform.Text;

/// <summary>
/// The table directory of a TrueType file: checks the file's header and hands out its tables by tag.
/// </summary>
internal sealed class FontFile
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint AppleTrueTypeVersion = 0x74727565; // "true"
    private const uint CffVersion = 0x4F54544F; // "OTTO"
    private const uint CollectionVersion = 0x74746366; // "ttcf"

    private readonly Dictionary<string, FontTable> tables = new(StringComparer.Ordinal);

    private FontFile(string fontName) => FontName = fontName;

    public string FontName { get; }

    public static FontFile Open(byte[] data, string fontName)
    {
        var file = new FontFile(fontName);
        // Spans the whole file from byte 0, so positions read through it are file positions.
        var header = new FontTable(data, 0, data.Length, "header", fontName);
        if (data.Length < 12)
        {
            throw file.Broken($"it is only {data.Length} bytes long");
        }

        uint version = header.U32(0);
        if (version == CffVersion)
        {
            throw file.Broken("it holds CFF (PostScript) outlines; only TrueType outlines are supported");
        }
        if (version == CollectionVersion)
        {
            throw file.Broken("it is a font collection; load a single font file");
        }
        if (version != TrueTypeVersion && version != AppleTrueTypeVersion)
        {
            throw file.Broken($"it does not start with a TrueType signature (found 0x{version:X8})");
        }

        int count = header.U16(4);
        for (int i = 0; i < count; i++)
        {
            // Records follow the 12-byte header, 16 bytes each: the tag at 0, the offset at 8 and
            // the length at 12.
            int record = 12 + (16 * i);
            if (record + 16 > data.Length)
            {
                throw file.Broken($"its table directory lists {count} tables but the file ends after {i}");
            }
            string tag = ReadTag(data, record);
            uint offset = header.U32(record + 8);
            uint length = header.U32(record + 12);
            // Subtracts instead of adding because the sum could wrap: in a 1000-byte file, offset
            // 900 plus length 4294967295 gives 899 and would pass, whereas 1000 - 900 leaves 100
            // and rejects it. Passing also means both casts below fit an int.
            if (offset > (uint)data.Length || length > (uint)data.Length - offset)
            {
                throw file.Broken($"table '{tag}' lies outside the file ({offset}+{length} > {data.Length} bytes)");
            }
            // If a tag is listed twice, the later record wins.
            file.tables[tag] = new FontTable(data, (int)offset, (int)length, tag, fontName);
        }
        return file;
    }

    /// <summary>
    /// For tables the font cannot do without; a missing one ends the load with an exception.
    /// </summary>
    public FontTable Require(string tag) =>
        tables.TryGetValue(tag, out var table) ? table : throw Broken($"it has no '{tag}' table");

    /// <summary>
    /// For optional tables such as 'kern'; the out value is meaningful only when this returns true.
    /// </summary>
    public bool TryGet(string tag, out FontTable table) => tables.TryGetValue(tag, out table);

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in a throw expression.
    /// </summary>
    public InvalidDataException Broken(string what) =>
        new($"Font '{FontName}' is not a usable TrueType file: {what}.");

    /// <summary>
    /// Maps each byte to one char, so any byte value gives a four-character tag and padding spaces
    /// stay part of it. The caller must have checked that the record lies within the data.
    /// </summary>
    private static string ReadTag(byte[] data, int at)
    {
        Span<char> tag = stackalloc char[4];
        for (int i = 0; i < 4; i++)
        {
            tag[i] = (char)data[at + i];
        }
        return new string(tag);
    }
}
