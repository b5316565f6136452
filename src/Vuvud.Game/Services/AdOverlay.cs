using System.Globalization;
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;
using Vuvud.Platform.Input;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Services;

/// <summary>
/// The local ad network's screen, over every scene and every other canvas: the interstitial card with
/// its countdown and close button, the rewarded "video" with its progress bar, and the banner strip at
/// the bottom. It drives the network on real time, since the game clock stands still under an ad.
/// While an ad covers the screen the keys belong to it: Escape closes it once it may be closed.
/// </summary>
public sealed class AdOverlay : Component
{
    public const int SortingOrder = 1000;
    public const float BannerHeight = 130f;

    private const float ProgressWidth = 900f;

    /// <summary>The AdOverlay of the running world, or null when it has none.</summary>
    public static AdOverlay? adOverlay => World.Current.Instances.Get<AdOverlay>();

    public GameObject interstitial = null!;
    public Image interstitialBackdrop = null!;
    public Image interstitialArt = null!;
    public Label interstitialProduct = null!;
    public Label interstitialTagline = null!;
    public Label interstitialAction = null!;
    public Label interstitialSponsor = null!;
    public Label countdown = null!;
    public Button interstitialClose = null!;

    public GameObject video = null!;
    public Image videoScreen = null!;
    public Image videoArt = null!;
    public Label videoProduct = null!;
    public Label videoCaption = null!;
    public Label videoTimer = null!;
    public RectTransform progressFill = null!;
    public Button videoClose = null!;

    public GameObject banner = null!;
    public Image bannerArt = null!;
    public Label bannerProduct = null!;
    public Label bannerTagline = null!;

    private LocalAdMediationService? service;
    private LocalAd? shown;
    private LocalAd? bannerShown;
    private int shownSeconds = -1;
    private bool shownFinished;

    /// <summary>Builds the overlay's canvas, kept across scene loads; the first scene makes it once.</summary>
    public static AdOverlay Create() =>
        WorldObject.Instantiate(new Template("AdOverlay", AdOverlayBuilder.Build)).GetComponent<AdOverlay>()!;

    protected override void Awake()
    {
        World.Instances.Set(this);
        service = World.Services.Find<LocalAdMediationService>();
    }

    protected override void OnDestroy()
    {
        if (World.Input.TextFocus == this)
        {
            World.Input.TextFocus = null;
        }
    }

    protected override void Update()
    {
        if (service == null)
        {
            return;
        }

        if (service.Showing != null && World.Input.GetTextKeyDown(Key.Escape))
        {
            World.Input.Consume(Key.Escape);
            service.Close();
        }

        service.Tick(Time.unscaledDeltaTime);
        ShowFullScreen(service.Showing);
        ShowBanner(service.Banner);
    }

    /// <summary>The close button of the interstitial or the video.</summary>
    public void CloseAd() => service?.Close();

    private void ShowFullScreen(LocalAd? ad)
    {
        if (ad != shown)
        {
            shown = ad;
            shownSeconds = -1;
            shownFinished = false;
            interstitial.SetActive(ad?.Format == AdFormat.Interstitial);
            video.SetActive(ad?.Format == AdFormat.RewardedVideo);

            // Nothing beneath hears the keys while an ad covers it.
            if (ad != null)
            {
                World.Input.TextFocus = this;
                Dress(ad);
            }
            else if (World.Input.TextFocus == this)
            {
                World.Input.TextFocus = null;
            }
        }

        if (ad == null)
        {
            return;
        }

        var seconds = (int)MathF.Ceiling(ad.SecondsLeft);
        if (ad.Format == AdFormat.Interstitial)
        {
            if (seconds != shownSeconds)
            {
                shownSeconds = seconds;
                countdown.Text = seconds.ToString(CultureInfo.InvariantCulture);
                countdown.gameObject.SetActive(!ad.CanClose);
                interstitialClose.gameObject.SetActive(ad.CanClose);
            }

            return;
        }

        progressFill.sizeDelta = new Vector2(ProgressWidth * ad.Progress, progressFill.sizeDelta.Y);

        // The product floats in its "video" while it plays.
        videoArt.gameObject.rectTransform.anchoredPosition = new Vector2(0f, 60f + (MathF.Sin(ad.Elapsed * 2.4f) * 36f));
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            videoTimer.Text = ad.Finished ? "Reward earned" : "Reward in " + seconds.ToString(CultureInfo.InvariantCulture) + " s";
        }

        if (ad.Finished && !shownFinished)
        {
            shownFinished = true;
            videoCaption.Text = "Reward earned! Close the video to collect it.";
        }
    }

    private void Dress(LocalAd ad)
    {
        var creative = AdCreatives.For(ad.Variant);
        if (ad.Format == AdFormat.Interstitial)
        {
            interstitialBackdrop.color = creative.Top;
            interstitialBackdrop.gradientBottom = creative.Bottom;
            interstitialArt.sprite = creative.Art;
            interstitialProduct.Text = creative.Product;
            interstitialTagline.Text = creative.Tagline;
            interstitialAction.Text = creative.Action;
            interstitialSponsor.Text = "Sponsored by " + ad.Network;
            return;
        }

        videoScreen.color = creative.Top;
        videoScreen.gradientBottom = creative.Bottom;
        videoArt.sprite = creative.Art;
        videoProduct.Text = creative.Product;
        videoCaption.Text = "Watch to the end to earn your reward.";
    }

    private void ShowBanner(LocalAd? ad)
    {
        if (ad == bannerShown)
        {
            return;
        }

        bannerShown = ad;
        banner.SetActive(ad != null);
        if (ad != null)
        {
            var creative = AdCreatives.For(ad.Variant);
            bannerArt.sprite = creative.Art;
            bannerProduct.Text = creative.Product;
            bannerTagline.Text = creative.Tagline;
        }
    }
}
