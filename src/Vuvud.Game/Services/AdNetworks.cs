namespace Vuvud.Game.Services;

/// <summary>The ad networks whose iOS attribution identifiers the game can declare, one bit each.</summary>
[Flags]
public enum AdNetworks
{
    None = 0,
    AdMob = 1,
    AppLovin = 2,
    UnityAds = 4,
    IronSource = 8,
    MetaAudienceNetwork = 16,
    Vungle = 32,
    Chartboost = 64,
    AdColony = 128,
    InMobi = 256,
    Mintegral = 512,
    Pangle = 1024,
    Tapjoy = 2048,
    Fyber = 4096,
    Liftoff = 8192,
    Moloco = 16384,
}
