using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Flow;

/// <summary>
/// The entry scene: counts the launch, keeps the screen awake, seeds a fresh install and sends the
/// player to the current level.
/// </summary>
public sealed class Entry : Component
{
    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        var progress = World.Progress;
        progress.LaunchCount++;
        if (World.Services.Find<IPlatformInfo>() is { } platform)
        {
            platform.KeepScreenOn = true;
        }

        if (progress.Level == 0)
        {
            progress.Level = 1;
            progress.LoveLevel = 1;
            progress.Diamonds = 30;
        }

        if (!progress.HasOutfit)
        {
            // The outfit a new player starts with: equipped per item type, and owned.
            progress.Wear(Progress.HairKey, "Hair0");
            progress.Wear(Progress.HairColorKey, "HairBrown");
            progress.Wear(Progress.HeadKey, "None");
            progress.Wear(Progress.PhoneCaseKey, "IphoneBlack");
            progress.MarkPurchased("IphoneBlack");
            progress.MarkPurchased("Hair0");
            progress.MarkPurchased("HairBrown");
        }
    }

    protected override void Start() => GeneralManager.generalManager?.loadCorrectLevel();
}
