using Vuvud.Platform.Core;

namespace Vuvud.Game.Services;

/// <summary>
/// A vibration pattern playing on the desktop's shaking view: it steps through the pattern's spans on
/// the real clock (a pattern buzzes under an advert too), shaking for each buzzing span, and starts
/// again from the repeat index until cancelled. It lives for the run, made when first needed.
/// </summary>
public sealed class VibrationPattern : Component
{
    private long[] pattern = [];
    private int repeat = -1;
    private int index = -1;
    private double spanEndsAt;

    public bool IsPlaying => index >= 0;

    public static VibrationPattern For(World world)
    {
        if (world.Instances.Get<VibrationPattern>() is { } playing)
        {
            return playing;
        }

        var go = new GameObject("VibrationPattern");
        DontDestroyOnLoad(go);
        var made = go.AddComponent<VibrationPattern>();
        world.Instances.Set(made);
        return made;
    }

    public void Play(long[] spans, int repeatFrom)
    {
        pattern = spans;
        repeat = repeatFrom < spans.Length ? repeatFrom : -1;
        index = -1;
        spanEndsAt = Time.unscaledTime;
        Next();
    }

    public void Stop()
    {
        index = -1;
        World.Ui.Shake.Stop(Time.unscaledTime);
    }

    protected override void Update()
    {
        if (index >= 0 && Time.unscaledTime >= spanEndsAt)
        {
            Next();
        }
    }

    private void Next()
    {
        index++;
        if (index >= pattern.Length)
        {
            if (repeat < 0)
            {
                index = -1;
                return;
            }

            index = repeat;
        }

        var seconds = Math.Max(0L, pattern[index]) / 1000f;
        spanEndsAt += seconds;

        // Even entries are stillness, odd ones a buzz.
        if (index % 2 == 1)
        {
            World.Ui.Shake.Start(seconds, Time.unscaledTime);
        }
    }
}
