using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Vuvud.Platform.Logging;

namespace Vuvud.Platform.Services;

/// <summary>
/// The desktop's stand-in for the analytics and attribution back ends: every event goes to events.jsonl in the
/// data folder, one JSON object a line, so a tester can read (or tail) what the game reported:
/// <c>{"time": "...", "service": "...", "name": "...", "params": {...}}</c>. Each line is written whole and
/// handed to the system at once, so a crash loses at most the event being written. A file that has grown past
/// the size limit is moved to events.jsonl.1 when the log opens, replacing the previous one.
/// </summary>
public sealed class EventLog : IDisposable
{
    public const string FileName = "events.jsonl";

    /// <summary>Past this size the log starts afresh at the next launch: a few days of play, easy to open.</summary>
    public const long DefaultRollBytes = 4 * 1024 * 1024;

    private static readonly JsonEncodedText TimeKey = JsonEncodedText.Encode("time");
    private static readonly JsonEncodedText ServiceKey = JsonEncodedText.Encode("service");
    private static readonly JsonEncodedText NameKey = JsonEncodedText.Encode("name");
    private static readonly JsonEncodedText ParamsKey = JsonEncodedText.Encode("params");

    private readonly IClock clock;
    private readonly FileStream file;
    private readonly ArrayBufferWriter<byte> line = new(512);
    // The relaxed encoder leaves "+" of a time offset and accented names as they are, for a tester's eyes; it
    // still escapes quotes, backslashes and control characters, which is all a JSON line needs. The file is never
    // put into a web page, the one place its escaping would fall short.
    private readonly Utf8JsonWriter json;
    private bool lineOpen;
    private bool failureLogged;

    private EventLog(string path, IClock clock, FileStream file)
    {
        Path = path;
        this.clock = clock;
        this.file = file;
        json = new Utf8JsonWriter(line, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <summary>Where the events go.</summary>
    public string Path { get; }

    /// <summary>Opens (or creates) the log of <paramref name="dataDir"/>, rolling it first when it is over <paramref name="rollBytes"/>.</summary>
    public static EventLog Open(string dataDir, IClock clock, long rollBytes = DefaultRollBytes)
    {
        Directory.CreateDirectory(dataDir);
        var path = System.IO.Path.Combine(System.IO.Path.GetFullPath(dataDir), FileName);
        var existing = new FileInfo(path);
        if (existing.Exists && existing.Length >= rollBytes)
        {
            File.Move(path, path + ".1", overwrite: true);
        }

        var endsMidLine = EndsMidLine(path);

        // Unbuffered: every line goes to the system as soon as it is written. Others may read it meanwhile.
        var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        if (endsMidLine)
        {
            // A line cut short by a crash stays as it is; the next one must not be glued to it.
            file.WriteByte((byte)'\n');
        }

        return new EventLog(path, clock, file);
    }

    /// <summary>
    /// Starts the line of one event; its parameters are added to what this returns, and disposing that writes
    /// the line: <c>using (var e = log.Begin("analytics", "progression")) { e.Add("status", "start"); }</c>.
    /// </summary>
    public JsonLine Begin(string service, string name)
    {
        ObjectDisposedException.ThrowIf(!file.CanWrite, this);
        if (lineOpen)
        {
            throw new InvalidOperationException("An event line is already being written; dispose it first.");
        }

        lineOpen = true;
        Span<char> time = stackalloc char[40];
        clock.Now.TryFormat(time, out var length, "O", CultureInfo.InvariantCulture);
        json.WriteStartObject();
        json.WriteString(TimeKey, time[..length]);
        json.WriteString(ServiceKey, service);
        json.WriteString(NameKey, name);
        json.WriteStartObject(ParamsKey);
        return new JsonLine(this, json);
    }

    public void Dispose()
    {
        json.Dispose();
        file.Dispose();
    }

    /// <summary>Closes the event's line and appends it to the file.</summary>
    internal void End()
    {
        try
        {
            json.WriteEndObject();
            json.WriteEndObject();
            json.Flush();
            line.Write("\n"u8);
            file.Write(line.WrittenSpan);
        }
        catch (IOException e)
        {
            // A full disk must not stop the game over an analytics line; say so once, keep trying.
            if (!failureLogged)
            {
                failureLogged = true;
                Log.Warning($"Events could not be written to {Path}: {e.Message}");
            }
        }
        finally
        {
            // Whatever went wrong, the next event starts a clean line.
            line.ResetWrittenCount();
            json.Reset(line);
            lineOpen = false;
        }
    }

    private static bool EndsMidLine(string path)
    {
        using var read = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        if (read.Length == 0)
        {
            return false;
        }

        read.Seek(-1, SeekOrigin.End);
        return read.ReadByte() != '\n';
    }
}
