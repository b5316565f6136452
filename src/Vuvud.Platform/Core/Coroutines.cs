using System.Collections;

namespace Vuvud.Platform.Core;

/// <summary>A running timed sequence; keep it to stop it.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    internal Component Owner { get; }
    internal object? wait;
    internal double waitUntil;

    public bool IsRunning { get; internal set; } = true;
}

/// <summary>Wait for seconds of game time (stops while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Wait for seconds of unscaled time (runs under an advert).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Wait until the condition holds; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>
/// Timed sequences. A sequence runs its first step at once, then resumes once a frame (after the
/// delayed calls) when its wait is over. Yield null for the next frame, a wait object, another
/// enumerator or a running <see cref="Coroutine"/> to wait for it to finish.
/// </summary>
public sealed class Coroutines
{
    private readonly List<Coroutine> running = [];
    private readonly GameTime clock;

    internal Coroutines(GameTime clock)
    {
        this.clock = clock;
    }

    public int Count => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.gameObject.activeInHierarchy)
        {
            co.IsRunning = false;
            return co;
        }

        running.Add(co);
        Step(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        co.IsRunning = false;
        running.Remove(co);
    }

    internal void StopAll(Component owner) => StopWhere(c => c.Owner == owner);

    internal void StopAll(GameObject owner) => StopWhere(c => c.Owner.gameObject == owner);

    private void StopWhere(Predicate<Coroutine> match)
    {
        foreach (var c in running)
        {
            if (match(c))
            {
                c.IsRunning = false;
            }
        }

        running.RemoveAll(match);
    }

    /// <summary>Resumes every sequence whose wait is over; sequences started meanwhile wait a frame.</summary>
    internal void ResumeAll()
    {
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            var co = running[i];
            if (co.IsRunning && IsWaitOver(co))
            {
                Step(co);
            }
        }

        running.RemoveAll(static c => !c.IsRunning);
    }

    private bool IsWaitOver(Coroutine co) => co.wait switch
    {
        null => true,
        WaitForSeconds => clock.time >= co.waitUntil - 1e-9,
        WaitForSecondsRealtime => clock.unscaledTime >= co.waitUntil - 1e-9,
        WaitUntil w => w.Condition(),
        Coroutine inner => !inner.IsRunning,
        _ => true,
    };

    /// <summary>A sequence waiting for one that just ended goes on in the same frame, not the next.</summary>
    private void ResumeWaitersOf(Coroutine finished)
    {
        for (var i = 0; i < running.Count; i++)
        {
            var waiter = running[i];
            if (waiter.IsRunning && waiter.wait == finished)
            {
                waiter.wait = null;
                Step(waiter);
            }
        }
    }

    private void Step(Coroutine co)
    {
        while (co.IsRunning)
        {
            if (!co.Owner.IsAlive || !co.Owner.gameObject.activeInHierarchy)
            {
                co.IsRunning = false;
                return;
            }

            var top = co.stack.Peek();
            if (!top.MoveNext())
            {
                co.stack.Pop();
                if (co.stack.Count == 0)
                {
                    co.IsRunning = false;
                    ResumeWaitersOf(co);
                    return;
                }

                continue;
            }

            switch (top.Current)
            {
                case IEnumerator nested:
                    co.stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    co.wait = w;
                    co.waitUntil = clock.time + w.Seconds;
                    if (w.Seconds <= 0f)
                    {
                        co.wait = null;
                    }

                    return;
                case WaitForSecondsRealtime r:
                    co.wait = r;
                    co.waitUntil = clock.unscaledTime + r.Seconds;
                    return;
                case WaitUntil u:
                    if (u.Condition())
                    {
                        continue;
                    }

                    co.wait = u;
                    return;
                case Coroutine inner:
                    if (!inner.IsRunning)
                    {
                        continue;
                    }

                    co.wait = inner;
                    return;
                default:
                    co.wait = null;
                    return;
            }
        }
    }
}
