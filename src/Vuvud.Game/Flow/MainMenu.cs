using System.Globalization;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>
/// The heads-up display of a story level (cash counter, the day's task, the hint bulb) and its
/// end-of-level panels: the finish panel with the counted-up reward and its rewarded-video offer,
/// and the try-again panel. Every rewarded video of the game is asked for here with its purpose,
/// and paid out here, through the component it was watched for, once it has been watched.
/// </summary>
public sealed class MainMenu : Component
{
    /// <summary>Seconds the finish panel shows before its "No thanks" button appears.</summary>
    public const float NoThanksDelay = 5f;

    /// <summary>Seconds the finish panel's reward takes to count up.</summary>
    public const float CountUpSeconds = 1f;

    public const int WatchAdCash = 500;
    public const int WatchAdDiamonds = 20;
    public const string DiamondMiddleLevelPanelTag = "DiamondMiddleLevelPanel";

    /// <summary>The MainMenu of the running world, or null when it has none.</summary>
    public static MainMenu? mainMenu => World.Current.Instances.Get<MainMenu>();

    public GameObject? FinishPanel;
    public GameObject? TryAgainPanel;
    public GameObject? NoThanksButton;
    public GameObject? multiplierPanel;

    // The item offer: the panel announcing a won item, the preview Vuvud, and the next button of her dance.
    public GameObject? ItemUnlockedPanel;
    public Image? ItemUnlockedPanelIcon;
    public GameObject? dancingNextButton;
    public GameObject? vuvudRVItemPresenter;

    // The wardrobe and the decoration room: the HUD's buttons for them and their panels.
    public GameObject? shopButton;
    public GameObject? compeletionRoomButton;
    public GameObject? shopPanel;

    /// <summary>Closes the shop view (set by the scene with its panel).</summary>
    public Action? closeShop;
    public GameObject? multiplierRewardedPanel;
    public Transform[] UIElementsToMoveForIOS = [];
    public Transform[] placesToMoveUIElementsForIOS = [];
    public RewardButton? X3Button;
    public Label? moneyText;
    public Label? finalPanelMoneyText;
    public Label? MultiplierRewardedText;
    public Label? TaskTop;
    public Animator? cashAnimator;
    public Animator? finalPanelCashAnimator;
    public Animator? lightBulbAnimator;
    public Animator? WatchAdPanel;
    public Animator? watchAdPanelDiamond;

    /// <summary>The Zuzezu app's panel and the backdrop of its unlock hint.</summary>
    public GameObject? zuzezuPanel;
    public GameObject? zuzezuTutorialBG;
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, CountUpSeconds, 1f);
    public AdTypes currentAdWaitingStatus;

    /// <summary>The finish panel's item-for-video offer; absent until the shop's items can be offered.</summary>
    public IRVItemOffer? RVItem;

    /// <summary>The item offer, or null once its object is gone.</summary>
    private IRVItemOffer? LiveOffer => RVItem is WorldObject { IsAlive: false } ? null : RVItem;

    public EventMeter? eventMeter;
    public FinalPanelType[] finalPanelTypes = [];
    public float rewardMultiplier = 1f;
    public bool bCashTextUpdating;
    public float time;
    public float Reward;

    /// <summary>The ad network named in ad events (a setting of the scene).</summary>
    public string adNetworkName = "";

    /// <summary>Cash already in the save that the counter leaves out until it is claimed (the return reward's).</summary>
    public int unclaimedCash;

    private int shownCount = -1;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start()
    {
        UpdateMoneyText();
        if (World.Services.Find<IPlatformInfo>() is { IsIOS: true })
        {
            for (var i = 0; i < UIElementsToMoveForIOS.Length && i < placesToMoveUIElementsForIOS.Length; i++)
            {
                UIElementsToMoveForIOS[i].localPosition = placesToMoveUIElementsForIOS[i].localPosition;
            }
        }
    }

    protected override void Update()
    {
        if (!bCashTextUpdating)
        {
            return;
        }

        SetCountUp(Reward * animationCurve.Evaluate(time));
        time += Time.deltaTime;
        if (time >= CountUpSeconds)
        {
            SetCountUp(Reward);
            finalPanelCashAnimator?.Play("Cash", 0f);
            time = 0f;
            bCashTextUpdating = false;
        }
    }

    public void UpdateMoneyText()
    {
        if (moneyText != null && GeneralManager.generalManager is { } general)
        {
            moneyText.Text = (general.money - unclaimedCash).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A won level: the reward has been paid and the level number advanced already.</summary>
    public void showFinishPanel()
    {
        Vibrator.Vibrate(100);
        if (SFXManager.sFXManager is { } sfx)
        {
            sfx.playSFX(sfx.VictorySFX);
        }

        HideBanner();
        Show(FinishPanel);

        // The shop closes under the finish panel, before the offer: closing it wakes the room's
        // camera, which the item preview rests.
        if (shopPanel is { ActiveSelf: true })
        {
            closeShop?.Invoke();
        }

        // The reward is known before the offer shows, so the offer's first zone already reads right.
        Reward = GameManager.gameManager?.currentConversation.reward ?? 0f;
        switch (PanelTypeOf(World.Progress.Level))
        {
            case FinalPanelType.Item when LiveOffer is { } offer:
                // The preview first: an offer with nothing left hides it again.
                vuvudRVItemPresenter?.SetActive(true);
                offer.gameObject.SetActive(true);
                break;
            case FinalPanelType.BonusLevel:
                ShowMultiplierOffer();
                World.Progress.BonusLevelDue = true;
                break;
            default:
                // Also the item offer's own answer when it has nothing left to offer, as here
                // before the shop's items exist: the multiplier offer stands in.
                ShowMultiplierOffer();
                break;
        }

        time = 0f;
        bCashTextUpdating = true;
        Invoke(ShowNoThanksButton, NoThanksDelay);
    }

    public void showTryAgainPanel()
    {
        Vibrator.Vibrate(200);
        HideBanner();
        Show(TryAgainPanel);
    }

    /// <summary>The banner goes while an end-of-level panel covers the level; the next level's start shows it again.</summary>
    public void HideBanner() => AdManager.adManager?.HideBanner();

    /// <summary>
    /// The try-again button, before it restarts the level: unless the remote pacing wants an
    /// interstitial after a failure, the retried level starts without one.
    /// </summary>
    public void ShowIntIfFailed()
    {
        if (AdManager.Pacing.Show_INT_if_fail)
        {
            return;
        }

        if (GeneralManager.generalManager is { } general)
        {
            general.ShowAd = false;
        }

        if (AdManager.adManager is { } ads)
        {
            ads.showInterstitialOnStart = false;
            ads.skipNextLevelStartAd = true;
        }
    }

    public void ShowNoThanksButton() => Show(NoThanksButton);

    /// <summary>Asks for a rewarded video watched for <paramref name="adType"/>; it pays out in <see cref="RewardedVideosShowed"/>.</summary>
    public void RewardButtonClicked(AdTypes adType)
    {
        currentAdWaitingStatus = adType;
        if (adType == AdTypes.RVItem)
        {
            LiveOffer?.gameObject.GetComponent<RewardButton>()?.DisableInteractability();
        }
        else if (adType == AdTypes.X3FinalPanel)
        {
            X3Button?.DisableInteractability();
        }

        if (AdManager.adManager is not { } ads)
        {
            Log.Warning($"No ad manager: the rewarded video for {adType} cannot be shown.");
            return;
        }

        ads.ResetTimer(true);
        ads.ShowRewardedVideo();
    }

    /// <summary>A rewarded video was watched to its end: pays what it was watched for, then forgets the purpose.</summary>
    public void RewardedVideosShowed()
    {
        var placement = Pay(currentAdWaitingStatus);
        if (placement != null)
        {
            World.Services.Find<IAnalyticsService>()?.AdEvent(AdAction.RewardReceived, AdFormat.RewardedVideo, adNetworkName, placement);
        }

        currentAdWaitingStatus = AdTypes.None;
    }

    /// <summary>The HUD's Zuzezu button: the app opens from level 5 on.</summary>
    public void OpenZuzezu()
    {
        if (World.Progress.Level > 4)
        {
            zuzezuPanel?.SetActive(true);
        }
    }

    /// <summary>Shows Vuvud on the menu camera's stage for the shop, dressed as she is now.</summary>
    public void ShowShopVuvud()
    {
        BaseCamera.baseCamera?.ShowVuvudOnIdle();
        Meta.PurchasedItemSpawner.realTimeItemSpawner?.callStart();
    }

    public void HideShopVuvud() => BaseCamera.baseCamera?.HideVuvud();

    /// <summary>From level 3 on: the decoration room, or its second scene once the room is complete.</summary>
    public void OpenDecorationRoom()
    {
        if (World.Progress.Level > 2)
        {
            GeneralManager.generalManager?.LoadLevel(World.Progress.RoomCompleted ? "DecorationRoom2" : "DecorationRoom");
        }
    }

    public void LoadBonusLevel() => GeneralManager.generalManager?.LoadBonusLevel();

    public void CashBreath()
    {
        cashAnimator?.Play("Breath", 0f);
        Vibrator.Vibrate(75);
    }

    public void CashBreathRed()
    {
        Vibrator.Vibrate(100);
        cashAnimator?.Play("RedBreath", 0f);
    }

    public void LightBulbBreath() => lightBulbAnimator?.Play("Breath", 0f);

    public void FadeWatchAd(Animator? panel, bool fadeIn)
    {
        if (panel == null)
        {
            return;
        }

        if (fadeIn)
        {
            panel.gameObject.SetActive(true);
            panel.Play("FadeIn", 0f);
        }
        else
        {
            panel.Play("FadeOut", 0f);
        }
    }

    /// <summary>Called by the ad manager when a video could not be shown; this HUD has no loading panel to hide.</summary>
    public void ChangeLoadingPanelVisibility(bool visible)
    {
    }

    /// <summary>
    /// The finish panel's variant for a level number. One entry per level is authored; a level
    /// beyond the authored entries gets the multiplier offer rather than failing the panel.
    /// </summary>
    private FinalPanelType PanelTypeOf(int level) =>
        level >= 1 && level <= finalPanelTypes.Length ? finalPanelTypes[level - 1] : FinalPanelType.MultiplyReward;

    public void ShowMultiplierOffer()
    {
        Show(X3Button?.gameObject);
        Show(multiplierPanel);
    }

    /// <summary>Pays for <paramref name="purpose"/> and returns its placement name, or null when nothing was paid.</summary>
    private string? Pay(AdTypes purpose)
    {
        switch (purpose)
        {
            case AdTypes.X3FinalPanel:
                PayMultipliedReward();
                return "endLevelMultiplier";
            case AdTypes.MiddleOfGame:
                GeneralManager.generalManager?.UpdateMoney(WatchAdCash, true);
                finalPanelCashAnimator?.Play("Cash", 0f);
                FadeWatchAd(WatchAdPanel, false);
                return "500CoinWithPanel";
            case AdTypes.RVItem:
                return Through(RVItem, o => o.VideoWatched(), "endLevelShopItem");
            case AdTypes.BonusLevel:
                return Through(RewardOwners.runnerRVHandler, o => o.VideoWatched(), "bounesLevel");
            case AdTypes.DiamondMiddleGame:
                PayDiamonds(RewardOwners.zuzezuShell);
                return "zuzezu20Diamond";
            case AdTypes.ZuzezuDelaySkip when RewardOwners.zuzezuShell is { } shell:
                return Through(RewardOwners.chatPauseManager, o =>
                {
                    o.RemovePausePoint();
                    shell.ResetADTimer();
                    shell.SetADTimerActive(true);
                }, "zuzezuDelaySkip");
            case AdTypes.ZuzezuProfileViewingSkip when RewardOwners.zuzezuShell is { } shell:
                return Through(RewardOwners.profileViewingManager, o =>
                {
                    o.IsTimeSpanPassed(true);
                    shell.ResetADTimer();
                    shell.SetADTimerActive(true);
                }, "zuzezuShowMoreProfiles");
            case AdTypes.ShopItem:
                return Through(RewardOwners.shop, o => o.ForcePurchaseWaitingItem(), "ShopItemPayedWithRV");
            case AdTypes.DecorationRoom:
                return Through(RewardOwners.completionRoom, o => o.RVWatched(), "decorationRoom1");
            case AdTypes.ZuzezuMatch when RewardOwners.profileViewingManager is { } viewing:
                return Through(RewardOwners.matchedCard, o =>
                {
                    viewing.HideItsAMatchRVButton();
                    o.SaveMatch();
                }, "zuzezuMatched");
            case AdTypes.None:
                return null;
            default:
                return Missing(purpose);
        }
    }

    private void PayMultipliedReward()
    {
        var general = GeneralManager.generalManager;
        general?.UpdateMoney(-(int)Math.Round(Reward, MidpointRounding.ToEven), false);
        Reward *= rewardMultiplier;
        general?.UpdateMoney((int)Math.Round(Reward, MidpointRounding.ToEven), false);
        // One panel at a time: the multiplied reward takes the finish panel's place.
        CancelInvoke(ShowNoThanksButton);
        FinishPanel?.SetActive(false);
        Show(multiplierRewardedPanel);
        if (MultiplierRewardedText != null)
        {
            MultiplierRewardedText.Text = InAll(Reward);
        }
    }

    /// <summary>
    /// What a won level pays in all, base reward included. The offer and the multiplied panel say
    /// this total rather than the factor's amount on top, which the wallet never grows by.
    /// </summary>
    public static string InAll(float reward) =>
        "$" + ((int)Math.Round(reward, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture) + " in all";

    /// <summary>
    /// The 20 diamonds of a watched video: through the dating mode's shell when it is open, else
    /// straight into the balance (the HUD's diamond counter offers this video in a story level).
    /// </summary>
    private void PayDiamonds(IZuzezuShell? shell)
    {
        if (shell != null)
        {
            shell.UpdateDiamond(WatchAdDiamonds);
            shell.HideCelebratePanel();
        }
        else
        {
            Dating.UIManager.AddDiamonds(WatchAdDiamonds);
        }

        World.FindWithTag(DiamondMiddleLevelPanelTag)?.SetActive(false);
        FadeWatchAd(watchAdPanelDiamond, false);
    }

    /// <summary>
    /// Pays through the component the video was watched for. That component lives in the scene that
    /// asked for the video; if it is gone, nothing is paid and the miss is logged rather than crashing.
    /// </summary>
    private string? Through<T>(T? owner, Action<T> pay, string placement)
        where T : class
    {
        if (owner is not { } o)
        {
            return Missing(currentAdWaitingStatus);
        }

        pay(o);
        return placement;
    }

    private static string? Missing(AdTypes purpose)
    {
        Log.Warning($"A rewarded video for {purpose} was watched, but nothing here can pay it.");
        return null;
    }

    /// <summary>Shows the count-up at <paramref name="amount"/> to the nearest whole cash, halves to even.</summary>
    private void SetCountUp(float amount)
    {
        var value = (int)Math.Round(amount, MidpointRounding.ToEven);
        if (finalPanelMoneyText == null || value == shownCount)
        {
            return;
        }

        shownCount = value;
        finalPanelMoneyText.Text = "$" + value.ToString(CultureInfo.InvariantCulture);
    }

    private static void Show(GameObject? panel)
    {
        if (panel == null)
        {
            return;
        }

        panel.SetActive(true);
        panel.GetComponent<Animator>()?.Play("Show", 0f);
    }
}
