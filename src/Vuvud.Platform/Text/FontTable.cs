using System.Buffers.Binary;

namespace Vuvud.Platform.Text;

/// <summary>
/// A bounds-checked, big-endian view of one table of a font file. Every read past the table's end
/// throws an <see cref="InvalidDataException"/> naming the font and the table.
/// </summary>
internal readonly struct FontTable
{
    private readonly byte[] data;
    private readonly int start;
    private readonly string fontName;

    public FontTable(byte[] data, int start, int length, string tag, string fontName)
    {
        this.data = data;
        this.start = start;
        this.fontName = fontName;
        Length = length;
        Tag = tag;
    }

    public string Tag { get; }

    public int Length { get; }

    public ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(Slice(at, 2));

    public short S16(int at) => BinaryPrimitives.ReadInt16BigEndian(Slice(at, 2));

    public uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(Slice(at, 4));

    public InvalidDataException Broken(string what) =>
        new($"Font '{fontName}': the '{Tag}' table is broken: {what}.");

    private ReadOnlySpan<byte> Slice(int at, int size)
    {
        if (at < 0 || at > Length - size)
        {
            throw Broken($"a read at byte {at} runs past its end ({Length} bytes)");
        }
        return data.AsSpan(start + at, size);
    }
}
