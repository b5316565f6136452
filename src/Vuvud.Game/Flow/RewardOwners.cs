using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>
/// The components a rewarded video pays through when it was watched for them. Each lives in its own
/// mode's scene (the runner, the dating-app shell, the shop, the decoration room) and registers itself
/// in the world's instances under its interface when it wakes; the HUD's payout calls the slot. A slot
/// whose object has been destroyed reads as empty.
/// </summary>
public static class RewardOwners
{
    /// <summary>The bonus runner's unlock screen (RunnerRVHandler).</summary>
    public static IRunnerUnlock? runnerRVHandler => World.Current.Instances.Get<IRunnerUnlock>();

    /// <summary>The dating-app mode's shell (Zuzezu UIManager) with its relationship meter.</summary>
    public static IZuzezuShell? zuzezuShell => World.Current.Instances.Get<IZuzezuShell>();

    /// <summary>The pause points of dating-app chats (ChatPauseManager).</summary>
    public static IChatPauses? chatPauseManager => World.Current.Instances.Get<IChatPauses>();

    /// <summary>The dating-app profile swiping (ProfileViewingManager).</summary>
    public static IProfileViewing? profileViewingManager => World.Current.Instances.Get<IProfileViewing>();

    /// <summary>The profile card that was swiped right and showed the match screen (ProfileCard).</summary>
    public static IMatchCard? matchedCard => World.Current.Instances.Get<IMatchCard>();

    /// <summary>The shop (Shop), holding the item that waits for its video.</summary>
    public static IShopPurchase? shop => World.Current.Instances.Get<IShopPurchase>();

    /// <summary>The decoration room (CompletionRoom).</summary>
    public static IRoomUpgrade? completionRoom => World.Current.Instances.Get<IRoomUpgrade>();
}

/// <summary>The finish panel's item-for-video offer (RVRandomItemGenerator); its object also carries a <see cref="RewardButton"/>.</summary>
public interface IRVItemOffer
{
    GameObject gameObject { get; }

    /// <summary>Grants the offered item.</summary>
    void VideoWatched();
}

public interface IRunnerUnlock
{
    /// <summary>Unlocks the bonus level.</summary>
    void VideoWatched();
}

public interface IZuzezuShell
{
    void UpdateDiamond(int Amount);

    /// <summary>Hides the relationship meter's celebrate panel.</summary>
    void HideCelebratePanel();

    void ResetADTimer();

    void SetADTimerActive(bool active);
}

public interface IChatPauses
{
    void RemovePausePoint();
}

public interface IProfileViewing
{
    void IsTimeSpanPassed(bool forcePass);

    /// <summary>Hides the match screen's watch-a-video button (ItsAMatchRVButton).</summary>
    void HideItsAMatchRVButton();
}

public interface IMatchCard
{
    void SaveMatch();
}

public interface IShopPurchase
{
    /// <summary>ForcePurchaseItem(itemWaitingToPurchaseAfterRV, false): grants the item without taking cash.</summary>
    void ForcePurchaseWaitingItem();
}

public interface IRoomUpgrade
{
    void RVWatched();
}
