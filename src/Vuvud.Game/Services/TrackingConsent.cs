using Vuvud.Platform.Core;

namespace Vuvud.Game.Services;

/// <summary>Loads the tracking-consent settings when the first scene wakes.</summary>
public sealed class TrackingConsent : Component
{
    /// <summary>The settings read from content at start (set by the scene).</summary>
    public TrackingConsentSettings settings = new();

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => ATTHelper.Start(settings);
}
