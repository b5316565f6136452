namespace Vuvud.Game.Services;

/// <summary>One ad network's iOS attribution identifiers (each of the form "xxxxxxxxxx.skadnetwork").</summary>
public sealed record SKAdItem(SKAdNetworkName NameId, string NameString, IReadOnlyList<string> Identifiers);

/// <summary>The declared networks with their identifiers.</summary>
public sealed record SKAdList(IReadOnlyList<SKAdItem> Data);
