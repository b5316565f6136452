namespace Vuvud.Game.Services;

/// <summary>One ad network's iOS attribution identifiers (each of the form "xxxxxxxxxx.skadnetwork").</summary>
public sealed record AdNetworkIdentifiers(AdNetworks NameId, string NameString, IReadOnlyList<string> Identifiers);

/// <summary>The declared networks with their identifiers.</summary>
public sealed record AdNetworkIdentifierList(IReadOnlyList<AdNetworkIdentifiers> Data);
