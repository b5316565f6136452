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
/// Break-it in the flat: on a stand in front of the window is a chocolate bar, a little brick wall or
/// a tower of ice (one after the other from play to play), twenty pieces each. Every tap knocks a piece
/// flying; with the last one the stand does a happy bounce and the game is won.
/// </summary>
public static class BreakItScene
{
    public const string Name = "MiniGame4";

    public const string Title = "Smash it!";
    public const string HintText = "Tap the pieces to knock them off!";

    public const int Columns = 4;
    public const int Rows = 5;

    public static readonly string[] Models = ["ChocolateBar", "BrickWall", "IceTower"];

    public static readonly Vector3 CameraAt = new(0f, 1.3f, 7f);
    public static readonly Vector3 LookAt = new(0f, 0.95f, 0f);
    public static readonly Vector3 StandSpot = new(0f, 0f, 0.2f);

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("BreakIt", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;
        var stage = new GameObject("BreakItStage");
        VuvudRoom.Build(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 30f).gameObject.tag = Camera.MainCameraTag;

        var stand = VuvudModel.Node("Stand", stage.transform, StandSpot);
        VuvudModel.Part(stand, "Leg", PrimitiveMesh.Cylinder, new Vector3(0f, 0.25f, 0f), new Vector3(0.18f, 0.25f, 0.18f), Palette.WoodDeep);
        VuvudModel.Part(stand, "Foot", PrimitiveMesh.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.5f, 0.02f, 0.5f), Palette.WoodDeep);

        var game = frame.gameObject.AddComponent<BreakItManager>();
        game.BreakItMeshes =
        [
            Model(stand, Models[0], (_, _) => Color.Hex("#8B5A3C"), 0.2f, 0.14f, Color.Hex("#F78FB3"), stagger: false),
            Model(stand, Models[1], (c, r) => (c + r) % 3 == 0 ? Palette.TerracottaDeep : Palette.Terracotta, 0.24f, 0.12f, Palette.Silver, stagger: true),
            Model(stand, Models[2], (c, r) => (c + (2 * r)) % 3 == 0 ? Color.Hex("#CFEFFF") : Color.Hex("#A9DDF7"), 0.19f, 0.17f, Palette.White, stagger: false),
        ];

        MiniGameStage.Header(root, Title);
        game.hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.1f, 0.3f, 1.2f), new Vector3(1.1f, 0.3f, 1.2f), "Smashed it!", "Not a crumb left standing.");
    }

    /// <summary>
    /// A model of <see cref="Columns"/> by <see cref="Rows"/> pieces on a plate, hidden until chosen;
    /// "Win" bounces the plate once every piece is off.
    /// </summary>
    private static GameObject Model(Transform stand, string name, Func<int, int, Color> color, float width, float height, Color plate, bool stagger)
    {
        var model = VuvudModel.Node(name, stand, new Vector3(0f, 0.5f, 0f));
        VuvudModel.Part(model, "Plate", PrimitiveMesh.Cube, new Vector3(0f, 0.02f, -0.06f), new Vector3((Columns * width) + 0.2f, 0.04f, 0.3f), plate);
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var x = ((c - ((Columns - 1) / 2f)) * width) + (stagger && r % 2 == 1 ? width / 4f : 0f);
                var piece = VuvudModel.Part(model, "Piece", PrimitiveMesh.Cube, new Vector3(x, 0.04f + ((r + 0.5f) * height), 0f), new Vector3(width * 0.94f, height * 0.92f, 0.12f), color(c, r)).gameObject;
                piece.AddComponent<BoxCollider>();
                var body = piece.AddComponent<Rigidbody>();
                body.isKinematic = true;
                body.useGravity = false;
                var breakable = piece.AddComponent<BreakableMesh>();
                breakable.rigidbody = body;
                breakable.forceVector = new Vector3(x >= 0f ? 3f : -3f, 4f, 0f); // out to its side and up
            }
        }

        var c2 = new AnimatorController(name);
        c2.AddState("Idle", 1f);
        c2.AddState(BreakItManager.Win, 0.6f).Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(
            new Keyframe(0f, 1f), new Keyframe(0.2f, 1.25f), new Keyframe(0.4f, 0.92f), new Keyframe(0.6f, 1f))));
        c2.DefaultState = "Idle";
        model.gameObject.AddComponent<Animator>().controller = c2;
        model.gameObject.SetActive(false);
        return model.gameObject;
    }
}
