using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The "ContactSelection" screen: the day's question over two contact cards, each a round avatar and
/// a name, tapped to choose. It opens as the clouds of the last scene part and, once a contact is
/// chosen, closes under clouds again, so the chosen level opens from a closed cover.
/// </summary>
public static class ContactSelectionScene
{
    public const string Name = "ContactSelection";

    /// <summary>How long the chosen screen takes to close under the clouds.</summary>
    public const float FadeOutSeconds = 1f;

    public static void Build(GameContent content)
    {
        var managers = new GameObject("Managers");
        var general = managers.AddComponent<GeneralManager>();
        general.levelsData = content.Levels;
        general.ShowAd = false; // the chosen level's own start asks for the interstitial
        general.levelStart = false;
        managers.AddComponent<SceneSwitch>();

        var canvas = Ui.Canvas("ContactSelection", 0);
        var screen = Ui.Stretch("Screen", canvas.transform);
        Ui.Fill(screen, Palette.SkyTop, 0f, Palette.SkyBottom);
        var selector = screen.AddComponent<ContactSelector>();
        selector.pictures = PictureLibrary.Get;

        var page = Ui.Stretch("Content", screen.transform);
        page.AddComponent<CanvasGroup>();
        Bokeh(page.transform);
        var title = Ui.Text(Ui.Node("Title", page.transform, Ui.Top, Ui.Top, new Vector2(0f, -190f), new Vector2(960f, 80f)), "Who will you text?", 46f, Palette.TextSoft, TextAlign.Center, bold: true);
        title.wrap = false;
        var question = Ui.Node("Question", page.transform, Ui.Top, Ui.Top, new Vector2(0f, -300f), new Vector2(940f, 300f));
        Ui.Card(question, Palette.Card, 56f);
        selector.mainText = Ui.Text(Ui.Stretch("Text", question.transform, 50, 30, 50, 30), "", 54f, Palette.Ink, TextAlign.Center, bold: true);

        var left = Contact(page.transform, "Left", -255f, Palette.Lilac, Palette.LilacDeep);
        var right = Contact(page.transform, "Right", 255f, Palette.Pink, Palette.PinkDeep);
        (selector.leftProfile, selector.leftText, selector.leftButtonText) = (left.Avatar, left.Name, left.Choice);
        (selector.rightProfile, selector.rightText, selector.rightButtonText) = (right.Avatar, right.Name, right.Choice);
        left.Button.AddListener(() => selector.selectContact(0));
        right.Button.AddListener(() => selector.selectContact(1));
        Hint(page.transform);

        var clouds = Ui.Stretch("Clouds", screen.transform);
        clouds.AddComponent<CanvasGroup>();
        CloudCover.AddClouds(clouds.transform);

        var animator = screen.AddComponent<Animator>();
        animator.controller = Controller();
        selector.animator = animator;
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("ContactSelection");

        // Opening: the clouds the last scene closed part over the cards; cleared clouds are not drawn.
        var open = c.AddState("Open", 1.1f);
        open.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1.08f, 1f), new Keyframe(1.1f, 0f)), "Clouds"));
        CloudCover.Clearing(open, "Clouds/", 0.1f);

        // Closing after the choice: the cards sink and fade while the clouds sweep back in.
        var fadeOut = c.AddState("FadeOut", FadeOutSeconds);
        fadeOut.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(FadeOutSeconds, 1f)), "Clouds"));
        fadeOut.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(FadeOutSeconds * 0.7f, 1f, 0f), "Content"));
        fadeOut.Track(AnimationTrack.Of(TrackProperty.Scale, Anim.Ease(FadeOutSeconds * 0.7f, 1f, 0.92f), "Content"));
        CloudCover.Closing(fadeOut, "Clouds/");
        fadeOut.Event(FadeOutSeconds, nameof(ContactSelector.animationFinished));
        c.DefaultState = "Open";
        return c;
    }

    /// <summary>One contact: a card that is the button, the avatar in a coloured ring, the name under it.</summary>
    private static (Button Button, Image Avatar, Label Name, Label Choice) Contact(Transform page, string side, float x, Color top, Color bottom)
    {
        var card = Ui.Node(side, page, new Vector2(x, -170f), new Vector2(470f, 700f));
        var look = Ui.Card(card, Palette.Card, 64f, null, 10f);
        look.raycastTarget = true;
        var button = card.AddComponent<Button>();
        var ring = Ui.Node("Ring", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -60f), new Vector2(340f, 340f));
        Ui.Fill(ring, top, 0f, bottom).ellipse = true;
        var face = Ui.Stretch("Face", ring.transform, 14, 14, 14, 14);
        Ui.Fill(face, Palette.White).ellipse = true;
        var avatar = Ui.Picture(Ui.Stretch("Avatar", face.transform, 6, 6, 6, 6), null);
        var name = Ui.Text(Ui.Node("Name", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -430f), new Vector2(430f, 80f)), "", 52f, Palette.Ink, TextAlign.Center, bold: true);
        name.wrap = false;
        var pill = Ui.Node("Pill", card.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 50f), new Vector2(300f, 100f));
        Ui.Fill(pill, top, 50f, bottom);
        var text = Ui.Text(Ui.Stretch("Label", pill.transform, 14, 6, 14, 6), "", 38f, Palette.White, TextAlign.Center, bold: true);
        text.wrap = false;
        return (button, avatar, name, text);
    }

    /// <summary>A pulsing hint under the cards that goes at the first touch.</summary>
    private static void Hint(Transform page)
    {
        var hint = Ui.Node("Hint", page, Ui.Bottom, Ui.Bottom, new Vector2(0f, 230f), new Vector2(700f, 90f));
        hint.AddComponent<TutorialDestroyer>();
        Ui.Picture(Ui.Node("Heart", hint.transform, Ui.Center, Ui.Center, new Vector2(-250f, 0f), new Vector2(70f, 70f)), PictureLibrary.Get("ui_heart"));
        var label = Ui.Text(Ui.Node("Text", hint.transform, Ui.Center, Ui.Center, new Vector2(40f, 0f), new Vector2(520f, 80f)), "Tap a contact to start", 38f, Palette.TextSoft, TextAlign.Center);
        label.wrap = false;
        var animator = hint.AddComponent<Animator>();
        var controller = new AnimatorController("Hint");
        controller.AddState("Pulse", 1.4f, loop: true).Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.7f, 1.08f), new Keyframe(1.4f, 1f)), "Heart"));
        animator.controller = controller;
    }

    /// <summary>Soft light spots on the sky, drawn once behind everything.</summary>
    private static void Bokeh(Transform page)
    {
        var spots = new (float X, float Y, float R, Color C)[]
        {
            (-380f, 700f, 150f, Palette.Tint(Palette.PinkLight, 0.3f) with { A = 150 }),
            (400f, 560f, 110f, Palette.Tint(Palette.Lilac, 0.6f) with { A = 140 }),
            (-420f, -760f, 130f, Palette.Tint(Palette.Mint, 0.5f) with { A = 130 }),
            (380f, -640f, 170f, Palette.Tint(Palette.PinkLight, 0.4f) with { A = 140 }),
        };
        foreach (var (x, y, r, color) in spots)
        {
            Ui.Fill(Ui.Node("Spot", page, new Vector2(x, y), new Vector2(r * 2f, r * 2f)), color).ellipse = true;
        }
    }
}
