/*
 * Each call to Advance first starts the controller's default state if none is playing, then tests
 * transitions, and only then moves time on, fires the events passed over and writes the track
 * values. Play is the single way into a state: it undoes the old state's offsets, resets the
 * clock, and has Bind record each target's pose, which Apply then uses as the base for its values.
 * Event receivers run in the middle of this and may call Play themselves or destroy the object, so
 * the code checks the current state and liveness again after them.
 */
using System.Numerics;
using System.Reflection;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;

namespace Vuvud.Platform.Animation;

/// <summary>
/// Plays the named states of its controller on its object: curve and procedural tracks, animation
/// events that call methods of the object's components by name, and transitions driven by bool,
/// float and trigger parameters. A missing state logs a warning and changes nothing.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>
    /// Shared by all animators and keyed by component type and method name. Misses are stored as
    /// null too, so reflection searches a type for a name only once in the normal run of things.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(Type, string), MethodInfo?> MethodCache = new();

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    /// <summary>
    /// One entry for each track whose target was found, with the local pose that target had when
    /// the state began. Apply computes from this pose rather than from the last frame's, so offsets
    /// do not pile up.
    /// </summary>
    private readonly List<(AnimationTrack Track, GameObject Target, Vector3 Position, Vector3 Scale, Quaternion Rotation)> bound = [];

    private AnimationState? state;
    private float stateTime;
    /// <summary>
    /// Set when a state without a successor reaches its end; time then stands still, but
    /// transitions are still tested. Play clears it.
    /// </summary>
    private bool holding;

    public AnimatorController? controller;
    /// <summary>
    /// Factor on the time step: 2 plays twice as fast, 0 freezes the clock while transitions still
    /// work.
    /// </summary>
    public float speed = 1f;
    public bool applyRootMotion;

    /// <summary>Name of the state playing, or "" before the first.</summary>
    public string currentStateName => state?.Name ?? "";

    public float stateTimeSeconds => stateTime;

    /// <summary>
    /// With Length 2 and stateTime 0.5 this is 0.25. No state, or one of no length, reads as 1,
    /// which also avoids a division by zero.
    /// </summary>
    public float normalizedTime => state == null || state.Length <= 0f ? 1f : stateTime / state.Length;

    /// <summary>Every state started, in order; tests and tools read it.</summary>
    public List<string> History { get; } = [];

    public bool IsPlaying(string stateName) => state?.Name == stateName;

    protected internal override bool WantsFrameCalls => false;

    protected internal override void Awake() => World.Animators.Add(this);

    protected internal override void OnEnable()
    {
        // Only a first enable starts the default state; enabling again later leaves the current
        // state and its time as they were.
        if (state == null && controller?.DefaultState is { } first)
        {
            Play(first, 0f);
        }
    }

    protected internal override void OnDestroy() => World.Animators.Remove(this);

    /// <summary>
    /// Starts a state. Without a start time a state that is already playing goes on undisturbed;
    /// with one it starts again from there (0 = the beginning).
    /// </summary>
    public void Play(string stateName, float normalizedStart = float.NegativeInfinity)
    {
        var next = controller?.GetState(stateName);
        if (next == null)
        {
            Log.Warning($"Animator on '{name}' has no state '{stateName}'.");
            return;
        }

        if (float.IsNegativeInfinity(normalizedStart))
        {
            // This also covers a state holding its last pose: asking for it again without a start
            // time does not replay it.
            if (state == next)
            {
                return;
            }

            normalizedStart = 0f;
        }

        // This must come before Bind. If the base X is 10 and the old state has added 5, binding
        // first would record 15 as the new base and the object would drift with each change.
        RestoreBase();
        state = next;
        stateTime = normalizedStart * next.Length;
        holding = false;
        History.Add(stateName);
        Bind();
        // The lower bound of -1 lets events at time 0 fire. With a start further in, events from
        // the beginning up to that point fire as well.
        FireEvents(-1f, stateTime);
        Apply();
    }

    public void SetBool(string parameter, bool value) => bools[parameter] = value;

    public bool GetBool(string parameter) => bools.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => floats[parameter] = value;

    public float GetFloat(string parameter) => floats.GetValueOrDefault(parameter);

    public void SetTrigger(string parameter) => triggers.Add(parameter);

    public void ResetTrigger(string parameter) => triggers.Remove(parameter);

    internal void Advance(float dt)
    {
        if (state == null && controller?.DefaultState is { } first)
        {
            // A controller given after the animator woke starts on its first frame.
            Play(first, 0f);
        }

        // Transitions come before the holding test, so a finished state can still be left. A
        // transition takes up the whole step: the new state stays at its start until the next
        // call.
        if (controller != null && TryTransition())
        {
            return;
        }

        if (state == null || holding)
        {
            return;
        }

        var before = stateTime;
        stateTime += dt * speed;
        // A looping state of no length falls through to the code below, since subtracting a zero
        // length would never end the loop.
        if (state.Loop && state.Length > 0f)
        {
            while (stateTime >= state.Length)
            {
                FireEvents(before, state.Length);
                stateTime -= state.Length;
                // After a wrap the next pass includes events at time 0. With Length 1, going from
                // 0.9 to 1.2 fires events in (0.9, 1], then those from 0 to 0.2.
                before = -1f;
            }

            FireEvents(before, stateTime);
            Apply();
            return;
        }

        var end = stateTime >= state.Length;
        if (end)
        {
            stateTime = state.Length;
        }

        var playing = state;
        FireEvents(before, stateTime);
        if (state != playing)
        {
            return; // an event started another state
        }

        // The final values are written even when another state follows, because opacity and the
        // effects of procedures are not undone by RestoreBase and carry over.
        Apply();
        if (end)
        {
            if (state.Next != null)
            {
                Play(state.Next, 0f);
            }
            else
            {
                holding = true;
            }
        }
    }

    /// <summary>
    /// Takes the first transition, in the controller's order, whose conditions all hold. Its
    /// triggers are used up only then, so a trigger waiting on another condition stays set.
    /// </summary>
    private bool TryTransition()
    {
        foreach (var t in controller!.TransitionsFrom(state?.Name))
        {
            if (!AllHold(t.Conditions))
            {
                continue;
            }

            foreach (var c in t.Conditions)
            {
                if (c.Mode == ConditionMode.Trigger)
                {
                    triggers.Remove(c.Parameter);
                }
            }

            Play(t.To, 0f);
            return true;
        }

        return false;
    }

    /// <summary>
    /// An empty list holds, so a transition without conditions is taken at the next test.
    /// </summary>
    private bool AllHold(IReadOnlyList<TransitionCondition> conditions)
    {
        // A plain loop: this runs every frame for every transition out of the current state.
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!Holds(conditions[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A parameter never set reads as false or 0, so IfNot holds for it. Greater and Less are
    /// strict: a value equal to the threshold meets neither.
    /// </summary>
    private bool Holds(TransitionCondition c) => c.Mode switch
    {
        ConditionMode.If => bools.GetValueOrDefault(c.Parameter),
        ConditionMode.IfNot => !bools.GetValueOrDefault(c.Parameter),
        ConditionMode.Greater => floats.GetValueOrDefault(c.Parameter) > c.Threshold,
        ConditionMode.Less => floats.GetValueOrDefault(c.Parameter) < c.Threshold,
        ConditionMode.Trigger => triggers.Contains(c.Parameter),
        _ => false,
    };

    private void Bind()
    {
        bound.Clear();
        foreach (var track in state!.Tracks)
        {
            // A track whose path is not found is left out with a warning; the others still play.
            var target = Resolve(track.Path);
            if (target != null)
            {
                var t = target.transform;
                bound.Add((track, target, t.localPosition, t.localScale, t.localRotation));
            }
        }
    }

    private GameObject? Resolve(string path)
    {
        if (path.Length == 0)
        {
            return gameObject;
        }

        var t = transform;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t == null)
            {
                Log.Warning($"Animator on '{name}' finds no child '{path}'.");
                return null;
            }
        }

        return t.gameObject;
    }

    private void RestoreBase()
    {
        // Offsets and factors are relative to the pose before the state; return to it first.
        foreach (var (track, target, position, scale, rotation) in bound)
        {
            if (!target.IsAlive || track.Procedure != null)
            {
                continue;
            }

            // Alpha has no case here, so opacity stays where the last state left it.
            switch (track.Property)
            {
                case TrackProperty.PositionX or TrackProperty.PositionY or TrackProperty.PositionZ:
                    target.transform.localPosition = position;
                    break;
                case TrackProperty.Scale or TrackProperty.ScaleX or TrackProperty.ScaleY:
                    target.transform.localScale = scale;
                    break;
                case TrackProperty.RotationZ:
                    target.transform.localRotation = rotation;
                    break;
            }
        }

        bound.Clear();
    }

    private void Apply()
    {
        foreach (var (track, target, position, scale, rotation) in bound)
        {
            if (!target.IsAlive)
            {
                continue;
            }

            if (track.Procedure != null)
            {
                track.Procedure(target, stateTime);
                continue;
            }

            // Curve is set here, since a track is made either with a curve or with a procedure.
            var v = track.Curve!.Evaluate(stateTime);
            var tr = target.transform;
            switch (track.Property)
            {
                case TrackProperty.PositionX:
                    // Only one axis is replaced, so tracks for X, Y and Z combine. Of two tracks
                    // on the same axis, the later one wins.
                    tr.localPosition = tr.localPosition with { X = position.X + v };
                    break;
                case TrackProperty.PositionY:
                    tr.localPosition = tr.localPosition with { Y = position.Y + v };
                    break;
                case TrackProperty.PositionZ:
                    tr.localPosition = tr.localPosition with { Z = position.Z + v };
                    break;
                case TrackProperty.Scale:
                    // This writes all axes from the base, so a ScaleX or ScaleY track must come
                    // after a Scale track on the same target to have effect.
                    tr.localScale = scale * v;
                    break;
                case TrackProperty.ScaleX:
                    tr.localScale = tr.localScale with { X = scale.X * v };
                    break;
                case TrackProperty.ScaleY:
                    tr.localScale = tr.localScale with { Y = scale.Y * v };
                    break;
                case TrackProperty.RotationZ:
                    // The turn is the right-hand factor, so it is applied before the base
                    // rotation, about the object's own Z axis.
                    tr.localRotation = rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, v * MathF.PI / 180f);
                    break;
                case TrackProperty.Alpha:
                    if (target.GetComponent<IFadeable>() is { } fade)
                    {
                        fade.alpha = v;
                    }

                    break;
            }
        }
    }

    /// <summary>
    /// Fires events with a time in (after, upTo], in list order rather than by time. Leaving out
    /// the lower end keeps an event from firing again on the next step.
    /// </summary>
    private void FireEvents(float after, float upTo)
    {
        if (state!.Events.Count == 0)
        {
            return;
        }

        var playing = state;
        foreach (var e in playing.Events)
        {
            if (e.Time > after && e.Time <= upTo)
            {
                Send(e);
                if (state != playing || !IsAlive)
                {
                    return;
                }
            }
        }
    }

    private void Send(AnimationEvent e)
    {
        // Loops over a copy, since a receiver may add or remove components. The first live
        // component with a matching method gets the event, and no other does.
        foreach (var c in gameObject.Components.ToArray())
        {
            var method = Lookup(c.GetType(), e.Method);
            if (method != null && c.IsAlive)
            {
                // Unwrapped, so a receiver's failure (a save the disk cannot take) reaches the host as itself.
                method.Invoke(c, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? null : [e.Argument], null);
                return;
            }
        }

        Log.Warning($"Animation event '{e.Method}' of '{state?.Name}' on '{name}' has no receiver.");
    }

    private static MethodInfo? Lookup(Type type, string method)
    {
        if (!MethodCache.TryGetValue((type, method), out var info))
        {
            // Private methods declared in a base class are not returned here, so a receiver must
            // be declared on the component's own type or be visible to it. Methods with more than
            // one parameter are passed over.
            info = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .FirstOrDefault(m => m.Name == method && m.GetParameters().Length <= 1);
            MethodCache[(type, method)] = info;
        }

        return info;
    }
}
