using System.Globalization;

namespace Vuvud.Platform.Services;

/// <summary>
/// The small files the local services keep in the data folder. A write goes to a temporary file that then
/// replaces the old one, so a crash mid-write leaves the old file or the new one, never half of one; a file that
/// cannot be read is moved aside under a dated name, never overwritten.
/// </summary>
internal static class ServiceFile
{
    public static void WriteAtomically(string path, byte[] contents)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file out of the way and returns where it went.</summary>
    public static string MoveAside(string path, DateTime now)
    {
        var stem = path + ".damaged-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 2; File.Exists(target); n++)
        {
            target = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        File.Move(path, target);
        return target;
    }
}
