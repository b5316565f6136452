namespace Vuvud.Platform.Core;

/// <summary>
/// Delayed calls by method name. A call is due when the game clock reaches its time; due calls run
/// in the order they fell due (ties in the order they were made). A destroyed owner drops its calls.
/// </summary>
public sealed class DelayedCalls
{
    private readonly List<Entry> pending = [];
    private readonly List<Entry> due = [];
    private readonly GameTime clock;
    private long sequence;

    internal DelayedCalls(GameTime clock)
    {
        this.clock = clock;
    }

    public int Count => pending.Count;

    internal void Add(Component owner, Action method, float seconds)
    {
        var at = clock.time + Math.Max(0f, seconds);
        pending.Add(new Entry(owner, method.Method.Name, method, at, sequence++));
    }

    internal void Cancel(Component owner, string methodName) =>
        pending.RemoveAll(e => e.Owner == owner && e.Name == methodName);

    internal void CancelAll(Component owner) => pending.RemoveAll(e => e.Owner == owner);

    internal void CancelAll(GameObject owner) => pending.RemoveAll(e => e.Owner.gameObject == owner);

    internal bool IsPending(Component owner, string methodName) =>
        pending.Exists(e => e.Owner == owner && e.Name == methodName);

    /// <summary>Runs every call that is due now. Calls made while running wait for a later frame.</summary>
    internal void RunDue()
    {
        if (pending.Count == 0)
        {
            return;
        }

        var now = clock.time;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].At <= now + 1e-9)
            {
                due.Add(pending[i]);
                pending.RemoveAt(i);
            }
        }

        if (due.Count == 0)
        {
            return;
        }

        due.Sort(static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Sequence.CompareTo(b.Sequence));
        foreach (var entry in due)
        {
            if (entry.Owner.IsAlive)
            {
                entry.Method();
            }
        }

        due.Clear();
    }

    private readonly record struct Entry(Component Owner, string Name, Action Method, double At, long Sequence);
}
