using Vuvud.Platform.Core;

namespace Vuvud.Platform.Animation;

/// <summary>What a curve track drives on its target.</summary>
public enum TrackProperty
{
    /// <summary>Offset added to the position the object had when the state began.</summary>
    PositionX,
    PositionY,
    PositionZ,

    /// <summary>Factor on the scale the object had when the state began.</summary>
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>Degrees added to the rotation about the view axis.</summary>
    RotationZ,

    /// <summary>Absolute opacity of the target's fade group.</summary>
    Alpha,
}

/// <summary>Something whose opacity an animation can drive.</summary>
public interface IFadeable
{
    float alpha { get; set; }
}

/// <summary>
/// One track of an animation state: a curve over the state's time on a property of the object at
/// <see cref="Path"/> (child names joined by '/', empty for the animator's own object), or a
/// procedural function of the state's time.
/// </summary>
public sealed class AnimationTrack
{
    private AnimationTrack(string path, TrackProperty property, AnimationCurve? curve, Action<GameObject, float>? procedure)
    {
        Path = path;
        Property = property;
        Curve = curve;
        Procedure = procedure;
    }

    public string Path { get; }
    public TrackProperty Property { get; }
    public AnimationCurve? Curve { get; }
    public Action<GameObject, float>? Procedure { get; }

    public static AnimationTrack Of(TrackProperty property, AnimationCurve curve, string path = "") => new(path, property, curve, null);

    /// <summary>A track computed by code: called with the target and the state's time in seconds.</summary>
    public static AnimationTrack Procedural(Action<GameObject, float> procedure, string path = "") =>
        new(path, TrackProperty.Alpha, null, procedure);
}
