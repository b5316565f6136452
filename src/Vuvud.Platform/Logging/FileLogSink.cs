using System.Text;

namespace Vuvud.Platform.Logging;

/// <summary>
/// Appends log lines to a file (vuvud.log in the data folder), flushing each one so the lines before a crash are
/// there to read. A file already over 1 MB when opened is kept as "name.1" and a new one begun, so the log of
/// the last session or two is always at hand and the folder never fills up.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long RollSize = 1024 * 1024;

    private readonly Lock _gate = new();
    private readonly StreamWriter _writer;

    public FileLogSink(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var existing = new FileInfo(Path);
        if (existing.Exists && existing.Length > RollSize)
            File.Move(Path, Path + ".1", overwrite: true);

        // Others may read the log (a tester tailing it) while the game writes.
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
        _writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { NewLine = "\n" };
    }

    public string Path { get; }

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            _writer.WriteLine(line);
            _writer.Flush();
        }
    }

    public void Dispose()
    {
        lock (_gate) _writer.Dispose();
    }
}
