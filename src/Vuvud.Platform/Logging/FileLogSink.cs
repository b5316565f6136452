using System.Text;

namespace Vuvud.Platform.Logging;

/// <summary>
/// Appends log lines to a file (vuvud.log in the data folder), flushing each one so the lines before a crash are
/// there to read. Once the file passes 1 MB, when opened or while the game runs, it is kept as "name.1" and a new
/// one begun, so the log of the last session or two is always at hand and the folder never fills up, however
/// long a session lasts.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long RollSize = 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock _gate = new();
    private readonly long _rollSize;
    private StreamWriter _writer;
    private long _length;
    private bool _failed;

    public FileLogSink(string path, long rollSize = RollSize)
    {
        Path = System.IO.Path.GetFullPath(path);
        _rollSize = rollSize;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var existing = new FileInfo(Path);
        if (existing.Exists && existing.Length > rollSize)
            File.Move(Path, Path + ".1", overwrite: true);
        _writer = OpenWriter();
    }

    public string Path { get; }

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            if (_failed)
                return;
            try
            {
                if (_length > _rollSize)
                    Roll();
                _writer.WriteLine(line);
                _writer.Flush();
                _length += Utf8.GetByteCount(line) + 1;
            }
            catch (IOException)
            {
                // The log is for testers: a disk too full for it must not stop the game, whose save reports the
                // full disk itself. The lines go on to the other sinks (the console).
                _failed = true;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            try
            {
                _writer.Dispose();
            }
            catch (IOException)
            {
                // What could not be flushed to a full disk is lost to the log alone.
            }
        }
    }

    // Others may read the log (a tester tailing it) while the game writes.
    private StreamWriter OpenWriter()
    {
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
        _length = stream.Length;
        return new StreamWriter(stream, Utf8) { NewLine = "\n" };
    }

    private void Roll()
    {
        _writer.Dispose();
        File.Move(Path, Path + ".1", overwrite: true);
        _writer = OpenWriter();
    }
}
