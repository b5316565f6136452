using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The first mini-game, the bottle duel: Vuvud and Justin in her room passing a soda bottle that swells
/// and reddens as it is shaken, the rules on a card that fades as the duel starts, the done button
/// that hands Justin's bottle back, the warning above 50, the fountain at the burst, and the frame's
/// success and failure panels under the cloud cover.
/// </summary>
public static class BottleDuelScene
{
    public const string Name = "MiniGame0";

    public const string Title = "Bottle duel";
    public const string Rules = "Vuvud shakes fast and passes the bottle on. You shake for Justin: press Done to pass it back before it blows!";
    public const string WarningText = "It's about to blow!";
    public const string BurstText = "SPLASH!";

    /// <summary>Seconds from the scene's start until the rules card has come in, as the clouds clear.</summary>
    public const float RulesSeconds = 1.3f;

    /// <summary>The pressure gauge's bar, under the title.</summary>
    public const float GaugeWidth = 760f;

    public static readonly Vector3 CameraAt = new(0f, 1.15f, 7f);
    public static readonly Vector3 LookAt = new(0f, 0.9f, 0f);
    public static readonly Vector3 VuvudSpot = new(-0.44f, 0f, 0.3f);
    public static readonly Vector3 JustinSpot = new(0.46f, 0f, 0.3f);

    /// <summary>Degrees each one is turned towards the other.</summary>
    private const float Facing = 24f;

    private const float ToRadians = MathF.PI / 180f;

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var duel = Ui.Node("Duel", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f));
        var game = duel.AddComponent<BottleShakingManager>();
        game.materialA = SodaBottle.Calm;
        game.materialB = SodaBottle.Angry;

        var stage = new GameObject("DuelStage");
        VuvudRoom.AddClock(VuvudRoom.Build(stage.transform).transform);
        StageCamera(stage.transform);
        Duellists(stage.transform, game);
        MiniGamePanels.Confetti(frame, stage.transform, new Vector3(-1.25f, 0.3f, 0.9f), new Vector3(1.25f, 0.3f, 0.9f));

        Controls(duel, game);
        MiniGamePanels.Build(frame, "You win!", "The bottle burst on Vuvud. Justin can't stop laughing!", "Oh no!", "It burst in Justin's hands. Pass it back sooner!");
        frame.cloudAnimator = CloudCover.Build().Clouds.GetComponent<Animator>();
    }


    private static void StageCamera(Transform parent)
    {
        var go = new GameObject("DuelCamera", parent);
        go.transform.localPosition = CameraAt;
        go.transform.LookAt(LookAt);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 31f; // both of them whole, heads clear of the title and the gauge
        camera.viewport = new Vector4(0f, 0f, 1080f, 1920f);
        camera.lightDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, -0.55f));
        camera.ambient = new Color(170, 152, 164);
    }

    private static void Duellists(Transform stage, BottleShakingManager game)
    {
        var vuvud = VuvudModel.Build("Vuvud", stage);
        vuvud.Phone.SetActive(false); // both hands are for the bottle today
        Place(vuvud.Root, VuvudSpot, Facing);
        game.vuvudAnimator = vuvud.Root.AddComponent<Animator>();
        game.vuvudAnimator.controller = BottleDuelMotions.Build(vuvud.Rig, BottleShakingManager.HandToJustin, holdLeft: true, BottleDuelMotions.Fast);

        var justin = JustinModel.Build("Justin", stage);
        Place(justin.Root, JustinSpot, -Facing);
        game.justinAnimator = justin.Root.AddComponent<Animator>();
        game.justinAnimator.controller = BottleDuelMotions.Build(justin.Rig, BottleShakingManager.TakeIt, holdLeft: false, BottleDuelMotions.Slow);

        var hers = SodaBottle.Build("VuvudBottle", Grip(vuvud.Rig.elbowLeft!.Find("Hand")!), BottleShakingManager.Shake);
        var his = SodaBottle.Build("JustinBottle", Grip(justin.RightHand), BottleShakingManager.JustinBottleShake);
        his.Root.SetActive(false);
        game.vuvudBottle = hers.Root;
        game.justinBottle = his.Root;
        game.bottleAnimator = hers.Animator;
        game.bottleAnimator2 = his.Animator;
        game.vuvudBottleMesh = hers.Mesh;
        game.justinBottleMesh = his.Mesh;
        game.bottleTop1 = hers.Top;
        game.bottleTop2 = his.Top;
        game.sodaParticle1 = Fountain(hers.Neck, 11);
        game.sodaParticle2 = Fountain(his.Neck, 12);
        game.sodaOnVuvud = Splash(vuvud.Head);
    }

    private static void Place(GameObject root, Vector3 spot, float turn)
    {
        root.transform.localPosition = spot;
        root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + (turn * ToRadians));
    }

    /// <summary>Turns the hand's frame back by the shaking arm's angle, so a bottle held in it stands upright while shaken.</summary>
    private static Transform Grip(Transform hand)
    {
        var grip = VuvudModel.Node("Grip", hand, Vector3.Zero);
        grip.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, BottleDuelMotions.HoldAngle * ToRadians);
        var bottle = VuvudModel.Node("Held", grip, new Vector3(0f, -0.16f, 0.06f));
        return bottle;
    }

    /// <summary>The soda shooting out of the bottle's mouth as a tall foaming jet.</summary>
    private static ParticleSystem Fountain(Transform mouth, int seed)
    {
        var go = new GameObject("Fountain", mouth);
        var p = go.AddComponent<ParticleSystem>();
        p.maxParticles = 140;
        p.burst = 24;
        p.rate = 70f;
        p.duration = 1.6f;
        p.lifetime = 1.1f;
        p.speed = 2.8f;
        p.direction = Vector3.UnitY;
        p.spread = 0.16f;
        p.startArea = new Vector3(0.02f, 0f, 0.02f);
        p.gravity = new Vector3(0f, -3.4f, 0f);
        p.size = 0.075f;
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.5f), new Keyframe(0.25f, 1.2f), new Keyframe(1f, 0.7f));
        p.color = Color.Hex("#FFD3DC");
        p.seed = seed;
        return p;
    }

    /// <summary>Soda raining down on Vuvud's head after her bottle burst.</summary>
    private static ParticleSystem Splash(Transform head)
    {
        var go = new GameObject("SodaOnVuvud", head);
        go.transform.localPosition = new Vector3(0f, 0.75f, 0.08f);
        var p = go.AddComponent<ParticleSystem>();
        p.maxParticles = 90;
        p.burst = 20;
        p.rate = 32f;
        p.duration = 2.4f;
        p.lifetime = 0.9f;
        p.speed = 0.5f;
        p.direction = new Vector3(0f, -1f, 0.2f);
        p.spread = 0.8f;
        p.startArea = new Vector3(0.28f, 0.03f, 0.12f);
        p.gravity = new Vector3(0f, -2.4f, 0f);
        p.size = 0.06f;
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 0.6f), new Keyframe(0.3f, 1f), new Keyframe(1f, 0.5f));
        p.color = Color.Hex("#FF8FA6");
        p.shape = VuvudParticles.Drop;
        p.seed = 13;
        return p;
    }

    private static void Controls(GameObject duel, BottleShakingManager game)
    {
        var root = duel.transform;
        var header = Ui.Node("Header", root, Ui.Top, Ui.Top, new Vector2(0f, -60f), new Vector2(960f, 150f));
        Ui.Card(header, Palette.Card, 75f, null, 8f);
        Ui.Text(Ui.Stretch("Title", header.transform, 40, 20, 40, 20), Title, 62f, Palette.Ink, TextAlign.Center, bold: true).wrap = false;

        Gauge(root, game);

        var intro = Ui.Node("Intro", root, Ui.Center, Ui.Center, new Vector2(0f, -520f), new Vector2(900f, 560f));
        intro.AddComponent<CanvasGroup>().alpha = 0f;
        Ui.Card(intro, Palette.Card, 60f, null, 10f);
        Ui.Text(Ui.Node("Shake", intro.transform, Ui.Top, Ui.Top, new Vector2(0f, -40f), new Vector2(800f, 80f)), "Shake it!", 60f, Palette.PinkDeep, TextAlign.Center, bold: true);
        Ui.Text(Ui.Node("Rules", intro.transform, Ui.Top, Ui.Top, new Vector2(0f, -140f), new Vector2(800f, 240f)), Rules, 40f, Palette.Ink, TextAlign.Center);
        var start = Ui.Button("Start", intro.transform, new Vector2(0f, -175f), new Vector2(420f, 130f), "Start", Palette.Mint, Palette.MintDeep, Palette.White, 50f);
        start.Button.AddListener(game.StartTheGame);
        game.rulesCard = intro;

        // The rules come in as the clouds clear and stay until the player starts the duel.
        var animator = duel.AddComponent<Animator>();
        var c = new AnimatorController("Duel");
        var arrive = c.AddState("Intro", RulesSeconds);
        arrive.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.9f, 0f), new Keyframe(RulesSeconds, 1f)), "Intro"));
        arrive.Track(AnimationTrack.Of(TrackProperty.PositionY, Anim.Ease(RulesSeconds, -40f, 0f), "Intro"));
        animator.controller = c;

        var done = Ui.Button("Done", root, new Vector2(0f, -700f), new Vector2(560f, 170f), "Done", Palette.Lilac, Palette.LilacDeep, Palette.White, 60f);
        done.Button.gameObject.AddComponent<Animator>().controller = Popping("DoneButton");
        var doneGo = done.Button.gameObject;

        // Pressed once per turn: it hides itself, so nothing can be handed back while Vuvud holds the bottle.
        done.Button.AddListener(() =>
        {
            doneGo.SetActive(false);
            game.HandItToVuvud();
        });
        doneGo.SetActive(false);
        game.doneButton = doneGo;

        game.firstText = Shout(root, "FirstText", WarningText, new Vector2(0f, 560f), 58f, Palette.PinkDeep);
        game.SecondText = Shout(root, "SecondText", BurstText, new Vector2(0f, 60f), 110f, Palette.Orange);
    }

    /// <summary>The pressure gauge under the title: "Pressure", a bar that fills, and the burst at its end.</summary>
    private static void Gauge(Transform root, BottleShakingManager game)
    {
        var gauge = Ui.Node("Gauge", root, Ui.Top, Ui.Top, new Vector2(0f, -250f), new Vector2(960f, 110f));
        Ui.Card(gauge, Palette.Card, 55f, null, 6f);
        Ui.Text(Ui.Node("Label", gauge.transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(170f, 60f)), "Pressure", 32f, Palette.TextSoft, bold: true).wrap = false;
        var bar = Ui.Node("Bar", gauge.transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(GaugeWidth - 130f, 44f));
        Ui.Fill(bar, Palette.ContactBubbleEdge, 22f);
        var fill = Ui.Node("Fill", bar.transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 44f));
        var look = Ui.Fill(fill, SodaBottle.Calm, 22f);
        Ui.Picture(Ui.Node("Burst", gauge.transform, new Vector2(1f, 0.5f), Ui.Center, new Vector2(-50f, 0f), new Vector2(70f, 70f)), PictureLibrary.Get("ui_burst"));
        var meter = gauge.AddComponent<PressureGauge>();
        meter.duel = game;
        meter.fill = fill.rectTransform;
        meter.fillLook = look;
        meter.width = GaugeWidth - 130f;
    }

    /// <summary>A line on a pill, hidden; it pops in when shown.</summary>
    private static GameObject Shout(Transform root, string name, string text, Vector2 at, float size, Color color)
    {
        var go = Ui.Node(name, root, at, new Vector2(size * text.Length * 0.62f + 120f, size * 1.7f));
        var look = Ui.Fill(go, Palette.White, size * 0.85f);
        look.color = Palette.Card;
        var label = Ui.Text(Ui.Stretch("Text", go.transform), text, size, color, TextAlign.Center, bold: true);
        label.wrap = false;
        go.AddComponent<Animator>().controller = Popping(name);
        go.SetActive(false);
        return go;
    }

    private static AnimatorController Popping(string name)
    {
        var c = new AnimatorController(name);
        c.Pop("Show", 0.4f);
        return c;
    }
}
