namespace Vuvud.Game.Services;

/// <summary>
/// The five ad-pacing values tuned from outside the game. A fresh record is all zeros and false, which
/// is what the ad manager works with until this launch's fetch has succeeded (and for the whole launch
/// when it never does).
/// </summary>
public sealed class RemoteConfigData
{
    /// <summary>Seconds of interstitial timer needed on the very first launch.</summary>
    public long INT_grace_time;

    /// <summary>No interstitial below this level number.</summary>
    public long INT_grace_level;

    /// <summary>Seconds of interstitial timer between two interstitials.</summary>
    public long cooldown_between_INTs;

    /// <summary>Whether the try-again panel may still lead to an interstitial.</summary>
    public bool Show_INT_if_fail;

    /// <summary>Whether interstitials may interrupt a level once the cooldown has passed.</summary>
    public bool INT_in_stage;
}
