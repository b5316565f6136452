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
/// The closing card after the last story level: the season's people in a row of avatars, a thank-you,
/// and the news that the story starts again from day 1 with everything the player owns kept. It opens
/// as the clouds part and closes under them when the player starts again.
/// </summary>
public static class ClosingCardScene
{
    public const string Name = GeneralManager.ClosingCardScene;

    public const string Title = "That's a wrap on season one!";
    public const string Thanks = "Thank you for texting with Vuvud. Ravadi, Justin, Bonnie and the whole building say thank you too.";
    public const string Again = "The story starts again from day 1. Your cash, diamonds, wardrobe and room stay with you.";
    public const string ButtonText = "Start again";

    /// <summary>The season's people, left to right.</summary>
    public static readonly string[] Cast = ["avatar_ravadi", "avatar_justin", "avatar_mum", "avatar_gustav", "avatar_elio", "avatar_rocco"];

    public const float FadeOutSeconds = 1f;

    public static void Build(GameContent content)
    {
        var managers = new GameObject("Managers");
        var general = managers.AddComponent<GeneralManager>();
        general.levelsData = content.Levels;
        general.ShowAd = false; // day 1's own start asks for the interstitial
        general.levelStart = false;

        var canvas = Ui.Canvas("SeasonEnd", 0);
        var screen = Ui.Stretch("Screen", canvas.transform);
        Ui.Fill(screen, Palette.SkyTop, 0f, Palette.SkyBottom);
        var card = screen.AddComponent<ClosingCard>();

        var page = Ui.Stretch("Content", screen.transform);
        page.AddComponent<CanvasGroup>();
        var panel = Ui.Node("Card", page.transform, new Vector2(0f, 40f), new Vector2(960f, 1240f));
        Ui.Card(panel, Palette.Card, 64f, null, 10f);
        var title = Ui.Text(Ui.Node("Title", panel.transform, Ui.Top, Ui.Top, new Vector2(0f, -70f), new Vector2(880f, 150f)), Title, 60f, Palette.PinkDeep, TextAlign.Center, bold: true);
        title.wrap = true;
        CastRow(panel.transform);
        Ui.Text(Ui.Node("Thanks", panel.transform, Ui.Top, Ui.Top, new Vector2(0f, -520f), new Vector2(820f, 230f)), Thanks, 44f, Palette.Ink, TextAlign.Center);
        Ui.Text(Ui.Node("Again", panel.transform, Ui.Top, Ui.Top, new Vector2(0f, -770f), new Vector2(820f, 200f)), Again, 40f, Palette.TextSoft, TextAlign.Center);
        var (button, _) = Ui.Button("StartAgain", panel.transform, new Vector2(0f, -480f), new Vector2(560f, 140f), ButtonText, Palette.Pink, Palette.PinkDeep, Palette.White, 50f);
        button.AddListener(card.StartAgain);
        Ui.FollowTextScale(page);

        var clouds = Ui.Stretch("Clouds", screen.transform);
        clouds.AddComponent<CanvasGroup>();
        CloudCover.AddClouds(clouds.transform);

        var animator = screen.AddComponent<Animator>();
        animator.controller = Controller();
        card.animator = animator;
    }

    /// <summary>The avatars in a gently overlapping row under the title.</summary>
    private static void CastRow(Transform panel)
    {
        const float Size = 170f;
        const float Step = 136f;
        var first = -(Cast.Length - 1) * Step / 2f;
        for (var i = 0; i < Cast.Length; i++)
        {
            var ring = Ui.Node("Cast" + i, panel, Ui.Top, Ui.Top, new Vector2(first + (i * Step), -280f - (i % 2 * 24f)), new Vector2(Size, Size));
            Ui.Fill(ring, Palette.White).ellipse = true;
            Ui.Picture(Ui.Stretch("Avatar", ring.transform, 8, 8, 8, 8), PictureLibrary.Get(Cast[i]));
        }
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("SeasonEnd");

        // Opening: the clouds of the last scene part over the card.
        var open = c.AddState("Open", 1.1f);
        open.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1.08f, 1f), new Keyframe(1.1f, 0f)), "Clouds"));
        open.Track(AnimationTrack.Of(TrackProperty.Scale, Anim.Ease(1.1f, 0.92f, 1f), "Content"));
        CloudCover.Clearing(open, "Clouds/", 0.1f);

        // Leaving: the card fades while the clouds sweep back in, and day 1 opens from a closed cover.
        var fadeOut = c.AddState("FadeOut", FadeOutSeconds);
        fadeOut.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(FadeOutSeconds, 1f)), "Clouds"));
        fadeOut.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(FadeOutSeconds * 0.7f, 1f, 0f), "Content"));
        CloudCover.Closing(fadeOut, "Clouds/");
        fadeOut.Event(FadeOutSeconds, nameof(ClosingCard.animationFinished));
        c.DefaultState = "Open";
        return c;
    }
}
