using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames.Props;

/// <summary>
/// A wall clock that runs from its starting time at <see cref="clockSpeed"/> clock seconds per real
/// second, gaining at most one second a frame, and turns its three hands about their z axes.
/// </summary>
public sealed class Clock : Component
{
    public const string SecondsHandName = "rotation_axis_pointer_seconds";
    public const string MinutesHandName = "rotation_axis_pointer_minutes";
    public const string HourHandName = "rotation_axis_pointer_hour";

    public int minutes;
    public int hour;
    public float clockSpeed = 1f;
    public int seconds;
    public float msecs;
    public Transform? pointerSeconds;
    public Transform? pointerMinutes;
    public Transform? pointerHours;

    protected override void Start()
    {
        pointerSeconds = FindChild(transform, SecondsHandName);
        pointerMinutes = FindChild(transform, MinutesHandName);
        pointerHours = FindChild(transform, HourHandName);
    }

    protected override void Update()
    {
        msecs += Time.deltaTime * clockSpeed;
        if (msecs >= 1f)
        {
            msecs -= 1f;
            seconds++;
            if (seconds >= 60)
            {
                seconds = 0;
                minutes++;
                if (minutes >= 60)
                {
                    minutes = 0;
                    hour = hour >= 23 ? 0 : hour + 1;
                }
            }
        }

        Turn(pointerSeconds, seconds * 6f);
        Turn(pointerMinutes, minutes * 6f);
        Turn(pointerHours, (hour * 30f) + (minutes * 0.5f));
    }

    // The face looks along the clock's −z, so a positive turn about z reads clockwise from the front.
    private static void Turn(Transform? hand, float degrees)
    {
        if (hand != null)
        {
            hand.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        }
    }

    private static Transform? FindChild(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.gameObject.name == name)
            {
                return child;
            }

            if (FindChild(child, name) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }
}
