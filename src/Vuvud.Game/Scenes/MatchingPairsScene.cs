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
/// Matching pairs on the kitchen table, seen from above: ten pieces of fruit, two of each kind, lie
/// about a cardboard tray. Two of a kind dropped in the tray ride off with it and a new tray slides in;
/// five pairs win.
/// </summary>
public static class MatchingPairsScene
{
    public const string Name = "MiniGame1";

    public const string Title = "Pair them up";
    public const string HintText = "Drag two of a kind into the tray!";

    /// <summary>Pairs that win: every pair on the table, some twenty seconds of dragging.</summary>
    public const int MatchNeeded = 5;

    public const string In = "In";

    public static readonly string[] Kinds = ["Apple", "Orange", "Lemon", "Grapes", "Strawberry"];

    public static readonly Vector3 CameraAt = new(0f, 5.4f, 2.3f);
    public static readonly Vector3 LookAt = new(0f, 0f, 0.15f);
    public static readonly Vector3 BoxSpot = new(0f, 0f, -0.85f);
    public static readonly Vector3 PointA = new(-0.2f, 0.12f, -0.85f);
    public static readonly Vector3 PointB = new(0.2f, 0.12f, -0.85f);

    private static readonly Color Cloth = Color.Hex("#FFF1E4");
    private static readonly Color Check = Color.Hex("#F9C9D6");
    private static readonly Color Cardboard = Color.Hex("#D9A66B");

    // Where the fruit lies at the start, each spot taken by the kind at the same place in this order.
    private static readonly int[] Order = [0, 3, 1, 4, 2, 1, 4, 0, 2, 3];

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("Matching", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("MatchingStage");
        Table(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 38f).gameObject.tag = Camera.MainCameraTag;

        var areaGo = new GameObject("MatchingArea", stage.transform);
        areaGo.transform.localPosition = BoxSpot;
        var volume = areaGo.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0f, 0.2f, 0f);
        volume.size = new Vector3(1.3f, 0.8f, 0.9f);
        var area = areaGo.AddComponent<MatchingArea>();
        area.matchNeeded = MatchNeeded;
        area.pointA = VuvudModel.Node("PointA", stage.transform, PointA);
        area.pointB = VuvudModel.Node("PointB", stage.transform, PointB);
        area.boxAnimatorPrefab = new Template("Tray", () => Tray(arriving: true));
        var first = Tray(arriving: false);
        first.transform.SetParent(stage.transform);
        area.boxAnimator = first.GetComponent<Animator>();

        for (var i = 0; i < Order.Length; i++)
        {
            var x = ((i % 5) - 2f) * 0.4f;
            var z = 0.35f + ((i / 5) * 0.55f) + ((i % 2) * 0.12f);
            Fruit(stage.transform, Kinds[Order[i]], new Vector3(x, 0.1f, z), i);
        }

        MiniGameStage.Header(root, Title);
        area.hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1f, 0.3f, 0.6f), new Vector3(1f, 0.3f, 0.6f), "All paired up!", "A perfectly sorted fruit bowl.");
    }

    private static void Table(Transform stage)
    {
        var t = new GameObject("Table", stage).transform;
        VuvudModel.Part(t, "Cloth", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(0.7f, 1f, 0.9f), Cloth);
        for (var i = -3; i <= 3; i++)
        {
            VuvudModel.Part(t, "Stripe", PrimitiveMesh.Cube, new Vector3(i * 0.5f, 0.002f, 0f), new Vector3(0.2f, 0.002f, 9f), Check);
            VuvudModel.Part(t, "Band", PrimitiveMesh.Cube, new Vector3(0f, 0.003f, i * 0.5f), new Vector3(7f, 0.002f, 0.2f), Check);
        }
    }

    /// <summary>The cardboard tray the pairs leave in: it slides in from the left and off to the right ("Out").</summary>
    private static GameObject Tray(bool arriving)
    {
        var go = new GameObject("Tray");
        go.transform.localPosition = BoxSpot;
        var t = go.transform;
        VuvudModel.Part(t, "Bottom", PrimitiveMesh.Cube, new Vector3(0f, 0.015f, 0f), new Vector3(0.95f, 0.03f, 0.55f), Cardboard);
        VuvudModel.Part(t, "Back", PrimitiveMesh.Cube, new Vector3(0f, 0.09f, -0.27f), new Vector3(0.95f, 0.18f, 0.03f), Palette.Shade(Cardboard, 0.1f));
        VuvudModel.Part(t, "Front", PrimitiveMesh.Cube, new Vector3(0f, 0.07f, 0.27f), new Vector3(0.95f, 0.14f, 0.03f), Palette.Tint(Cardboard, 0.1f));
        VuvudModel.Part(t, "Left", PrimitiveMesh.Cube, new Vector3(-0.47f, 0.08f, 0f), new Vector3(0.03f, 0.16f, 0.55f), Cardboard);
        VuvudModel.Part(t, "Right", PrimitiveMesh.Cube, new Vector3(0.47f, 0.08f, 0f), new Vector3(0.03f, 0.16f, 0.55f), Cardboard);
        VuvudModel.Part(t, "Divider", PrimitiveMesh.Cube, new Vector3(0f, 0.06f, 0f), new Vector3(0.02f, 0.12f, 0.5f), Palette.Shade(Cardboard, 0.15f));
        var c = new AnimatorController("Tray");
        c.AddState(In, 0.5f).Track(AnimationTrack.Of(TrackProperty.PositionX, Anim.Ease(0.5f, arriving ? -3f : 0f, 0f)));
        c.AddState(MatchingArea.Out, 0.6f).Track(AnimationTrack.Of(TrackProperty.PositionX, Anim.Ease(0.6f, 0f, 3f)));
        c.DefaultState = In;
        go.AddComponent<Animator>().controller = c;
        return go;
    }

    private static void Fruit(Transform stage, string kind, Vector3 at, int index)
    {
        var go = new GameObject(kind, stage);
        go.transform.localPosition = at;
        go.transform.localEulerAngles = new Vector3(0f, index * 47f, 0f);
        var t = go.transform;
        switch (kind)
        {
            case "Apple":
                VuvudModel.Part(t, "Skin", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.22f, 0.2f, 0.22f), Palette.Red);
                VuvudModel.Part(t, "Leaf", PrimitiveMesh.Sphere, new Vector3(0.04f, 0.1f, 0f), new Vector3(0.08f, 0.02f, 0.04f), Palette.Leaf);
                break;
            case "Orange":
                VuvudModel.Part(t, "Skin", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.22f), Palette.Orange);
                VuvudModel.Part(t, "Stalk", PrimitiveMesh.Sphere, new Vector3(0f, 0.1f, 0f), new Vector3(0.04f, 0.02f, 0.04f), Palette.LeafDeep);
                break;
            case "Lemon":
                VuvudModel.Part(t, "Skin", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.26f, 0.17f, 0.17f), Palette.Yellow);
                VuvudModel.Part(t, "Tip", PrimitiveMesh.Sphere, new Vector3(0.13f, 0f, 0f), new Vector3(0.05f), Palette.YellowDeep);
                break;
            case "Grapes":
                foreach (var (x, z) in new[] { (0f, 0f), (0.07f, 0.04f), (-0.07f, 0.04f), (0.035f, -0.06f), (-0.035f, -0.06f), (0f, 0.1f) })
                {
                    VuvudModel.Part(t, "Grape", PrimitiveMesh.Sphere, new Vector3(x, 0f, z), new Vector3(0.08f), Palette.LilacDeep);
                }

                break;
            default:
                // A fat cone lying on its side, seen from above as a heart-ish triangle under its green cap.
                VuvudModel.Part(t, "Berry", PrimitiveMesh.Cone, Vector3.Zero, new Vector3(0.2f, 0.24f, 0.16f), Palette.PinkDeep, new Vector3(90f, 0f, 0f));
                VuvudModel.Part(t, "Top", PrimitiveMesh.Sphere, new Vector3(0f, 0.02f, -0.11f), new Vector3(0.16f, 0.04f, 0.06f), Palette.LeafDeep);
                foreach (var (x, z) in new[] { (-0.04f, -0.02f), (0.04f, -0.02f), (0f, 0.04f) })
                {
                    VuvudModel.Part(t, "Seed", PrimitiveMesh.Sphere, new Vector3(x, 0.07f, z), new Vector3(0.02f), Palette.GoldLight);
                }
                break;
        }

        go.AddComponent<SphereCollider>().radius = 0.14f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        go.AddComponent<SmoothVectorTransition>();
        go.AddComponent<MatchingItems>().Tag = kind;
    }
}
