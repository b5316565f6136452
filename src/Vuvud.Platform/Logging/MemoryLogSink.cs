namespace Vuvud.Platform.Logging;

/// <summary>
/// Keeps the most recent log lines in memory, for tests and for messages shown on screen. The oldest lines are
/// dropped past the capacity so a long soak run does not grow without end.
/// </summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly Lock _gate = new();
    private readonly Queue<string> _lines = new();
    private readonly int _capacity;

    public MemoryLogSink(int capacity = 1000)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        _capacity = capacity;
    }

    /// <summary>A copy of the kept lines, oldest first; safe to read while other threads log.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return [.. _lines]; }
    }

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            if (_lines.Count == _capacity)
                _lines.Dequeue();
            _lines.Enqueue(line);
        }
    }

    public void Clear()
    {
        lock (_gate) _lines.Clear();
    }
}
