using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Scenes;

/// <summary>
/// What every mini-game scene gives its frame: the success and failure panels, low on the screen so the
/// scene's ending stays in view above them, and the two confetti cannons that fire from the sides of
/// the stage when the success panel opens.
/// </summary>
public static class MiniGamePanels
{
    /// <summary>Above the mini-game's own controls, under the cloud cover.</summary>
    public const int SortingOrder = 10;

    private static readonly Vector2 CardSize = new(900f, 600f);

    /// <summary>Adds the panels and their buttons to <paramref name="frame"/>; the texts are the mini-game's own.</summary>
    public static void Build(MiniGameGeneralManager frame, string wonTitle, string wonLine, string lostTitle, string lostLine)
    {
        var canvas = Ui.Canvas("MiniGamePanels", SortingOrder).transform;
        frame.nextPanel = Panel(canvas, "NextPanel", wonTitle, wonLine, PictureLibrary.Get("emoji_laugh"), "Next", Palette.Mint, Palette.MintDeep, frame.NextLevel);
        frame.failedPanel = Panel(canvas, "FailedPanel", lostTitle, lostLine, PictureLibrary.Get("emoji_eye_roll"), "Try again", Palette.Pink, Palette.PinkDeep, frame.Restart);
        Ui.FollowTextScale(canvas.gameObject);
    }

    /// <summary>A mini-game's own try-again panel, in the look of the frame's failure panel; its button retries.</summary>
    public static GameObject TryAgain(MiniGameGeneralManager frame, string title, string line) =>
        Panel(Ui.Canvas("TryAgainPanel", SortingOrder).transform, "TryAgainPanel", title, line, PictureLibrary.Get("emoji_eye_roll"), "Try again", Palette.Pink, Palette.PinkDeep, frame.Restart);

    /// <summary>A mini-game's own success panel, in the look of the frame's; its button leads on with <paramref name="press"/>.</summary>
    public static GameObject Success(string title, string line, Action press) =>
        Panel(Ui.Canvas("SuccessPanel", SortingOrder).transform, "SuccessPanel", title, line, PictureLibrary.Get("emoji_laugh"), "Next", Palette.Mint, Palette.MintDeep, press);

    /// <summary>Confetti cannons at the two sides of a stage, aimed up and inwards.</summary>
    public static void Confetti(MiniGameGeneralManager frame, Transform stage, Vector3 left, Vector3 right)
    {
        frame.leftConfetti = Cannon(stage, "LeftConfetti", left, new Vector3(0.35f, 1f, 0f), Palette.Pink, 3);
        frame.rightConfetti = Cannon(stage, "RightConfetti", right, new Vector3(-0.35f, 1f, 0f), Palette.Gold, 4);
    }

    private static GameObject Panel(Transform canvas, string name, string title, string line, Picture? icon, string button, Color top, Color bottom, Action press)
    {
        var panel = Ui.Stretch(name, canvas);
        Ui.Fill(panel, Color.Clear).raycastTarget = true; // the scene beneath takes no touches any more
        Ui.Fill(Ui.Node("Shade", panel.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(1080f, 900f)), Color.Clear, 0f, Palette.Dim);
        var card = Ui.Node("Card", panel.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 150f), CardSize);
        Ui.Card(card, Palette.Card, 64f, null, 10f);
        var badge = Ui.Node("Badge", card.transform, Ui.Top, Ui.Center, new Vector2(0f, 0f), new Vector2(190f, 190f));
        Ui.Fill(badge, Palette.White).ellipse = true;
        Ui.Picture(Ui.Stretch("Icon", badge.transform, 18, 18, 18, 18), icon);
        Ui.Text(Ui.Node("Title", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -110f), new Vector2(800f, 90f)), title, 66f, Palette.Ink, TextAlign.Center, bold: true);
        Ui.Text(Ui.Node("Line", card.transform, Ui.Top, Ui.Top, new Vector2(0f, -210f), new Vector2(760f, 120f)), line, 38f, Palette.TextSoft, TextAlign.Center);
        var (b, _) = Ui.Button(button.Replace(' ', '_'), card.transform, new Vector2(0f, -170f), new Vector2(560f, 150f), button, top, bottom, Palette.White, 52f);
        LevelPanels.Once(b, press);

        var animator = panel.AddComponent<Animator>();
        var c = new AnimatorController(name);
        c.Pop("Show", 0.45f, "Card");
        animator.controller = c;
        panel.SetActive(false);
        return panel;
    }

    private static ParticleSystem Cannon(Transform stage, string name, Vector3 at, Vector3 aim, Color color, int seed)
    {
        var go = new GameObject(name, stage);
        go.transform.localPosition = at;
        var p = go.AddComponent<ParticleSystem>();
        p.maxParticles = 70;
        p.burst = 45;
        p.rate = 30f;
        p.duration = 0.6f;
        p.lifetime = 2.4f;
        p.speed = 3.6f;
        p.direction = aim;
        p.spread = 0.45f;
        p.startArea = new Vector3(0.05f, 0.05f, 0.05f);
        p.gravity = new Vector3(0f, -2.6f, 0f);
        p.size = 0.075f;
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.6f), new Keyframe(0.1f, 1f), new Keyframe(0.8f, 1f), new Keyframe(1f, 0f));
        p.color = color;
        p.shape = [new ParticlePart(PrimitiveMesh.Cube, Matrix4x4.CreateScale(1f, 0.55f, 0.1f) * Matrix4x4.CreateRotationZ(0.5f))];
        p.seed = seed;
        return p;
    }
}
