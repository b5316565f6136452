namespace Vuvud.Platform.Services;

/// <summary>How the local ad network answers for one kind of ad.</summary>
public enum AdFill
{
    /// <summary>Ads load and show.</summary>
    Fill,

    /// <summary>Ads load, but every show fails (the network cannot display them).</summary>
    Fail,

    /// <summary>The network has no ad: every load fails and every show fails.</summary>
    None,
}
