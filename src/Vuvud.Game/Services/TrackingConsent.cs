using Vuvud.Platform.Core;

namespace Vuvud.Game.Services;

/// <summary>
/// Holds the tracking-consent settings in the first scene. Asking for consent, registering for attribution
/// and passing the outcome to the social SDK are iOS matters this build does not do; only the settings are loaded.
/// </summary>
public sealed class TrackingConsent : Component
{
    /// <summary>The settings read from content at start (set by the scene).</summary>
    public TrackingConsentSettings settings = new();

    protected override bool WantsFrameCalls => false;
}
