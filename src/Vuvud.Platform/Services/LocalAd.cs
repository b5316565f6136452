namespace Vuvud.Platform.Services;

/// <summary>
/// One ad of the local network, from its load to its close: who filled it, what it earns, and, once
/// on screen, how long it has shown (in real seconds, since the game clock stops under it).
/// </summary>
public sealed class LocalAd(AdFormat format, string network, string instanceName, double? revenue, int variant, float length)
{
    public AdFormat Format { get; } = format;

    public string Network { get; } = network;

    public string InstanceName { get; } = instanceName;

    /// <summary>What the impression earned in US dollars, or null when the network does not tell.</summary>
    public double? Revenue { get; } = revenue;

    /// <summary>Which of its pictures the overlay draws: any whole number, the same for the ad's whole life.</summary>
    public int Variant { get; } = variant;

    /// <summary>Seconds to the close button (interstitial) or the video's length (rewarded video).</summary>
    public float Length { get; } = length;

    public float Elapsed { get; internal set; }

    public string Placement { get; internal set; } = "";

    internal bool Rewarded { get; set; }

    /// <summary>An interstitial can be closed once its countdown is over; a video at any time (early forfeits the reward).</summary>
    public bool CanClose => Format != AdFormat.Interstitial || Elapsed >= Length;

    public bool Finished => Elapsed >= Length;

    public float SecondsLeft => Math.Max(0f, Length - Elapsed);

    public float Progress => Length <= 0f ? 1f : Math.Min(1f, Elapsed / Length);

    public AdImpression Impression => new(Network, UnitName(Format), InstanceName, Placement, Revenue);

    public static string UnitName(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "interstitial",
        AdFormat.RewardedVideo => "rewarded_video",
        _ => "banner",
    };
}
