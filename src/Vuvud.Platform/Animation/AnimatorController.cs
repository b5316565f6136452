namespace Vuvud.Platform.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
public enum ConditionMode
{
    If,
    IfNot,
    Greater,
    Less,
    Trigger,
}

public readonly record struct TransitionCondition(string Parameter, ConditionMode Mode, float Threshold = 0f);

/// <summary>A move from one state (or from any state when From is null) to another once all conditions hold.</summary>
public sealed record AnimatorTransition(string? From, string To, IReadOnlyList<TransitionCondition> Conditions);

/// <summary>The states, default state and transitions of an animator; built by scene code.</summary>
public sealed class AnimatorController(string name)
{
    private readonly Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> transitions = [];

    // Per state, the transitions that may leave it, in their order; found once, since animators ask every frame.
    private readonly Dictionary<string, AnimatorTransition[]> leaving = new(StringComparer.Ordinal);
    private AnimatorTransition[]? leavingNoState;

    public string Name { get; } = name;
    public string? DefaultState { get; set; }
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    public IReadOnlyCollection<AnimationState> States => states.Values;

    public AnimationState AddState(string name, float length, bool loop = false)
    {
        var state = new AnimationState(name, length, loop);
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorController Transition(string? from, string to, params TransitionCondition[] conditions)
    {
        transitions.Add(new AnimatorTransition(from, to, conditions));
        leaving.Clear();
        leavingNoState = null;
        return this;
    }

    /// <summary>
    /// The transitions that may be taken from <paramref name="state"/> (null before any state plays), in
    /// their order: those from that state, and those from any state into another one.
    /// </summary>
    internal AnimatorTransition[] TransitionsFrom(string? state)
    {
        if (state == null)
        {
            return leavingNoState ??= [.. transitions.Where(static t => t.From == null)];
        }

        if (!leaving.TryGetValue(state, out var found))
        {
            found = Leaving(state);
            leaving[state] = found;
        }

        return found;
    }

    // Apart from the look-up, which animators make every frame: a lambda capturing a parameter costs an
    // allocation on every call of its method, hit or miss.
    private AnimatorTransition[] Leaving(string state) =>
        [.. transitions.Where(t => t.From == null ? t.To != state : t.From == state)];

    public bool HasState(string name) => states.ContainsKey(name);

    public AnimationState? GetState(string name) => states.GetValueOrDefault(name);
}
