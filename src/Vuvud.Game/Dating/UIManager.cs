using System.Globalization;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// The dating app's shell: it owns the diamonds and their label, switches between the chat list and the
/// swiping screen, opens chats, paces one interstitial per 30 seconds of use, shows the first-visit
/// tutorial, and asks for the app's rewarded videos.
/// </summary>
public sealed class UIManager : Component, IZuzezuShell
{
    /// <summary>Seconds of use counted before opening a chat from the list may show an interstitial.</summary>
    public const float InterstitialSeconds = 30f;

    public static UIManager? instance => World.Current.Instances.Get<UIManager>();

    public GameObject? chatScreen;
    public GameObject? blackTutorial;
    public GameObject? chatList;
    public GameObject? profileViewingPanel;
    public Image? chatListButton;
    public Image? profileViewingButton;
    public Label? diamondText;
    public Color pinkColor = Color.White;
    public Color gray = Color.White;
    public int diamonds;
    public float interstitialTimer;
    public bool bTimer = true;

    /// <summary>
    /// Adds to the stored balance while the app may not exist; the app reloads it whenever it shows. The
    /// balance stops at int's limits rather than wrapping.
    /// </summary>
    public static void AddDiamonds(int Amounts)
    {
        var progress = World.Current.Progress;
        progress.Diamonds = GeneralManager.SaturatingAdd(progress.Diamonds, Amounts);
        DiamondCounter.diamondCounter?.Refresh();
    }

    protected override void Awake()
    {
        World.Instances.Set(this);
        World.Instances.Set<IZuzezuShell>(this);
        diamonds = World.Progress.Diamonds;
        UpdateDiamond(0);
    }

    protected override void OnEnable()
    {
        diamonds = World.Progress.Diamonds;
        UpdateDiamond(0);
        if (!World.Progress.ZuzezuTutorialShown)
        {
            blackTutorial?.SetActive(true);
            World.Progress.ZuzezuTutorialShown = true;
        }
    }

    protected override void Update()
    {
        if (bTimer)
        {
            interstitialTimer += Time.deltaTime;
        }
    }

    /// <summary>Changes the balance by <paramref name="Amount"/>; callers test the balance before spending.</summary>
    public void UpdateDiamond(int Amount)
    {
        diamonds = GeneralManager.SaturatingAdd(diamonds, Amount);
        World.Progress.Diamonds = diamonds;
        if (diamondText != null)
        {
            diamondText.Text = diamonds.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OpenChat(ChatProfile profile)
    {
        World.Progress.MarkChatOpened(profile.profile.contactName);
        chatScreen?.SetActive(true);
        if (ChatManager.instance is { } chat)
        {
            chat.chatProfile = profile;
            StartCoroutine(chat.spawnOldMessages());
        }
    }

    public void GoToChatList()
    {
        chatList?.SetActive(true);
        profileViewingPanel?.SetActive(false);
        Tabs(chatListSelected: true);
    }

    /// <summary>Recolours the tabs; the swiping tab's own control shows its panel.</summary>
    public void GoToProfileViewing() => Tabs(chatListSelected: false);

    /// <summary>Opening a chat from the list: an interstitial once more than 30 counted seconds have passed.</summary>
    public void ShowAD()
    {
        if (interstitialTimer > InterstitialSeconds)
        {
            AdManager.adManager?.ShowInterstitial();
            interstitialTimer = 0f;
            bTimer = false;
        }
    }

    public void SetADTimerActive(bool active) => bTimer = true;

    public void ResetADTimer() => interstitialTimer = 0f;

    public void ShowBanner() => AdManager.adManager?.ShowBanner();

    public void HideBanner() => AdManager.adManager?.HideBanner();

    /// <summary>The offer of 20 diamonds for a video: where a price in diamonds is not met.</summary>
    public void ShowRVDiamondPanel()
    {
        if (MainMenu.mainMenu is { } menu)
        {
            menu.FadeWatchAd(menu.watchAdPanelDiamond, true);
        }
    }

    public void ShowRVToSkipDelay()
    {
        MainMenu.mainMenu?.RewardButtonClicked(AdTypes.ZuzezuDelaySkip);
        bTimer = true;
        interstitialTimer = 0f;
    }

    public void ShowRVFor20Diamonds() => MainMenu.mainMenu?.RewardButtonClicked(AdTypes.DiamondMiddleGame);

    public void ShowRVToSkipProfileViewingDelay()
    {
        MainMenu.mainMenu?.RewardButtonClicked(AdTypes.ZuzezuProfileViewingSkip);
        bTimer = true;
        interstitialTimer = 0f;
    }

    public void RecalculateZuzezuBTNRedDot() => ZuzezuBTNRedDot.instance?.Calculate();

    public void HideCelebratePanel() => RelationShipMeter.instance?.celebratePanel?.SetActive(false);

    private void Tabs(bool chatListSelected)
    {
        if (chatListButton != null)
        {
            chatListButton.color = chatListSelected ? pinkColor : gray;
        }

        if (profileViewingButton != null)
        {
            profileViewingButton.color = chatListSelected ? gray : pinkColor;
        }
    }
}
