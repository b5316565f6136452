/*
 * Builds the whole ad overlay in code, as one canvas with three parts that start hidden. Build
 * creates the canvas and its AdOverlay component, then passes that component through the three
 * layout methods, which store in its fields the objects, texts and pictures that change from ad to
 * ad. Fixed decoration, such as the "Ad" marks, is created and not kept. The two full-screen ads
 * share the helpers for root, mark and close button, while the banner is laid out on its own.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>Lays out the ad overlay: the interstitial card, the rewarded video and the banner strip.</summary>
internal static class AdOverlayBuilder
{
    private static readonly Color VideoBlack = Color.Hex("#241A2B");
    private static readonly Color CloseDisc = new(45, 25, 50, 190);

    /// <summary>
    /// Each call makes a new canvas that outlives scene loads, so a second call would leave two
    /// overlays alive.
    /// </summary>
    public static GameObject Build()
    {
        var canvas = Ui.Canvas("AdOverlay", AdOverlay.SortingOrder);
        WorldObject.DontDestroyOnLoad(canvas);
        // The component must exist before the layout methods run: they write into its fields, and
        // the close buttons bind to its CloseAd method. Its fields are still unset at this point.
        var overlay = canvas.AddComponent<AdOverlay>();
        // The banner first: a full-screen ad covers it too.
        BuildBanner(overlay, canvas.transform);
        BuildInterstitial(overlay, canvas.transform);
        BuildVideo(overlay, canvas.transform);
        return canvas;
    }

    private static void BuildInterstitial(AdOverlay overlay, Transform parent)
    {
        var root = FullScreen("Interstitial", parent);
        overlay.interstitial = root;

        // The whole screen is the ad's: the backdrop takes every touch meant for the game beneath.
        overlay.interstitialBackdrop = Ui.Fill(root, Palette.BgPeach);
        overlay.interstitialBackdrop.raycastTarget = true;
        AdTag(root.transform);

        // Positions inside the card are measured from its centre, which lies 710 from its top and
        // bottom edges. The art spans 580 down to -60, the product name -95 to -205, the tagline
        // -210 to -330 and the action -395 to -545, so enlarging one means moving its neighbours.
        var card = Ui.Node("Card", root.transform, new Vector2(0f, -30f), new Vector2(920f, 1420f));
        Ui.Card(card, Palette.Card, 64f, null, 10f);
        overlay.interstitialArt = Ui.Picture(Ui.Node("Art", card.transform, new Vector2(0f, 260f), new Vector2(640f, 640f)), null);
        overlay.interstitialProduct = Ui.Text(Ui.Node("Product", card.transform, new Vector2(0f, -150f), new Vector2(820f, 110f)), "", 84f, Palette.Ink, TextAlign.Center, bold: true);
        overlay.interstitialTagline = Ui.Text(Ui.Node("Tagline", card.transform, new Vector2(0f, -270f), new Vector2(780f, 120f)), "", 46f, Palette.TextSoft, TextAlign.Center);
        var action = Ui.Node("Action", card.transform, new Vector2(0f, -470f), new Vector2(620f, 150f));
        Ui.Fill(action, Palette.Pink, 75f, Palette.PinkDeep);
        overlay.interstitialAction = Ui.Text(Ui.Stretch("Label", action.transform), "", 54f, Color.White, TextAlign.Center, bold: true);
        // Hangs from the root and not from the card, so it keeps its distance of 60 from the
        // bottom of the screen wherever the card sits.
        overlay.interstitialSponsor = Ui.Text(Ui.Node("Sponsor", root.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 60f), new Vector2(900f, 60f)), "", 32f, Palette.TextSoft, TextAlign.Center);

        // Shared by the countdown and the close button, which have the same size too, so one takes
        // exactly the other's place. With a half-size of 60, an offset of 90 leaves a margin of 30
        // to the screen edges.
        var corner = new Vector2(-90f, -90f);
        var countdown = Ui.Node("Countdown", root.transform, new Vector2(1f, 1f), Ui.Center, corner, new Vector2(120f, 120f));
        Ui.Fill(countdown, CloseDisc, 60f);
        overlay.countdown = Ui.Text(Ui.Stretch("Seconds", countdown.transform), "", 52f, Color.White, TextAlign.Center, bold: true);
        overlay.interstitialClose = CloseButton(overlay, root.transform, corner);
        root.SetActive(false);
    }

    private static void BuildVideo(AdOverlay overlay, Transform parent)
    {
        var root = FullScreen("RewardedVideo", parent);
        overlay.video = root;
        // Covers the whole root and takes touches, so those beside the picture don't reach the
        // game beneath either.
        Ui.Fill(root, VideoBlack).raycastTarget = true;

        var screen = Ui.Node("Screen", root.transform, new Vector2(0f, 60f), new Vector2(1080f, 1240f));
        overlay.videoScreen = Ui.Fill(screen, Palette.BgLilac);
        overlay.videoArt = Ui.Picture(Ui.Node("Art", screen.transform, new Vector2(0f, 60f), new Vector2(700f, 700f)), null);
        overlay.videoProduct = Ui.Text(Ui.Node("Product", screen.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 110f), new Vector2(1000f, 120f)), "", 92f, Palette.Ink, TextAlign.Center, bold: true);
        AdTag(root.transform);
        // Pinned by its left edge at 170, just clear of the "Ad" mark, which is centred at 90 and
        // 110 wide and so ends at 145.
        overlay.videoTimer = Ui.Text(Ui.Node("Timer", root.transform, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(170f, -90f), new Vector2(600f, 70f)), "", 40f, Color.White, TextAlign.Left, bold: true);
        overlay.videoCaption = Ui.Text(Ui.Node("Caption", root.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 150f), new Vector2(960f, 110f)), "", 42f, Color.White, TextAlign.Center);

        var track = Ui.Node("Progress", root.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 90f), new Vector2(900f, 18f));
        Ui.Fill(track, new Color(255, 255, 255, 60), 9f);
        // Starts at zero width with anchor and pivot on the track's left edge, so widening it
        // grows the bar to the right only. A width of 450 covers half of the 900 track.
        var fill = Ui.Node("Fill", track.transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 18f));
        Ui.Fill(fill, Palette.Gold, 9f);
        overlay.progressFill = fill.rectTransform;
        overlay.videoClose = CloseButton(overlay, root.transform, new Vector2(-90f, -90f));
        root.SetActive(false);
    }

    private static void BuildBanner(AdOverlay overlay, Transform parent)
    {
        // The art and the "Ad" mark are centred from BannerHeight, but the two text rows sit at
        // fixed heights of 86 and 40, so a new banner height means placing those again.
        var root = Ui.Node("Banner", parent, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, AdOverlay.BannerHeight));
        overlay.banner = root;
        Ui.Fill(root, Color.White).raycastTarget = true;
        Ui.Fill(Ui.Node("Edge", root.transform, Ui.Top, Ui.Top, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, 4f)), Palette.ContactBubbleEdge);
        overlay.bannerArt = Ui.Picture(Ui.Node("Art", root.transform, Ui.BottomLeft, Ui.Center, new Vector2(90f, AdOverlay.BannerHeight / 2f), new Vector2(104f, 104f)), null);
        overlay.bannerProduct = Ui.Text(Ui.Node("Product", root.transform, Ui.BottomLeft, new Vector2(0f, 0.5f), new Vector2(165f, 86f), new Vector2(660f, 50f)), "", 36f, Palette.Ink, TextAlign.Left, bold: true);
        overlay.bannerTagline = Ui.Text(Ui.Node("Tagline", root.transform, Ui.BottomLeft, new Vector2(0f, 0.5f), new Vector2(165f, 40f), new Vector2(700f, 46f)), "", 30f, Palette.TextSoft, TextAlign.Left);
        // Both texts stay on one line: the product row reaches down to 61 and the tagline row up
        // to 63, which leaves no room for a second line.
        overlay.bannerProduct.wrap = false;
        overlay.bannerTagline.wrap = false;
        var tag = Ui.Node("Ad", root.transform, Ui.BottomRight, Ui.Center, new Vector2(-90f, AdOverlay.BannerHeight / 2f), new Vector2(110f, 56f));
        Ui.Fill(tag, Palette.Gold, 28f);
        Ui.Text(Ui.Stretch("Label", tag.transform), "Ad", 32f, Palette.Ink, TextAlign.Center, bold: true);
        root.SetActive(false);
    }

    /// <summary>A full-screen ad's root: a layer of its own, so even the banner's texts stay beneath it.</summary>
    private static GameObject FullScreen(string name, Transform parent)
    {
        var root = Ui.Stretch(name, parent);
        root.AddComponent<Canvas>();
        return root;
    }

    /// <summary>The small "Ad" mark at the top left every full-screen ad carries.</summary>
    private static void AdTag(Transform parent)
    {
        var tag = Ui.Node("Ad", parent, new Vector2(0f, 1f), Ui.Center, new Vector2(90f, -90f), new Vector2(110f, 60f));
        Ui.Fill(tag, Palette.Gold, 30f);
        Ui.Text(Ui.Stretch("Label", tag.transform), "Ad", 34f, Palette.Ink, TextAlign.Center, bold: true);
    }

    /// <summary>
    /// Makes the round button for either full-screen ad and binds it to the same CloseAd handler.
    /// The radius of 60 is half the size of 120, which turns the square into a disc; change them
    /// together.
    /// </summary>
    private static Button CloseButton(AdOverlay overlay, Transform parent, Vector2 corner)
    {
        var go = Ui.Node("Close", parent, new Vector2(1f, 1f), Ui.Center, corner, new Vector2(120f, 120f));
        // The disc takes the touches for the button, so the whole circle can be pressed and not
        // just the cross.
        Ui.Fill(go, CloseDisc, 60f).raycastTarget = true;
        Ui.Text(Ui.Stretch("Cross", go.transform, 0, 6, 0, 0), "\u00D7", 80f, Color.White, TextAlign.Center, bold: true);
        var button = go.AddComponent<Button>();
        button.AddListener(overlay.CloseAd);
        return button;
    }
}
