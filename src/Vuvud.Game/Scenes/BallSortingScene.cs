using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Ball sorting on the playroom table, seen from above: nine balls in three colours lie about, and a
/// bowl of each colour waits along the far edge. A ball let go in its own bowl stays there; anywhere
/// else it rolls back. The last ball in wins.
/// </summary>
public static class BallSortingScene
{
    public const string Name = "MiniGame3";

    public const string Title = "Sort the balls";
    public const string HintText = "Drop each ball in its colour's bowl!";

    /// <summary>Balls of each colour: nine in all, some twenty seconds of dragging.</summary>
    public const int BallsPerColour = 3;

    /// <summary>The colours, which are the balls' and the bowls' tags.</summary>
    public static readonly string[] Colours = ["Pink", "Blue", "Yellow"];

    public static readonly Vector3 CameraAt = new(0f, 5.4f, 2.3f);
    public static readonly Vector3 LookAt = new(0f, 0f, 0.15f);

    /// <summary>The middle of the first bowl; the others follow it to the right.</summary>
    public static readonly Vector3 FirstBowl = new(-0.75f, 0f, -0.8f);
    public const float BowlSpacing = 0.75f;

    private static readonly Color[] Tints = [Palette.PinkDeep, Color.Hex("#5AA9E6"), Palette.Yellow];
    private static readonly Color Table = Color.Hex("#E9D3B4");
    private static readonly Color Grain = Color.Hex("#DDC29C");

    // Which colour lies at each spot at the start: mixed, so no colour sits in one corner.
    private static readonly int[] Order = [0, 2, 1, 1, 0, 2, 2, 1, 0];

    public static Vector3 Bowl(int colour) => FirstBowl + new Vector3(colour * BowlSpacing, 0f, 0f);

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("Sorting", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("SortingStage");
        TableTop(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 38f).gameObject.tag = Camera.MainCameraTag;

        for (var c = 0; c < Colours.Length; c++)
        {
            BowlFor(stage.transform, c);
        }

        var balls = new GameObject[Order.Length];
        for (var i = 0; i < Order.Length; i++)
        {
            var x = ((i % 3) - 1f) * 0.6f + ((i / 3) % 2 * 0.2f) - 0.1f;
            var z = 0.2f + ((i / 3) * 0.42f);
            balls[i] = Ball(stage.transform, Order[i], new Vector3(x, 0.1f, z));
        }

        var game = frame.gameObject.AddComponent<SortingMiniGame_Manager>();
        game.balls = balls;

        MiniGameStage.Header(root, Title);
        game.hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1f, 0.3f, 0.6f), new Vector3(1f, 0.3f, 0.6f), "All sorted!", "Every ball in its bowl.");
    }

    private static void TableTop(Transform stage)
    {
        var t = new GameObject("Table", stage).transform;
        VuvudModel.Part(t, "Top", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(0.7f, 1f, 0.9f), Table);
        for (var i = -8; i <= 8; i++)
        {
            VuvudModel.Part(t, "Grain", PrimitiveMesh.Cube, new Vector3(i * 0.42f, 0.002f, 0f), new Vector3(0.02f, 0.002f, 9f), Grain);
        }
    }

    /// <summary>A low bowl in its colour; its trigger volume, tagged with the colour, takes the balls.</summary>
    private static void BowlFor(Transform stage, int colour)
    {
        var go = new GameObject(Colours[colour] + "Bowl", stage) { tag = Colours[colour] };
        go.transform.localPosition = Bowl(colour);
        var t = go.transform;
        VuvudModel.Part(t, "Rim", PrimitiveMesh.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.62f, 0.06f, 0.62f), Tints[colour]);
        VuvudModel.Part(t, "Inside", PrimitiveMesh.Cylinder, new Vector3(0f, 0.07f, 0f), new Vector3(0.52f, 0.061f, 0.52f), Palette.Tint(Tints[colour], 0.45f));
        var volume = go.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0f, 0.2f, 0f);
        volume.size = new Vector3(0.6f, 0.6f, 0.6f);
        go.AddComponent<BallArea>();
    }

    private static GameObject Ball(Transform stage, int colour, Vector3 at)
    {
        var go = BallModel(Colours[colour], Tints[colour]);
        go.tag = Colours[colour];
        go.transform.SetParent(stage);
        go.transform.localPosition = at;
        go.AddComponent<SphereCollider>().radius = 0.12f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        go.AddComponent<SmoothVectorTransition>();
        var tint = Tints[colour];
        go.AddComponent<Balls>().fakeMe = new Template("Sorted" + Colours[colour], () => BallModel("Sorted" + Colours[colour], tint));
        return go;
    }

    /// <summary>A shiny ball with a white band, the look of a ball-pit ball.</summary>
    private static GameObject BallModel(string name, Color tint)
    {
        var go = new GameObject(name);
        var t = go.transform;
        VuvudModel.Part(t, "Ball", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.2f), tint);
        VuvudModel.Part(t, "Shine", PrimitiveMesh.Sphere, new Vector3(-0.035f, 0.07f, -0.03f), new Vector3(0.05f, 0.03f, 0.05f), Palette.Shine);
        return go;
    }
}
