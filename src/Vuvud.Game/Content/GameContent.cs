using Vuvud.Game.Dating;
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Services;

namespace Vuvud.Game.Content;

/// <summary>Everything the game reads from the content folder, loaded and checked once at start.</summary>
public sealed record GameContent(LevelsData Levels, GameSettings Settings, string Directory)
{
    /// <summary>The tracking-consent settings.</summary>
    public TrackingConsentSettings Consent { get; init; } = new();

    /// <summary>The dating app's contacts and packs.</summary>
    public ZuzezuContent Zuzezu { get; init; } = new();

    /// <summary>Vuvud's wardrobe: the shop's tabs of items.</summary>
    public ItemCatalogue Items { get; init; } = ItemCatalogue.Empty;
}
