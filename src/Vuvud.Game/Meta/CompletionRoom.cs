/*
 * Moves a room through its stages and keeps the buttons, the percentage and the bar in step with
 * it. Start restores the saved stage and its pieces. Paying with cash (Upgrade) and with a video
 * (RVWatched) both end in Purchased, which saves the new stage, refreshes the buttons and starts
 * the slide that Update then plays. UpdateUpgradeButton asks CheckifItscompleted first, and there
 * the last stage hands over the skin. currentIndex is the stage already reached, so the one for
 * sale is currentIndex + 1.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Meta;

/// <summary>
/// The decoration room, furnished stage by stage: each upgrade costs cash (or one video), brings the
/// next piece in with a burst and slides the progress bar. The last stage gives Vuvud the exclusive
/// skin in a short ceremony, the first time only.
/// </summary>
public sealed class CompletionRoom : Component, IRoomUpgrade
{
    public const float FreeTextSize = 78f;
    public const float PriceTextSize = 105f;
    public const float BarBottom = -198f;
    public const float BarTop = 214f;
    public const string FreeText = "Free";

    // The ceremony's beats, in seconds after the one before.
    public const float CongratsSeconds = 2f;
    public const float CameraSeconds = 1.85f;
    public const float PresentSeconds = 1f;
    public const float UnlockedSeconds = 1f;

    public static CompletionRoom? completionRoom => World.Current.Instances.Get<CompletionRoom>();

    /// <summary>
    /// Start reads this once: false leaves the buttons as the scene has them and freezes the
    /// percentage and the bar.
    /// </summary>
    public bool isInDecoratingMode = true;
    public Button? UpgradeButton;
    public Button? RVUpgradeButton;
    public UpgradeStruct[] upgradeStructs = [];
    public RectTransform? slider;
    public Label? percentageText;
    public Label? priceText;
    public int currentIndex;
    public GameObject? Congrads;
    public GameObject? itemUnlocked;
    public GameObject? claimButton;
    public GameObject? blackBackground;
    public GameObject? backButton;
    public GameObject? specialSkinText;
    public Animator? ExItemAnimator;
    public Animator? theCamera;
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 0.6f, 1f);

    private bool bUpdate;
    private float baseY;
    private float targetY;
    private float curveAlpha;
    /// <summary>
    /// No real percentage is -1, so the first Update that has a label fills it; after that it is
    /// rewritten only on a change.
    /// </summary>
    private int shownPercent = -1;
    private bool stopped;

    private int LastStage => upgradeStructs.Length - 1;

    /// <summary>The percentage shown at <paramref name="stage"/> of <paramref name="last"/>: to the nearest whole, halves to even.</summary>
    public static int Percent(int stage, int last) => last <= 0 ? 100 : (int)Math.Round(stage / (double)last * 100.0, MidpointRounding.ToEven);

    protected override void Awake()
    {
        World.Instances.Set(this);
        World.Instances.Set<IRoomUpgrade>(this);
    }

    protected override void Start()
    {
        // With no stages LastStage is -1, and Math.Clamp throws when its maximum is below its
        // minimum, hence the inner Max.
        currentIndex = Math.Clamp(World.Progress.RoomStage, 0, Math.Max(0, LastStage));

        // A first visit that cannot afford the first stage gets it free (for this visit only).
        if (currentIndex == 0 && upgradeStructs.Length > 1 && Money < upgradeStructs[1].price)
        {
            // Stage 0 is the starting state, so index 1 is the first one sold. This must come
            // before UpdateUpgradeButton, which then reads the 0 and offers the stage as free.
            upgradeStructs[1].price = 0;
        }

        for (var i = 0; i <= currentIndex && i < upgradeStructs.Length; i++)
        {
            upgradeStructs[i].theObject?.SetActive(true);
        }

        if (isInDecoratingMode)
        {
            UpdateUpgradeButton();
        }
        else
        {
            stopped = true;
        }

        StartSlide();
    }

    protected override void Update()
    {
        if (stopped)
        {
            return;
        }

        var percent = Percent(currentIndex, LastStage);
        if (percentageText != null && percent != shownPercent)
        {
            shownPercent = percent;
            percentageText.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        }

        if (!bUpdate || slider == null)
        {
            return;
        }

        // The second key's time is the slide's length, 0.6 s with the default curve; with fewer
        // than two keys it is 0 and the slide ends without moving the bar.
        var end = animationCurve.Keys.Count > 1 ? animationCurve.Keys[1].time : 0f;
        if (curveAlpha < end)
        {
            slider.anchoredPosition = new Vector2(0f, baseY + ((targetY - baseY) * animationCurve.Evaluate(curveAlpha)));
            curveAlpha += Time.deltaTime;
        }
        else
        {
            bUpdate = false;
        }
    }

    public void UpdateUpgradeButton()
    {
        // Must come first: below the last stage currentIndex + 1 is a valid index, and at the last
        // stage the completion steps run instead.
        if (CheckifItscompleted())
        {
            return;
        }

        var price = upgradeStructs[currentIndex + 1].price;
        // Tested before the cash comparison, which a price of 0 would also pass and then label
        // "0".
        if (price == 0)
        {
            Show(UpgradeButton, true);
            Show(RVUpgradeButton, false);
            SetPrice(FreeText, FreeTextSize);
        }
        else if (Money >= price)
        {
            Show(UpgradeButton, true);
            Show(RVUpgradeButton, false);
            SetPrice(price.ToString(CultureInfo.InvariantCulture), PriceTextSize);
        }
        else
        {
            Show(UpgradeButton, false);
            Show(RVUpgradeButton, true);
        }
    }

    public void Upgrade()
    {
        if (currentIndex >= LastStage)
        {
            return;
        }

        var price = upgradeStructs[currentIndex + 1].price;
        if (Money < price)
        {
            var menu = MainMenu.mainMenu;
            menu?.CashBreathRed();
            menu?.FadeWatchAd(menu.WatchAdPanel, true);
            PlaySound(s => s.errorSFX);
            return;
        }

        GeneralManager.generalManager?.UpdateMoney(-price, true);
        Purchased();
    }

    public void RVForUpgrade() => MainMenu.mainMenu?.RewardButtonClicked(AdTypes.DecorationRoom);

    /// <summary>
    /// The video is the payment, so neither the price nor the cash is looked at.
    /// </summary>
    public void RVWatched() => Purchased();

    public void Purchased()
    {
        // A video paid out after the last stage buys nothing.
        if (currentIndex >= LastStage)
        {
            return;
        }

        // The stage moves on and is saved before the buttons are refreshed, since they price
        // currentIndex + 1 and may find the room finished.
        currentIndex++;
        World.Progress.RoomStage = currentIndex;
        var stage = upgradeStructs[currentIndex];
        stage.theObject?.SetActive(true);
        UpdateUpgradeButton();
        stage.particleSystem?.Play();
        Vibrator.Vibrate(170);
        PlaySound(s => s.dilingSFX);
        StartSlide();
    }

    /// <summary>At the last stage: the exclusive skin is owned and worn, and the first time the ceremony runs.</summary>
    public bool CheckifItscompleted()
    {
        if (currentIndex < LastStage)
        {
            return false;
        }

        Show(UpgradeButton, false);
        var progress = World.Progress;
        // Marking and wearing the skin happen again each time the buttons are refreshed at the
        // last stage; only the ceremony is held to one run, by RoomCompleted.
        progress.MarkPurchased(PurchasableItem.ExclusiveSkinName);
        progress.Wear(Progress.HeadKey, PurchasableItem.ExclusiveSkinName);
        PurchasedItemSpawner.itemSpawner?.callStart();
        if (!progress.RoomCompleted)
        {
            // Set before the ceremony starts, so leaving midway does not bring it back on the next
            // visit.
            progress.RoomCompleted = true;
            StartCoroutine(Ceremony());
        }

        return true;
    }

    /// <summary>
    /// Each wait counts from the beat before: 2 + 1.85 + 1 + 1 puts the claim button about 5.85 s
    /// after the start. The back button is hidden first and is not brought back here.
    /// </summary>
    public IEnumerator Ceremony()
    {
        backButton?.SetActive(false);
        Congrads?.SetActive(true);
        specialSkinText?.SetActive(false);
        percentageText?.gameObject.SetActive(false);
        yield return new WaitForSeconds(CongratsSeconds);
        theCamera?.Play("Final", 0f);
        yield return new WaitForSeconds(CameraSeconds);
        blackBackground?.SetActive(true);
        ExItemAnimator?.Play("1", 0f);
        yield return new WaitForSeconds(PresentSeconds);
        itemUnlocked?.SetActive(true);
        yield return new WaitForSeconds(UnlockedSeconds);
        claimButton?.SetActive(true);
    }

    private int Money => GeneralManager.generalManager?.money ?? World.Progress.Money;

    private void StartSlide()
    {
        if (slider == null)
        {
            return;
        }

        // Starts from where the bar is now, so a purchase during a slide carries on without a
        // jump.
        baseY = slider.anchoredPosition.Y;
        // Stage 2 of 4 gives -198 + 412 * 0.5 = 8; with a single stage or none the bar heads for
        // the top, which also avoids dividing by zero.
        targetY = BarBottom + ((BarTop - BarBottom) * (LastStage <= 0 ? 1f : currentIndex / (float)LastStage));
        curveAlpha = 0f;
        bUpdate = true;
    }

    private void SetPrice(string text, float size)
    {
        if (priceText != null)
        {
            priceText.Text = text;
            priceText.fontSize = size;
        }
    }

    private static void Show(Button? button, bool shown) => button?.gameObject.SetActive(shown);

    private static void PlaySound(Func<SFXManager, Platform.Audio.AudioClip?> clip)
    {
        if (SFXManager.sFXManager is { } sfx)
        {
            sfx.playSFX(clip(sfx));
        }
    }
}
