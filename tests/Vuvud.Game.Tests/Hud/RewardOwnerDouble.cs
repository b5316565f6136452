/*
 * Takes the place of all the components a rewarded video can pay and writes each call as text into
 * one shared list. Everywhere creates it in the world and installs it, after which a test compares
 * Calls with the expected sequence. The prefix of each entry, such as shell or viewing, tells
 * which role was addressed.
 */
using System.Globalization;
using Vuvud.Game.Flow;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Tests.Hud;

/// <summary>Stands in for every component a rewarded video pays through, noting each call it gets.</summary>
internal sealed class RewardOwnerDouble : Component, IRVItemOffer, IRunnerUnlock, IZuzezuShell, IChatPauses, IProfileViewing, IMatchCard, IShopPurchase, IRoomUpgrade
{
    public List<string> Calls { get; } = [];

    protected override bool WantsFrameCalls => false;

    /// <summary>Puts one double into every owner's place.</summary>
    public static RewardOwnerDouble Everywhere(MainMenu menu)
    {
        var owner = new GameObject("Owners").AddComponent<RewardOwnerDouble>();
        // The item offer is found through a property of the menu, the other owners through the
        // world's instances by interface type, so both places have to be filled.
        menu.RVItem = owner;
        var instances = menu.World.Instances;
        instances.Set<IRunnerUnlock>(owner);
        instances.Set<IZuzezuShell>(owner);
        instances.Set<IChatPauses>(owner);
        instances.Set<IProfileViewing>(owner);
        instances.Set<IMatchCard>(owner);
        instances.Set<IShopPurchase>(owner);
        instances.Set<IRoomUpgrade>(owner);
        return owner;
    }

    /// <summary>
    /// Two interfaces declare a VideoWatched method. Implementing each explicitly keeps them apart
    /// in the log; a single public method would serve both and hide which owner was paid.
    /// </summary>
    void IRVItemOffer.VideoWatched() => Calls.Add("item.VideoWatched");

    void IRunnerUnlock.VideoWatched() => Calls.Add("runner.VideoWatched");

    public void UpdateDiamond(int Amount) => Calls.Add("shell.UpdateDiamond(" + Amount.ToString(CultureInfo.InvariantCulture) + ")");

    public void HideCelebratePanel() => Calls.Add("shell.HideCelebratePanel");

    public void ResetADTimer() => Calls.Add("shell.ResetADTimer");

    /// <summary>
    /// A bool joins a string as True or False with a capital, which is the spelling the expected
    /// call strings use.
    /// </summary>
    public void SetADTimerActive(bool active) => Calls.Add("shell.SetADTimerActive(" + active + ")");

    public void RemovePausePoint() => Calls.Add("pause.RemovePausePoint");

    public void IsTimeSpanPassed(bool forcePass) => Calls.Add("viewing.IsTimeSpanPassed(" + forcePass + ")");

    public void HideItsAMatchRVButton() => Calls.Add("viewing.HideItsAMatchRVButton");

    public void SaveMatch() => Calls.Add("card.SaveMatch");

    public void ForcePurchaseWaitingItem() => Calls.Add("shop.ForcePurchaseWaitingItem");

    public void RVWatched() => Calls.Add("room.RVWatched");
}
