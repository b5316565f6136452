/*
 * Synthesises each sound on the first read of its property, then returns that same clip to every
 * later caller, so unused sounds cost nothing.
 */
using Vuvud.Platform.Audio;

namespace Vuvud.Game.Services;

/// <summary>Every sound of the game, made once in code and shared by the scenes.</summary>
public static class SoundBank
{
    /// <summary>
    /// Lazy also keeps an exception thrown here, so a failed build is not retried.
    /// </summary>
    private static readonly Lazy<AudioClip[]> TypingClicks = new(() =>
    [
        Synth.Click("click_a", 0.09f, 1800f, 1),
        Synth.Click("click_b", 0.11f, 1500f, 2),
        Synth.Click("click_c", 0.10f, 2100f, 3),
    ]);

    private static readonly Lazy<AudioClip> ReceiveTone = new(() => Synth.Chime("receive", (880f, 0.07f), (1320f, 0.10f)));
    private static readonly Lazy<AudioClip> SendTone = new(() => Synth.Chime("send", (1046f, 0.06f), (784f, 0.09f)));
    private static readonly Lazy<AudioClip> ButtonClick = new(() => Synth.Click("button", 0.05f, 2400f, 7));

    /// <summary>
    /// Callers share this one array; replacing an element changes it for all.
    /// </summary>
    public static AudioClip[] Clicks => TypingClicks.Value;
    public static AudioClip Receive => ReceiveTone.Value;
    public static AudioClip Send => SendTone.Value;
    public static AudioClip Click => ButtonClick.Value;
}
