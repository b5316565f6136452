namespace Vuvud.Platform.Animation;

/// <summary>An animation event: at <paramref name="Time"/> seconds into the state, call a method by name.</summary>
public readonly record struct AnimationEvent(float Time, string Method, object? Argument = null);

/// <summary>A named state of an animation controller.</summary>
public sealed class AnimationState(string name, float length, bool loop = false)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public List<AnimationTrack> Tracks { get; } = [];
    public List<AnimationEvent> Events { get; } = [];

    /// <summary>State entered when this one (not looping) reaches its end; null to hold the last pose.</summary>
    public string? Next { get; set; }

    public AnimationState Track(AnimationTrack track)
    {
        Tracks.Add(track);
        return this;
    }

    public AnimationState Event(float time, string method, object? argument = null)
    {
        Events.Add(new AnimationEvent(time, method, argument));
        return this;
    }

    public AnimationState Then(string next)
    {
        Next = next;
        return this;
    }
}
