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

    public string Name { get; } = name;
    public string? DefaultState { get; set; }
    public List<AnimatorTransition> Transitions { get; } = [];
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
        Transitions.Add(new AnimatorTransition(from, to, conditions));
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    public AnimationState? GetState(string name) => states.GetValueOrDefault(name);
}
