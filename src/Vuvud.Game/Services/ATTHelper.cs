namespace Vuvud.Game.Services;

/// <summary>
/// Holds the tracking-consent settings. Asking for consent, registering for attribution and passing the
/// outcome to the social SDK are iOS matters this build does not do; only the settings are loaded.
/// </summary>
public static class ATTHelper
{
    public static TrackingConsentSettings? settings;

    public static void Start(TrackingConsentSettings loaded) => settings = loaded;
}
