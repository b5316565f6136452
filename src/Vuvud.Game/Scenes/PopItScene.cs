using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Pop-it on Vuvud's desk, seen from above: a rainbow bubble toy (a square, a heart or a flower, one
/// after the other from play to play) that tilts after the finger. Pressing and sliding over the
/// bubbles pops them; with the last one the game's own success panel opens, and its button leads on
/// through the frame's way out.
/// </summary>
public static class PopItScene
{
    public const string Name = "MiniGame9";

    public const string Title = "Pop it!";
    public const string HintText = "Press and slide over every bubble!";

    public static readonly string[] Toys = ["Square", "Heart", "Flower"];

    public static readonly Vector3 CameraAt = new(0f, 4.4f, 1.7f);
    public static readonly Vector3 LookAt = new(0f, 0f, 0.1f);

    private const float Spacing = 0.25f;

    private static readonly Color[] Rainbow =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Leaf, Color.Hex("#6FB7F2"), Palette.Lilac,
    ];

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("PopIt", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;
        var stage = new GameObject("PopItStage");
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 36f).gameObject.tag = Camera.MainCameraTag;

        var selector = stage.AddComponent<PopMeshSelector>();
        selector.popMeshes = [Desk(stage.transform, "MintDesk", Palette.BgMint, Palette.Mint), Desk(stage.transform, "LilacDesk", Palette.BgLilac, Palette.Lilac)];

        var tilt = new GameObject("Toy", stage.transform);
        tilt.transform.localPosition = new Vector3(0f, 0.05f, 0.1f);
        tilt.AddComponent<PopItRelativeRotation>();
        var burst = new Template("PopBurst", Burst);
        var game = stage.AddComponent<LevelManager>();
        game.Meshes = [Square(tilt.transform, burst), Heart(tilt.transform, burst), Flower(tilt.transform, burst)];

        MiniGameStage.Header(root, Title);
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.2f, 0.3f, 0.8f), new Vector3(1.2f, 0.3f, 0.8f), "All popped!", "So satisfying.");
        game.leftConfetti = frame.leftConfetti;
        game.rightConfetti = frame.rightConfetti;
        game.nextLevelPanel = MiniGamePanels.Success("All popped!", "Every last bubble. So satisfying.", () =>
        {
            selector.SaveNextPopiT();
            frame.NextLevel();
        });
        game.Hand = HintHand(root);
    }

    private static GameObject Desk(Transform stage, string name, Color top, Color edge)
    {
        var desk = VuvudModel.Node(name, stage, Vector3.Zero);
        VuvudModel.Part(desk, "Top", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(0.6f, 1f, 0.8f), top);
        VuvudModel.Part(desk, "Mat", PrimitiveMesh.Cube, new Vector3(0f, 0.005f, 0.1f), new Vector3(2f, 0.01f, 2f), edge);
        VuvudModel.Part(desk, "Pencil", PrimitiveMesh.Capsule, new Vector3(-0.85f, 0.03f, -1.1f), new Vector3(0.04f, 0.3f, 0.04f), Palette.Yellow, new Vector3(0f, 30f, 90f));
        desk.gameObject.SetActive(false);
        return desk.gameObject;
    }

    /// <summary>A square toy: five rows of five, a colour a row.</summary>
    private static GameObject Square(Transform tilt, Template burst)
    {
        var toy = Toy(tilt, "Square");
        VuvudModel.Part(toy, "Base", PrimitiveMesh.Cube, Vector3.Zero, new Vector3(1.4f, 0.06f, 1.4f), Palette.Card);
        for (var row = 0; row < 5; row++)
        {
            for (var col = 0; col < 5; col++)
            {
                Bubble(toy, new Vector3((col - 2) * Spacing, 0.03f, (row - 2) * Spacing), Rainbow[row], burst);
            }
        }

        return toy.gameObject;
    }

    /// <summary>A heart: rows that widen, then taper to the point.</summary>
    private static GameObject Heart(Transform tilt, Template burst)
    {
        var toy = Toy(tilt, "Heart");
        VuvudModel.Part(toy, "LobeLeft", PrimitiveMesh.Cylinder, new Vector3(-0.3f, 0f, -0.3f), new Vector3(0.85f, 0.03f, 0.8f), Palette.Card);
        VuvudModel.Part(toy, "LobeRight", PrimitiveMesh.Cylinder, new Vector3(0.3f, 0f, -0.3f), new Vector3(0.85f, 0.03f, 0.8f), Palette.Card);
        VuvudModel.Part(toy, "Point", PrimitiveMesh.Cube, new Vector3(0f, 0f, 0.2f), new Vector3(0.95f, 0.06f, 0.95f), Palette.Card, new Vector3(0f, 45f, 0f));
        (float Z, float[] Xs)[] rows =
        [
            (-0.45f, [-0.4f, -0.15f, 0.15f, 0.4f]),
            (-0.2f, [-0.5f, -0.25f, 0f, 0.25f, 0.5f]),
            (0.05f, [-0.375f, -0.125f, 0.125f, 0.375f]),
            (0.3f, [-0.25f, 0f, 0.25f]),
            (0.55f, [-0.125f, 0.125f]),
            (0.78f, [0f]),
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            foreach (var x in rows[i].Xs)
            {
                Bubble(toy, new Vector3(x, 0.03f, rows[i].Z), Rainbow[i], burst);
            }
        }

        return toy.gameObject;
    }

    /// <summary>A flower: a bubble in the middle, a ring of six and a ring of twelve.</summary>
    private static GameObject Flower(Transform tilt, Template burst)
    {
        var toy = Toy(tilt, "Flower");
        VuvudModel.Part(toy, "Base", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(1.35f, 0.03f, 1.35f), Palette.Card);
        Bubble(toy, new Vector3(0f, 0.03f, 0f), Palette.Yellow, burst);
        foreach (var (count, radius, color) in new[] { (6, 0.25f, Palette.Orange), (12, 0.5f, Palette.Pink) })
        {
            for (var i = 0; i < count; i++)
            {
                var a = MathF.Tau * i / count;
                Bubble(toy, new Vector3(radius * MathF.Cos(a), 0.03f, radius * MathF.Sin(a)), color, burst);
            }
        }

        return toy.gameObject;
    }

    private static Transform Toy(Transform tilt, string name)
    {
        var toy = VuvudModel.Node(name, tilt, Vector3.Zero);
        toy.gameObject.SetActive(false);
        return toy;
    }

    /// <summary>A dome and, on it, the bubble that pops: the dome stays, pressed flat in a darker shade.</summary>
    private static void Bubble(Transform toy, Vector3 at, Color color, Template burst)
    {
        var dome = VuvudModel.Part(toy, "Dome", PrimitiveMesh.Sphere, at, new Vector3(0.2f, 0.12f, 0.2f), color);
        var go = new GameObject("Bubble", toy);
        go.transform.localPosition = at;
        go.AddComponent<SphereCollider>().radius = 0.11f;
        var pop = go.AddComponent<Pop>();
        pop.meshesToChangeMaterial = [dome];
        pop.poppedMaterial = Palette.Shade(color, 0.35f);
        pop.PC = burst;
    }

    /// <summary>The little burst a bubble leaves: a puff of white sparks.</summary>
    private static GameObject Burst()
    {
        var go = new GameObject("PopBurst");
        var p = go.AddComponent<ParticleSystem>();
        p.maxParticles = 12;
        p.burst = 10;
        p.lifetime = 0.45f;
        p.speed = 1.2f;
        p.spread = 1f;
        p.gravity = new Vector3(0f, -1f, 0f);
        p.size = 0.05f;
        p.sizeOverLife = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 0f));
        p.color = Palette.White;
        return go;
    }

    /// <summary>
    /// The hint: its line, and a round fingertip that follows the pointer and squeezes when pressed;
    /// both go at the first pop.
    /// </summary>
    private static GameObject HintHand(Transform root)
    {
        var layer = Ui.Stretch("HandLayer", root);
        var go = Ui.Node("Hand", layer.transform, Ui.BottomLeft, Ui.Center, new Vector2(540f, 700f), new Vector2(110f, 110f));
        Ui.Fill(go, Palette.Shine).ellipse = true;
        var tip = Ui.Fill(Ui.Stretch("Tip", go.transform, 18, 18, 18, 18), Palette.PinkLight);
        tip.ellipse = true;
        go.AddComponent<Hand>();
        MiniGameStage.Hint(layer.transform, HintText, new Vector2(0f, -760f));
        return layer;
    }
}
