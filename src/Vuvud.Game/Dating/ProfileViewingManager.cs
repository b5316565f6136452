using System.Globalization;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// The swiping screen: offers the current pack's profiles not yet swiped, one card at a time; when a pack
/// is used up, the next comes after an hour's wait, at once for more than 20 diamonds, or after a video.
/// </summary>
public sealed class ProfileViewingManager : Component, IProfileViewing
{
    public const float ButtonSwipeSeconds = 1.3f;
    public const int WaitMinutes = 60;

    /// <summary>A player must hold more than this many diamonds to buy the next pack at once.</summary>
    public const int NextPackPrice = 20;

    public static ProfileViewingManager? instance => World.Current.Instances.Get<ProfileViewingManager>();

    public List<ProfileHolders> profilePacks = [];
    public ProfileCard[] profileCards = [];
    public ProfileCard? currentProfileCard;
    public List<ChatProfile> selectedRandomizedChatProfiles = [];
    public Label? waitForNextPackText;
    public GameObject? purchaseDelayButton;
    public GameObject? outofProfile;
    public GameObject? outOfProfiesDetails;
    public GameObject? ItsAmatchRVButton;
    public int profileIndex;
    public int profilePackIndex;
    public Animator? itsAMatch;
    public Image? itsAMatchImage;
    public bool autoSwapDelay = true;
    public bool bProfileViewingTimer;
    public TimeSpan timeSpan;

    public Func<string, Platform.Rendering.Picture?> pictures = _ => null;

    private int shownSeconds = -1;

    // When the running wait began, parsed once as the wait begins or the screen is shown: the countdown
    // runs every frame and must not go back to the store for it.
    private DateTime waitStarted;
    private bool waitKnown;

    /// <summary>The pack on offer, or null past the authored packs.</summary>
    public ProfileHolders? CurrentPack => profilePackIndex >= 0 && profilePackIndex < profilePacks.Count ? profilePacks[profilePackIndex] : null;

    private bool OnLastPack => profilePackIndex >= profilePacks.Count - 1;

    private DateTime Now => World.Services.Find<IClock>()?.Now ?? default;

    protected override void Awake() => World.Instances.Set<IProfileViewing>(this);

    /// <summary>The screen is shown.</summary>
    protected override void OnEnable()
    {
        World.Instances.Set(this);
        World.Instances.Set<IProfileViewing>(this);
        profilePackIndex = World.Progress.ProfilePackIndex;
        waitKnown = false;
        isOutOfProfile();
        if (profilePackIndex == 0)
        {
            ShowProfileOptions();
        }
        else
        {
            IsTimeSpanPassed(false);
        }
    }

    protected override void Update()
    {
        if (!bProfileViewingTimer)
        {
            return;
        }

        timeSpan = Elapsed();

        // The countdown shows what is left of the hour, to the second, as hours:minutes:seconds.
        var left = (int)Math.Ceiling(Math.Max(0.0, (WaitMinutes * 60.0) - timeSpan.TotalSeconds));
        if (left != shownSeconds && waitForNextPackText != null)
        {
            shownSeconds = left;
            waitForNextPackText.Text = CountdownText(timeSpan);
        }

        IsTimeSpanPassed(false);
    }

    /// <summary>The countdown after <paramref name="waited"/> of the hour's wait: 35 min 40 s waited reads "00:24:20".</summary>
    public static string CountdownText(TimeSpan waited)
    {
        var left = TimeSpan.FromSeconds(Math.Ceiling(Math.Max(0.0, (WaitMinutes * 60.0) - waited.TotalSeconds)));
        return ((int)left.TotalHours).ToString("00", CultureInfo.InvariantCulture) + ":" + left.Minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + left.Seconds.ToString("00", CultureInfo.InvariantCulture);
    }

    public void isOutOfProfile()
    {
        if (!OnLastPack)
        {
            return;
        }

        ChangeAllCardsActive(false);
        outOfProfiesDetails?.SetActive(false);
        purchaseDelayButton?.SetActive(false);
    }

    public void ShowProfileOptions()
    {
        selectedRandomizedChatProfiles.Clear();
        if (CurrentPack is { } pack)
        {
            selectedRandomizedChatProfiles.AddRange(pack.profileHolders.Where(p => !World.Progress.IsSwiped(p.profile.contactName)));
        }

        bProfileViewingTimer = false;
        profileIndex = 0;
        currentProfileCard = profileCards.Length > 0 ? profileCards[0] : null;
        if (!OnLastPack)
        {
            currentProfileCard?.gameObject.SetActive(true);
        }

        if (selectedRandomizedChatProfiles.Count == 0)
        {
            outOfProfiesDetails?.SetActive(false);
            outofProfile?.SetActive(true);
            return;
        }

        outofProfile?.SetActive(false);
        for (var i = 0; i < profileCards.Length; i++)
        {
            var card = profileCards[i];
            if (i >= selectedRandomizedChatProfiles.Count)
            {
                card.gameObject.SetActive(false);
                continue;
            }

            var profile = selectedRandomizedChatProfiles[i];
            card.profileData = profile;
            if (card.picture != null)
            {
                card.picture.sprite = pictures(profile.profile.contactProfileCard);
            }

            if (card.nameText != null)
            {
                card.nameText.Text = profile.profile.contactName;
            }

            if (card.descriptionText != null)
            {
                card.descriptionText.Text = profile.profile.description;
            }

            card.isAddedToAllowance = false;
            if (card.HasFirstPosition)
            {
                card.gameObject.rectTransform.anchoredPosition = card.firstPosition;
                card.transform.localRotation = System.Numerics.Quaternion.Identity;
            }

            card.gameObject.SetActive(true);
        }
    }

    /// <summary>The next pack is due after the wait, or at once when <paramref name="forcePass"/>.</summary>
    public void IsTimeSpanPassed(bool forcePass)
    {
        var passed = true;
        if (waitKnown || World.Progress.ProfilePackFinished != "")
        {
            timeSpan = Elapsed();
            passed = timeSpan.TotalMinutes > WaitMinutes;
        }

        if (forcePass || passed)
        {
            outofProfile?.SetActive(false);
            outOfProfiesDetails?.SetActive(!OnLastPack);
            ShowProfileOptions();
            World.Progress.ProfilePackFinished = "";
            waitKnown = false;
            return;
        }

        ChangeAllCardsActive(false);
        bProfileViewingTimer = true;
        outofProfile?.SetActive(true);
    }

    public void NextProfile()
    {
        if (profileIndex < selectedRandomizedChatProfiles.Count - 1)
        {
            profileIndex++;
            currentProfileCard = profileIndex < profileCards.Length ? profileCards[profileIndex] : null;
            return;
        }

        // The pack is used up.
        if (!OnLastPack)
        {
            profilePackIndex++;
            World.Progress.ProfilePackIndex = profilePackIndex;
            BeginWait(Now);
            shownSeconds = -1;
            bProfileViewingTimer = true;
            outOfProfiesDetails?.SetActive(!OnLastPack);
        }
        else
        {
            isOutOfProfile();
        }

        currentProfileCard = null;
        outofProfile?.SetActive(true);
    }

    /// <summary>The swipe buttons: they act at most once per 1.3 seconds.</summary>
    public void AutoSwipe(bool isRight)
    {
        if (!autoSwapDelay || currentProfileCard is not { } card || !card.gameObject.activeInHierarchy || card.autoSwap || card.finished)
        {
            return;
        }

        card.basePosition = card.gameObject.rectTransform.anchoredPosition;
        card.autoSwap = true;
        card.autoSwapRight = isRight;
        autoSwapDelay = false;
        CancelInvoke(DelayAutoSwap);
        Invoke(DelayAutoSwap, ButtonSwipeSeconds);
    }

    public void DelayAutoSwap() => autoSwapDelay = true;

    /// <summary>The next pack at once, for more than 20 diamonds.</summary>
    public void PayForIt()
    {
        if (UIManager.instance is not { } shell)
        {
            return;
        }

        if (shell.diamonds <= NextPackPrice)
        {
            shell.ShowRVDiamondPanel();
            return;
        }

        shell.UpdateDiamond(-NextPackPrice);
        IsTimeSpanPassed(true);
    }

    public void WatchRV() => MainMenu.mainMenu?.RewardButtonClicked(AdTypes.ZuzezuMatch);

    public void HideItsAMatchRVButton() => ItsAmatchRVButton?.SetActive(false);

    public void ShowMatch(ChatProfile profile, bool withVideo)
    {
        ItsAmatchRVButton?.SetActive(withVideo);
        if (itsAMatchImage != null)
        {
            itsAMatchImage.sprite = pictures(profile.profile.contactProfileCard);
        }

        if (itsAMatch != null)
        {
            itsAMatch.gameObject.SetActive(true);
            itsAMatch.Play("Show", 0f);
        }
    }

    public void ChangeAllCardsActive(bool active)
    {
        foreach (var card in profileCards)
        {
            card.gameObject.SetActive(active);
        }
    }

    /// <summary>
    /// Time since the last pack ran out. The stored time is read and parsed only the first time it is needed;
    /// a text that cannot be read, or a time that lies ahead (the clock was set back), starts the wait again
    /// from now: the countdown keeps working and no pack is given early.
    /// </summary>
    private TimeSpan Elapsed()
    {
        var now = Now;
        if (!waitKnown)
        {
            var stored = World.Progress.ProfilePackFinished;
            if (!EntranceDate.TryRead(stored, out var finished))
            {
                World.Log.Warning($"The next pack's wait began at a time that cannot be read ('{stored}'); the wait starts again now.");
                BeginWait(now);
                return TimeSpan.Zero;
            }

            waitStarted = finished;
            waitKnown = true;
        }

        var since = now - waitStarted;
        if (since < TimeSpan.Zero)
        {
            World.Log.Warning("The clock is earlier than when the last pack ran out; the wait for the next pack starts again now.");
            BeginWait(now);
            since = TimeSpan.Zero;
        }

        return since;
    }

    private void BeginWait(DateTime at)
    {
        World.Progress.ProfilePackFinished = EntranceDate.Write(at);
        waitStarted = at;
        waitKnown = true;
    }
}
