using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Payback, cartoon style: a bare room lit by one swinging bulb, Marco strapped into a big wooden chair
/// with a kitchen colander on his head, and Vuvud beside him with a joke-shop buzzer. Holding the
/// pointer anywhere buzzes him; the revenge meter across the top fills, and when it is full the screen
/// clouds over and the police arrive.
/// </summary>
public static class TortureRoomScene
{
    public const string Name = GBreakingUpameManager.TortureScene;

    public const string Title = "Payback time!";
    public const string HintText = "Hold to buzz him!";
    public const string MeterText = "Revenge";
    public const string FadeText = "Meanwhile, the neighbours\ncalled the police...";

    public const string Clear = "Clear";
    public const string Filling = "Filling";

    public static readonly Vector3 CameraAt = new(0.2f, 1.45f, 6.2f);
    public static readonly Vector3 LookAt = new(0.2f, 1.02f, 0f);
    public static readonly Vector3 ChairSpot = new(-0.32f, 0f, 0f);
    public static readonly Vector3 VuvudSpot = new(0.72f, 0f, 0.35f);

    /// <summary>Reference pixels of the meter's bar, which its fill slides along from the left.</summary>
    private const float BarWidth = 660f;

    private const float ToRadians = MathF.PI / 180f;

    private static readonly Color Wall = Color.Hex("#7D6BA6");
    private static readonly Color WallBrick = Color.Hex("#8E7CB6");
    private static readonly Color Floor = Color.Hex("#9C8DB8");
    private static readonly Color ChairWood = Color.Hex("#A8724E");
    private static readonly Color ChairDeep = Color.Hex("#84553A");
    private static readonly Color Strap = Color.Hex("#5B3B2C");
    private static readonly Color Metal = Color.Hex("#D4D3E0");

    public static void Build(GameContent content)
    {
        MiniGameStage.RoutingManagers(content);
        var root = Ui.Node("TortureRoom", Ui.Canvas("Story", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("TortureStage");
        var s = stage.transform;
        Room(s);
        Chair(s);
        StagedScene.Camera(s, CameraAt, LookAt, 36f);

        var victim = Marco(s);
        var buzzer = victim.Root.AddComponent<PlayAnimationOnMouseButton>();
        buzzer.shockedAnimationName = TortureRoomMotions.ShockedParameter;
        buzzer.shocker = Vuvud(s, victim.Root.GetComponent<Animator>()!);
        buzzer.AS = victim.Root.AddComponent<AudioSource>();
        buzzer.AS.clip = MiniGameSounds.Buzzer;
        buzzer.AS.loop = true;

        MiniGameStage.Header(root, Title);
        buzzer.revengeMeter = Meter(root);
        MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        buzzer.fadeImage = Fade();
        StagedScene.Clouds();
    }

    private static void Place(GameObject go, Vector3 at, float degrees)
    {
        go.transform.localPosition = at;
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);
    }

    /// <summary>Dusky purple walls with a few lighter bricks, a rubber chicken on a hook, and the bare bulb.</summary>
    private static void Room(Transform stage)
    {
        var room = VuvudModel.Node("Room", stage, Vector3.Zero);
        EveningStreet.Box(room, "Wall", new Vector3(0f, 2.5f, -1.3f), new Vector3(12f, 5f, 0.1f), Wall);
        EveningStreet.Box(room, "Floor", new Vector3(0f, -0.05f, 1f), new Vector3(12f, 0.1f, 5f), Floor);
        EveningStreet.Box(room, "Skirting", new Vector3(0f, 0.15f, -1.23f), new Vector3(12f, 0.3f, 0.05f), Palette.Shade(Wall, 0.2f));
        (float X, float Y)[] bricks = [(-1.6f, 2.1f), (-1.1f, 1.5f), (1.3f, 2.3f), (1.75f, 1.7f), (-0.2f, 2.6f), (0.9f, 1.1f), (-1.9f, 0.9f)];
        foreach (var (x, y) in bricks)
        {
            EveningStreet.Box(room, "Brick", new Vector3(x, y, -1.24f), new Vector3(0.36f, 0.16f, 0.02f), WallBrick);
        }

        // A rubber chicken, hung up by its feet: the room came from a joke shop.
        var chicken = VuvudModel.Node("RubberChicken", room, new Vector3(-1.45f, 1.75f, -1.15f));
        EveningStreet.Box(chicken, "Hook", new Vector3(0f, 0.33f, -0.04f), new Vector3(0.03f, 0.1f, 0.06f), Metal);
        VuvudModel.Part(chicken, "Body", PrimitiveMesh.Capsule, Vector3.Zero, new Vector3(0.14f, 0.2f, 0.12f), Palette.Yellow, new Vector3(0f, 0f, 8f));
        VuvudModel.Part(chicken, "Neck", PrimitiveMesh.Capsule, new Vector3(0.02f, -0.27f, 0f), new Vector3(0.05f, 0.1f, 0.05f), Palette.Yellow);
        VuvudModel.Part(chicken, "Head", PrimitiveMesh.Sphere, new Vector3(0.02f, -0.38f, 0f), new Vector3(0.08f), Palette.Yellow);
        VuvudModel.Part(chicken, "Comb", PrimitiveMesh.Sphere, new Vector3(0.02f, -0.44f, 0f), new Vector3(0.04f, 0.05f, 0.02f), Palette.Red);
        VuvudModel.Part(chicken, "Beak", PrimitiveMesh.Cone, new Vector3(0.07f, -0.38f, 0f), new Vector3(0.03f, 0.05f, 0.03f), Palette.Orange, new Vector3(0f, 0f, 90f));
        VuvudModel.Part(chicken, "Feet", PrimitiveMesh.Cube, new Vector3(0f, 0.24f, 0f), new Vector3(0.1f, 0.03f, 0.04f), Palette.Orange);

        // The bare bulb on its flex, swinging a little, and the pool of light under it.
        VuvudModel.Part(room, "Pool", PrimitiveMesh.Cylinder, new Vector3(ChairSpot.X + 0.4f, 0.005f, 0.3f), new Vector3(2.6f, 0.004f, 1.6f), Palette.Tint(Floor, 0.25f));
        var swing = VuvudModel.Node("Swing", room, new Vector3(0.1f, 3.2f, 0.2f));
        VuvudModel.Part(swing, "Flex", PrimitiveMesh.Cylinder, new Vector3(0f, -0.5f, 0f), new Vector3(0.015f, 0.5f, 0.015f), Palette.Charcoal);
        VuvudModel.Part(swing, "Shade", PrimitiveMesh.Cone, new Vector3(0f, -1.05f, 0f), new Vector3(0.3f, 0.14f, 0.3f), Palette.Charcoal);
        VuvudModel.Part(swing, "Bulb", PrimitiveMesh.Sphere, new Vector3(0f, -1.16f, 0f), new Vector3(0.13f, 0.15f, 0.13f), EveningStreet.LampGlow);
        swing.gameObject.AddComponent<Animator>().controller = StagedScene.Timeline("Swing", 3600f, t =>
            swing.localEulerAngles = new Vector3(0f, 0f, 6f * MathF.Sin(t * 1.7f)));
    }

    /// <summary>The big wooden chair with its straps: across his chest and over each wrist, with gold buckles.</summary>
    private static void Chair(Transform stage)
    {
        var chair = VuvudModel.Node("Chair", stage, ChairSpot);
        EveningStreet.Box(chair, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(0.7f, 0.09f, 0.6f), ChairWood);
        EveningStreet.Box(chair, "Back", new Vector3(0f, 1.02f, -0.3f), new Vector3(0.74f, 1.2f, 0.09f), ChairWood);
        EveningStreet.Box(chair, "Crest", new Vector3(0f, 1.64f, -0.3f), new Vector3(0.84f, 0.1f, 0.13f), ChairDeep);
        foreach (var x in (ReadOnlySpan<float>)[-0.31f, 0.31f])
        {
            EveningStreet.Box(chair, "LegFront", new Vector3(x, 0.2f, 0.26f), new Vector3(0.07f, 0.4f, 0.07f), ChairDeep);
            EveningStreet.Box(chair, "LegBack", new Vector3(x, 0.2f, -0.26f), new Vector3(0.07f, 0.4f, 0.07f), ChairDeep);
            EveningStreet.Box(chair, "Arm", new Vector3(x * 1.12f, 0.7f, 0.02f), new Vector3(0.1f, 0.06f, 0.58f), ChairWood);
            EveningStreet.Box(chair, "ArmPost", new Vector3(x * 1.12f, 0.58f, 0.26f), new Vector3(0.06f, 0.2f, 0.06f), ChairDeep);
            EveningStreet.Box(chair, "WristStrap", new Vector3(x * 1.12f, 0.75f, 0.16f), new Vector3(0.14f, 0.05f, 0.1f), Strap);
            EveningStreet.Box(chair, "Buckle", new Vector3(x * 1.12f, 0.78f, 0.16f), new Vector3(0.05f, 0.012f, 0.05f), Palette.Gold);
        }

        EveningStreet.Box(chair, "ChestStrap", new Vector3(0f, 0.92f, 0.03f), new Vector3(0.44f, 0.08f, 0.34f), Strap);
        EveningStreet.Box(chair, "ChestBuckle", new Vector3(0f, 0.92f, 0.2f), new Vector3(0.07f, 0.06f, 0.012f), Palette.Gold);
    }

    /// <summary>
    /// Marco in the chair, facing the room, a colander on his head with an aerial; his hair on end and
    /// the sparks round it are there for his zapped look, hidden until then.
    /// </summary>
    private static JustinParts Marco(Transform stage)
    {
        var marco = BoyfriendModel.Build("Marco", stage);
        Place(marco.Root, ChairSpot + new Vector3(0f, 0f, 0.04f), 180f);
        SeatedLegs(marco.Rig);
        var head = marco.Head;

        var colander = VuvudModel.Node("Colander", head, new Vector3(0f, 0.47f, -0.02f));
        VuvudModel.Part(colander, "Bowl", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.64f, 0.36f, 0.64f), Metal);
        VuvudModel.Part(colander, "Rim", PrimitiveMesh.Cylinder, new Vector3(0f, -0.04f, 0f), new Vector3(0.68f, 0.02f, 0.68f), Palette.Shade(Metal, 0.15f));
        for (var i = 0; i < 7; i++)
        {
            var a = (i - 3) * 0.38f;
            VuvudModel.Part(colander, "Hole", PrimitiveMesh.Sphere, new Vector3(0.2f * MathF.Sin(a), 0.09f + (0.04f * MathF.Cos(a * 2f)), 0.24f * MathF.Cos(a)), new Vector3(0.035f, 0.035f, 0.02f), Palette.Shade(Metal, 0.45f));
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.36f, 0.36f])
        {
            EveningStreet.Box(colander, "Handle", new Vector3(x, -0.02f, 0f), new Vector3(0.1f, 0.03f, 0.06f), Palette.Shade(Metal, 0.15f));
        }

        VuvudModel.Part(colander, "Aerial", PrimitiveMesh.Cylinder, new Vector3(0.06f, 0.3f, -0.02f), new Vector3(0.015f, 0.14f, 0.015f), Palette.Charcoal, new Vector3(0f, 0f, -10f));
        VuvudModel.Part(colander, "AerialTip", PrimitiveMesh.Sphere, new Vector3(0.1f, 0.45f, -0.02f), new Vector3(0.06f), Palette.Red);

        // Hair on end: tufts sticking straight out from under the colander's rim.
        var spikes = VuvudModel.Node("HairOnEnd", head, Vector3.Zero).gameObject;
        for (var i = 0; i < 9; i++)
        {
            var a = (i - 4) * 22f;
            var r = a * ToRadians;
            VuvudModel.Part(spikes.transform, "Spike", PrimitiveMesh.Cone, new Vector3(0.3f * MathF.Sin(r), 0.5f + (0.12f * MathF.Cos(r)), -0.05f), new Vector3(0.09f, 0.34f, 0.09f), BoyfriendModel.Hair, new Vector3(0f, 0f, -a * 1.1f));
        }

        spikes.SetActive(false);

        // Sparks: little yellow lightning bolts that crackle round his head while he is zapped.
        var sparks = VuvudModel.Node("Sparks", head, Vector3.Zero).gameObject;
        (float X, float Y, float Tilt)[] around = [(-0.5f, 0.62f, 25f), (0.5f, 0.66f, -25f), (-0.44f, 0.12f, 40f), (0.46f, 0.16f, -40f), (0.02f, 1.02f, 0f)];
        Vector2[] bolt = [new(-0.06f, 0.15f), new(0.03f, 0.03f), new(-0.03f, 0f), new(0.06f, -0.15f)];
        foreach (var (x, y, tilt) in around)
        {
            var spark = VuvudModel.Node("Spark", sparks.transform, new Vector3(x, y, 0.12f));
            spark.localEulerAngles = new Vector3(0f, 0f, tilt);
            for (var i = 1; i < bolt.Length; i++)
            {
                var (a, b) = (bolt[i - 1], bolt[i]);
                var along = b - a;
                var angle = (MathF.Atan2(along.Y, along.X) / ToRadians) - 90f;
                EveningStreet.Box(spark, "Stroke", new Vector3((a.X + b.X) / 2f, (a.Y + b.Y) / 2f, 0f), new Vector3(0.035f, along.Length() + 0.02f, 0.02f), Palette.Yellow, new Vector3(0f, 0f, angle));
            }
        }

        sparks.SetActive(false);
        var animator = marco.Root.AddComponent<Animator>();
        animator.controller = TortureRoomMotions.Victim(marco.Rig, spikes, sparks);
        return marco;
    }

    /// <summary>
    /// His legs as he sits: the rig's straight legs give way to thighs along the seat and shins hanging
    /// down in front of it, on his figure so they go wherever he goes.
    /// </summary>
    private static void SeatedLegs(VuvudRig rig)
    {
        rig.hipLeft!.gameObject.SetActive(false);
        rig.hipRight!.gameObject.SetActive(false);
        var legs = VuvudModel.Node("SeatedLegs", rig.figure!, Vector3.Zero);
        foreach (var x in (ReadOnlySpan<float>)[0.09f, -0.09f])
        {
            VuvudModel.Part(legs, "Thigh", PrimitiveMesh.Capsule, new Vector3(x, VuvudRig.HipHeight, 0.15f), new Vector3(0.13f, 0.16f, 0.13f), BoyfriendModel.Trousers, new Vector3(90f, 0f, 0f));
            VuvudModel.Part(legs, "Shin", PrimitiveMesh.Capsule, new Vector3(x, 0.26f, 0.3f), new Vector3(0.12f, 0.19f, 0.12f), BoyfriendModel.Trousers);
            VuvudModel.Part(legs, "Shoe", PrimitiveMesh.Sphere, new Vector3(x, 0.05f, 0.36f), new Vector3(0.14f, 0.09f, 0.22f), JustinModel.Sneaker);
        }
    }

    /// <summary>Vuvud beside the chair, turned to him, with the buzzer in her hand; returns the buzzer.</summary>
    private static GameObject Vuvud(Transform stage, Animator victim)
    {
        var vuvud = VuvudModel.Build("Vuvud", stage);
        vuvud.Phone.SetActive(false);
        vuvud.Banner.SetActive(false);
        Place(vuvud.Root, VuvudSpot, 150f);
        vuvud.Root.AddComponent<Animator>().controller = TortureRoomMotions.Vuvud(vuvud.Rig, victim);

        // The joke-shop buzzer: a yellow box with a big red button on its face and an aerial, held out in her hand.
        var buzzer = VuvudModel.Node("Buzzer", vuvud.Phone.transform.Parent!, new Vector3(0f, -0.07f, 0f));
        VuvudModel.Part(buzzer, "Box", PrimitiveMesh.Cube, Vector3.Zero, new Vector3(0.16f, 0.22f, 0.1f), Palette.Yellow);
        VuvudModel.Part(buzzer, "Button", PrimitiveMesh.Cylinder, new Vector3(0f, 0.02f, 0.055f), new Vector3(0.1f, 0.018f, 0.1f), Palette.Red, new Vector3(90f, 0f, 0f));
        VuvudModel.Part(buzzer, "Aerial", PrimitiveMesh.Cylinder, new Vector3(0.045f, -0.18f, 0f), new Vector3(0.014f, 0.07f, 0.014f), Palette.Charcoal);
        VuvudModel.Part(buzzer, "AerialTip", PrimitiveMesh.Sphere, new Vector3(0.045f, -0.25f, 0f), new Vector3(0.04f), Palette.Red);
        return buzzer.gameObject;
    }

    /// <summary>The revenge meter under the title: an angry face, the word, and a bar filling from pink to red.</summary>
    private static Animator Meter(Transform root)
    {
        var card = Ui.Node("RevengeMeter", root, new Vector2(0f, 600f), new Vector2(960f, 170f));
        Ui.Card(card, Palette.Card, 60f, null, 8f);
        Ui.Picture(Ui.Node("Face", card.transform, new Vector2(-390f, 0f), new Vector2(120f, 120f)), PictureLibrary.Get("emoji_angry"));
        Ui.Text(Ui.Node("Label", card.transform, new Vector2(-150f, 42f), new Vector2(340f, 60f)), MeterText, 40f, Palette.PinkDeep, TextAlign.Left, bold: true).wrap = false;
        var well = Ui.Node("Well", card.transform, new Vector2(70f, -22f), new Vector2(BarWidth + 20f, 64f));
        Ui.Fill(well, Palette.PinkLight, 32f);
        var inside = Ui.Stretch("Inside", well.transform, 10, 10, 10, 10);
        inside.AddComponent<Mask>();
        var fill = Ui.Stretch("Fill", inside.transform);
        Ui.Fill(fill, Palette.Pink, 22f, Palette.Red);

        var animator = card.AddComponent<Animator>();
        var c = new AnimatorController("RevengeMeter");
        c.AddState(Filling, 3600f).Track(AnimationTrack.Procedural((_, t) =>
        {
            // The fill slides in from the left as far as "Offset" says; a full meter throbs.
            var offset = animator.GetFloat(PlayAnimationOnMouseButton.OffsetParameter);
            fill.rectTransform.anchoredPosition = new Vector2(-(1f - offset) * BarWidth, 0f);
            var throb = offset >= 1f ? 1f + (0.04f * MathF.Abs(MathF.Sin(t * 10f))) : 1f;
            card.transform.localScale = new Vector3(throb, throb, 1f);
        }));
        c.DefaultState = Filling;
        animator.controller = c;
        return animator;
    }

    /// <summary>The clouds drawn over everything when the meter is full, and the line about the neighbours.</summary>
    private static Animator Fade()
    {
        var canvas = Ui.Canvas("Fade", CloudCover.SortingOrder - 1);
        var cover = Ui.Stretch("FadeImage", canvas.transform);
        var group = cover.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
        CloudCover.AddClouds(cover.transform);
        StagedScene.Caption(cover.transform, "Line", FadeText, new Vector2(0f, 80f), new Vector2(860f, 200f));

        var c = new AnimatorController("Fade");
        c.AddState(Clear, 0.01f);
        var fade = c.AddState(PlayAnimationOnMouseButton.FadeOut, 1.8f);
        fade.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(0.8f, 0f, 1f)));
        fade.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.7f, 0f), new Keyframe(1.1f, 1f)), "Line"));
        c.DefaultState = Clear;
        var animator = cover.AddComponent<Animator>();
        animator.controller = c;
        return animator;
    }
}
