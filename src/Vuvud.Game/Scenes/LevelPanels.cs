/*
 * Builds a level's overlay panels once, hidden, and stores on MainMenu the handles that later show
 * them. Panel makes the popping kind, which callers fill through the returned card, while WatchAd
 * makes the fading kind and returns its animator. Once and VideoButton are shared button helpers
 * that ItemOfferPanel uses as well. Button taps lead back into MainMenu or GeneralManager, so no
 * game state is kept here.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The panels over a story level, on their own canvas above the chat and the HUD: the finish panel,
/// the try-again panel, and the two panels that offer a video for 500 cash or for 20 diamonds.
/// </summary>
public static class LevelPanels
{
    public static void Build(MainMenu menu)
    {
        var canvas = Ui.Canvas("Panels", 10);
        // LevelScene calls this Build before ItemOfferPanel.Build, which looks up menu.FinishPanel
        // and its card and cannot work without them.
        FinishPanel.Build(canvas.transform, menu);

        var tryAgain = Panel(canvas.transform, "TryAgainPanel", "Oh no, that went badly...", PictureLibrary.Get("emoji_eye_roll"), new Vector2(800f, 720f), out var tryCard);
        Ui.Text(Ui.Node("Hint", tryCard, Ui.Center, Ui.Center, new Vector2(0f, -20f), new Vector2(640f, 120f)), "Read the room and try a kinder answer.", 36f, Palette.TextSoft, TextAlign.Center);
        var retry = Ui.Button("Retry", tryCard, new Vector2(0f, -200f), new Vector2(520f, 140f), "Try again", Palette.Pink, Palette.PinkDeep, Palette.White, 46f);
        Once(retry.Button, () =>
        {
            // Runs before the restart, while this level's menu is still in place.
            menu.ShowIntIfFailed();
            GeneralManager.generalManager?.Restart();
        });
        menu.TryAgainPanel = tryAgain;

        // The amount on the label is read from MainMenu, so it follows a change there. The AdTypes
        // value is what tells the two offers apart when the video is asked for.
        menu.WatchAdPanel = WatchAd(canvas.transform, menu, "WatchAdPanel", "Need more cash?", PictureLibrary.Get("ui_coin"), "+" + MainMenu.WatchAdCash, AdTypes.MiddleOfGame);
        menu.watchAdPanelDiamond = WatchAd(canvas.transform, menu, "WatchAdPanelDiamond", "Need more diamonds?", HudPictures.Diamond, "+" + MainMenu.WatchAdDiamonds, AdTypes.DiamondMiddleGame);
    }

    /// <summary>A dimmed full-screen panel with a card, an icon and a title; it pops in with "Show".</summary>
    public static GameObject Panel(Transform canvas, string name, string title, Platform.Rendering.Picture? icon, Vector2 size, out Transform card)
    {
        var panel = Ui.Stretch(name, canvas);
        var dim = Ui.Fill(panel, Palette.Dim);
        dim.raycastTarget = true; // the dimmed chat beneath takes no touches
        var box = Ui.Node("Card", panel.transform, Ui.Center, Ui.Center, new Vector2(0f, 60f), size);
        box.AddComponent<CanvasGroup>();
        Ui.Card(box, Palette.Card, 60f, null, 10f);
        // The icon's centre sits 40 below the card's top edge; being 150 tall, it sticks out 35
        // above the card and ends 115 below the edge. The title starts at 140, which leaves a gap
        // of 25.
        Ui.Picture(Ui.Node("Icon", box.transform, Ui.Top, Ui.Center, new Vector2(0f, -40f), new Vector2(150f, 150f)), icon);
        Ui.Text(Ui.Node("Title", box.transform, Ui.Top, Ui.Top, new Vector2(0f, -140f), new Vector2(size.X - 100f, 130f)), title, 54f, Palette.Ink, TextAlign.Center, bold: true);

        var animator = panel.AddComponent<Animator>();
        var controller = new AnimatorController(name);
        // "Card" is the path from the animator's object to the box, so it must match the name
        // given to the node above or the pop has nothing to move.
        controller.Pop("Show", 0.45f, "Card");
        animator.controller = controller;
        // Left inactive for whoever holds the returned panel to activate. The dim covers the whole
        // screen and would block the chat if the panel started active.
        panel.SetActive(false);
        card = box.transform;
        return panel;
    }

    /// <summary>A button that acts once: a second tap while the next scene loads does nothing.</summary>
    public static void Once(Button button, Action action) => button.AddListener(() =>
    {
        // Disabled before the action runs, so the button is already off whatever the action does.
        // Nothing here enables it again, so a button that must work repeatedly needs a plain
        // AddListener.
        button.interactable = false;
        action();
    });

    /// <summary>A panel offering an amount for a rewarded video, faded in and out by the HUD.</summary>
    private static Animator WatchAd(Transform canvas, MainMenu menu, string name, string title, Platform.Rendering.Picture? icon, string amount, AdTypes purpose)
    {
        var panel = Ui.Stretch(name, canvas);
        panel.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Fill(panel, Palette.Dim).raycastTarget = true;
        var card = Ui.Node("Card", panel.transform, Ui.Center, Ui.Center, new Vector2(0f, 40f), new Vector2(760f, 640f));
        Ui.Card(card, Palette.Card, 60f, null, 10f);
        Ui.Text(Ui.Node("Title", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -50f), new Vector2(640f, 80f)), title, 50f, Palette.Ink, TextAlign.Center, bold: true);
        Ui.Text(Ui.Node("Text", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -140f), new Vector2(620f, 100f)), "Watch a short video and get", 34f, Palette.TextSoft, TextAlign.Center);

        var prize = Ui.Node("Prize", card.transform, Ui.Center, Ui.Center, new Vector2(0f, -10f), new Vector2(360f, 120f));
        Ui.Fill(prize, Palette.Cream, 60f);
        Ui.Picture(Ui.Node("Icon", prize.transform, Ui.Center, Ui.Center, new Vector2(-95f, 0f), new Vector2(84f, 84f)), icon);
        var label = Ui.Text(Ui.Node("Amount", prize.transform, Ui.Center, Ui.Center, new Vector2(45f, 0f), new Vector2(200f, 90f)), amount, 56f, Palette.Ink, TextAlign.Center, bold: true);
        label.wrap = false;

        var watch = VideoButton(card.transform, "Watch", new Vector2(0f, -200f), "Watch");
        // A plain listener and not Once, because the same panel can be opened again in a level and
        // its button must still respond.
        watch.Button.AddListener(() => menu.RewardButtonClicked(purpose));

        var close = Ui.Node("Close", card.transform, Ui.Top, Ui.Center, new Vector2(320f, -40f), new Vector2(76f, 76f));
        Ui.Picture(close, HudPictures.Close).raycastTarget = true;
        // Created before the close button's listener, which captures it to fade this very panel
        // out.
        var animator = panel.AddComponent<Animator>();
        close.AddComponent<Button>().AddListener(() => menu.FadeWatchAd(animator, false));

        var c = new AnimatorController(name);
        c.AddState("Hidden", 0f);
        var fadeIn = c.Fade("FadeIn", 0.3f, 0f, 1f);
        // While the whole panel fades in over 0.3 seconds, the card alone grows from 0.85 to 1.04
        // at 0.2 seconds and settles at 1. The last key is at the fade's end, so both finish
        // together.
        fadeIn.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(new Keyframe(0f, 0.85f), new Keyframe(0.2f, 1.04f), new Keyframe(0.3f, 1f)), "Card"));
        c.Fade("FadeOut", 0.25f, 1f, 0f);
        animator.controller = c;
        panel.SetActive(false);
        return animator;
    }

    /// <summary>A pink button with the video badge before its label: it asks for a rewarded video.</summary>
    public static (Button Button, Label Label, Image Look, Image Badge) VideoButton(Transform parent, string name, Vector2 position, string text)
    {
        var (button, label) = Ui.Button(name, parent, position, new Vector2(520f, 136f), text, Palette.Pink, Palette.PinkDeep, Palette.White, 50f);
        // The unequal side insets make room for the badge: 520 - 130 - 36 leaves 354 for the text,
        // and its centre moves (130 - 36) / 2 = 47 to the right.
        label.rectTransform.Stretch(130, 14, 36, 14);
        var badge = Ui.Picture(Ui.Node("Video", button.transform, Ui.Center, Ui.Center, new Vector2(-150f, 0f), new Vector2(92f, 92f)), HudPictures.Video);
        // Look is the button's own background image. ItemOfferPanel passes it on with the label
        // and the badge to a RewardButton, so the parts are returned separately.
        return (button, label, button.GetComponent<Image>()!, badge);
    }
}
