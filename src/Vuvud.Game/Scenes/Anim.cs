using Vuvud.Platform.Animation;

namespace Vuvud.Game.Scenes;

/// <summary>Ready-made animation states the scenes share: fades, pops and pulses.</summary>
public static class Anim
{
    public static AnimationCurve Ease(float seconds, float from, float to) => AnimationCurve.EaseInOut(0f, from, seconds, to);

    /// <summary>A fade of the object at <paramref name="path"/> from one opacity to another.</summary>
    public static AnimationState Fade(this AnimatorController c, string state, float seconds, float from, float to, string path = "")
    {
        var s = c.AddState(state, seconds);
        s.Track(AnimationTrack.Of(TrackProperty.Alpha, Ease(seconds, from, to), path));
        return s;
    }

    /// <summary>Fade in while rising a little into place: how panels and buttons arrive.</summary>
    public static AnimationState Arrive(this AnimatorController c, string state, float seconds, string path = "", float rise = 40f)
    {
        var s = c.Fade(state, seconds, 0f, 1f, path);
        s.Track(AnimationTrack.Of(TrackProperty.PositionY, Ease(seconds, -rise, 0f), path));
        return s;
    }

    /// <summary>Pop: grows past its size and settles, fading in.</summary>
    public static AnimationState Pop(this AnimatorController c, string state, float seconds, string path = "")
    {
        var s = c.AddState(state, seconds);
        s.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(
            new Keyframe(0f, 0.3f, 0f, 6f), new Keyframe(seconds * 0.6f, 1.12f), new Keyframe(seconds, 1f)), path));
        s.Track(AnimationTrack.Of(TrackProperty.Alpha, Ease(seconds * 0.4f, 0f, 1f), path));
        return s;
    }

    /// <summary>Pop in, hold, then fade away: reaction faces and the liked / disliked hearts.</summary>
    public static AnimationState Flash(this AnimatorController c, string state, float seconds, string path = "")
    {
        var s = c.AddState(state, seconds);
        s.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(
            new Keyframe(0f, 0.2f), new Keyframe(0.18f, 1.15f), new Keyframe(0.3f, 1f), new Keyframe(seconds, 1f)), path));
        s.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.12f, 1f), new Keyframe(seconds - 0.3f, 1f), new Keyframe(seconds, 0f)), path));
        return s;
    }

    /// <summary>A short swell and back: the "breath" of counters and indicators.</summary>
    public static AnimationState Breath(this AnimatorController c, string state, float seconds, string path = "")
    {
        var s = c.AddState(state, seconds);
        s.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(seconds / 2f, 1.25f), new Keyframe(seconds, 1f)), path));
        return s;
    }
}
