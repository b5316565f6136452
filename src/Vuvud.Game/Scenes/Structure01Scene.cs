/*
 * Builds the whole flat in code when Build is called: the walker first, then the shell, the props,
 * the wall clock and the hint card. Solid makes a coloured part, and Wall makes the same part with
 * a box collider. Each movable prop is a root holding a collider, an Animator and its own
 * component, with a child pivot that Move's tracks scale or turn directly. The builders return
 * those components so that Build can hand them the walker's transform.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.MiniGames.Props;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Services;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The testers' walk-around flat: a room and a shower corner seen through the walker's eyes. The
/// keys walk (Shift runs, Space jumps), a ramp climbs to a reading nook, and a click near the blinds,
/// the flip box or the shower curtain opens or closes it; a clock runs on the wall. Escape quits.
/// </summary>
public static class Structure01Scene
{
    public const string Name = Flow.SceneSwitch.StructureScene;
    public const string Hint = "Arrows or WASD walk · Shift runs · Space jumps · click the blinds, the box or the curtain";

    public static readonly Vector3 PlayerStart = new(0f, 0.9f, 3f);

    /// <summary>
    /// Sets both the length of the props' states and the divisor in Move, so the easing reaches its
    /// end just as the state does.
    /// </summary>
    private const float PropSeconds = 0.6f;
    /// <summary>
    /// The walls are centred at half this height and the ceiling lies at it, so they change
    /// together. The blinds, the clock and the curtain rod have heights of their own and would not
    /// follow.
    /// </summary>
    private const float Height = 3f;

    private static readonly Color Floor = Color.Hex("#F2D6BF");
    private static readonly Color WallPaint = Color.Hex("#F9D9E4");
    private static readonly Color Tiles = Color.Hex("#CDEFE6");
    private static readonly Color Blind = Color.Hex("#FFF2DC");
    private static readonly Color Wood = Color.Hex("#D9A98A");
    private static readonly Color Lid = Color.Hex("#F4A98F");
    private static readonly Color Curtain = Color.Hex("#B79CF2");
    private static readonly Color Sky = Color.Hex("#BFE4FA");

    public static void Build()
    {
        var flat = new GameObject("Structure_01").transform;

        // The testers' keys work here as in the contact choice: Escape quits.
        flat.gameObject.AddComponent<Flow.SceneSwitch>();
        // The walker comes before the props because each of them is given this transform as its
        // Player.
        var player = Player(flat);
        // The floor needs its own collider since Solid adds none; the ceiling below is only seen.
        Solid(flat, "Floor", PrimitiveMesh.Plane, Vector3.Zero, Vector3.One, Floor).AddComponent<PlaneCollider>();
        Solid(flat, "Ceiling", PrimitiveMesh.Plane, new Vector3(0f, Height, 0f), Vector3.One, Color.Hex("#FFF7EC"));
        Walls(flat);
        Nook(flat);

        var window = Blinds(flat, new Vector3(-1.5f, 1.7f, -4.9f));
        window.Player = player;
        var box = Box(flat, new Vector3(2.2f, 0f, -2.5f));
        box.Player = player;
        var curtain = ShowerCurtain(flat, new Vector3(-3.2f, 0f, 0.2f));
        curtain.Player = player;
        // With no clock service the wall clock starts from a fixed ten past ten, so the scene
        // still builds.
        var clockTime = World.Current.Services.Find<IClock>()?.Now ?? new DateTime(2026, 1, 1, 10, 10, 0);
        WallClock.Build(flat, new Vector3(1.4f, 2.1f, -4.92f), 0.32f, clockTime);

        var canvas = Ui.Canvas("StructureHint", 10);
        var hint = Ui.Node("Hint", canvas.transform, Ui.Bottom, Ui.Bottom, new Vector2(0f, 40f), new Vector2(1000f, 130f));
        Ui.Card(hint, new Color(255, 255, 255, 210), 40f);
        Ui.Text(Ui.Node("Text", hint.transform, Vector2.Zero, new Vector2(920f, 110f)), Hint, 34f, Palette.Ink, TextAlign.Center);
    }

    private static Transform Player(Transform flat)
    {
        var go = new GameObject("Player", flat) { tag = "Player" };
        // The start height of 0.9 is half the controller's 1.8, which puts the feet at floor
        // level; the eyes, 0.7 higher, are then 1.6 above the floor.
        go.transform.localPosition = PlayerStart;
        var controller = go.AddComponent<CharacterController>();
        controller.height = 1.8f;
        controller.radius = 0.35f;
        go.AddComponent<PlayerMove>();

        var eyes = new GameObject("Eyes", go.transform) { tag = Camera.MainCameraTag };
        eyes.transform.localPosition = new Vector3(0f, 0.7f, 0f);
        eyes.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.12f);
        var camera = eyes.AddComponent<Camera>();
        camera.fieldOfView = 62f;
        return go.transform;
    }

    /// <summary>
    /// The outer walls are 0.2 thick and centred 5 from the middle, so their inner faces lie at
    /// 4.9. Anything hung on them has to be placed against that figure.
    /// </summary>
    private static void Walls(Transform flat)
    {
        Wall(flat, "BackWall", new Vector3(0f, Height / 2f, -5f), new Vector3(10f, Height, 0.2f), WallPaint);
        Wall(flat, "FrontWall", new Vector3(0f, Height / 2f, 5f), new Vector3(10f, Height, 0.2f), WallPaint);
        Wall(flat, "LeftWall", new Vector3(-5f, Height / 2f, 0f), new Vector3(0.2f, Height, 10f), Tiles);
        Wall(flat, "RightWall", new Vector3(5f, Height / 2f, 0f), new Vector3(0.2f, Height, 10f), WallPaint);

        // The shower corner's low tiled wall.
        Wall(flat, "ShowerWall", new Vector3(-3.4f, 0.6f, -1.4f), new Vector3(3f, 1.2f, 0.15f), Tiles);
        // The window is a pane on an unbroken wall, not an opening. It stands about 0.045 proud of
        // the wall's face, and the slats hang just in front of it.
        Solid(flat, "Sky", PrimitiveMesh.Cube, new Vector3(-1.5f, 1.7f, -4.88f), new Vector3(1.6f, 1.2f, 0.05f), Sky);
    }

    /// <summary>A ramp of about 25° up to a raised reading nook in the right-hand corner.</summary>
    private static void Nook(Transform flat)
    {
        const float angle = 25f * MathF.PI / 180f;
        var ramp = Wall(flat, "Ramp", new Vector3(3.9f, 0.28f, 1.9f), new Vector3(1.6f, 0.2f, 1.6f), Wood);
        // A positive turn about X lifts the end towards negative Z, where the nook is. The ramp's
        // top surface climbs from about 0.03 to 0.71, a little above the nook's top at 0.6. The
        // collider is on the same object, so it tilts too.
        ramp.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
        Wall(flat, "Nook", new Vector3(3.9f, 0.3f, 0.1f), new Vector3(1.8f, 0.6f, 2f), Wood);
        Solid(flat, "Cushion", PrimitiveMesh.Sphere, new Vector3(4.2f, 0.75f, -0.4f), new Vector3(0.7f, 0.3f, 0.7f), Lid);
    }

    /// <summary>
    /// The collider belongs to the root and not to the Roll, so rolling the blind up does not
    /// shrink it.
    /// </summary>
    private static BlindOpenClose Blinds(Transform flat, Vector3 at)
    {
        var go = new GameObject("Blinds", flat);
        go.transform.localPosition = at;
        go.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.4f, 0.2f);
        Solid(go.transform, "Frame", PrimitiveMesh.Cube, new Vector3(0f, 0.72f, 0.05f), new Vector3(1.9f, 0.1f, 0.12f), Wood);

        // The blind rolls up to its top edge: its pivot sits there.
        var roll = new GameObject("Roll", go.transform);
        roll.transform.localPosition = new Vector3(0f, 0.65f, 0.06f);
        for (var i = 0; i < 8; i++)
        {
            // Slats 0.14 high at steps of 0.16 leave gaps of 0.02. The eighth ends 1.27 below the
            // pivot, at a height of 1.08, just past the pane's lower edge at 1.1.
            Solid(roll.transform, "Slat", PrimitiveMesh.Cube, new Vector3(0f, -0.08f - (i * 0.16f), 0f), new Vector3(1.7f, 0.14f, 0.03f), Blind);
        }

        var controller = new AnimatorController("Blinds");
        controller.AddState(BlindOpenClose.CloseState, PropSeconds).Track(Move(roll.transform, t => Lerp(0.12f, 1f, t), static (tr, s) => tr.localScale = new Vector3(1f, s, 1f)));
        controller.AddState(BlindOpenClose.OpenState, PropSeconds).Track(Move(roll.transform, t => Lerp(1f, 0.12f, t), static (tr, s) => tr.localScale = new Vector3(1f, s, 1f)));
        // Clearing the default keeps either move from playing at the start, so the blind begins as
        // modelled, fully down. The box and the curtain do the same and begin shut.
        controller.DefaultState = null;
        var prop = go.AddComponent<BlindOpenClose>();
        prop.Blinds = Animated(go, controller);
        return prop;
    }

    private static FlipBox Box(Transform flat, Vector3 at)
    {
        var go = new GameObject("FlipBox", flat);
        go.transform.localPosition = at;
        var collider = go.AddComponent<BoxCollider>();
        collider.size = new Vector3(1.2f, 0.8f, 0.9f);
        // The root stands on the floor, so the collider is raised by half its height to reach from
        // 0 to 0.8.
        collider.center = new Vector3(0f, 0.4f, 0f);
        Solid(go.transform, "Body", PrimitiveMesh.Cube, new Vector3(0f, 0.37f, 0f), new Vector3(1.2f, 0.74f, 0.9f), Wood);
        // Its top is at 0.75, 0.01 above the body's, so a darker patch shows as the hollow once
        // the lid lifts. The closed lid, from 0.73 to 0.79, hides it.
        Solid(go.transform, "Inside", PrimitiveMesh.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(1.05f, 0.5f, 0.75f), Color.Hex("#8C6A58"));

        // The lid hinges on the box's back top edge.
        var hinge = new GameObject("Hinge", go.transform);
        hinge.transform.localPosition = new Vector3(0f, 0.76f, -0.45f);
        Solid(hinge.transform, "Lid", PrimitiveMesh.Cube, new Vector3(0f, 0f, 0.45f), new Vector3(1.26f, 0.06f, 0.95f), Lid);

        var controller = new AnimatorController("FlipBox");
        static void Tilt(Transform tr, float degrees) => tr.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
        // A negative angle lifts the lid's front edge; 110 degrees carries it 20 past upright,
        // leaning back behind the hinge.
        controller.AddState(FlipBox.OpenState, PropSeconds).Track(Move(hinge.transform, t => Lerp(0f, -110f, t), Tilt));
        controller.AddState(FlipBox.CloseState, PropSeconds).Track(Move(hinge.transform, t => Lerp(-110f, 0f, t), Tilt));
        controller.DefaultState = null;
        var prop = go.AddComponent<FlipBox>();
        prop.FlipOpenClose = Animated(go, controller);
        return prop;
    }

    private static ShowerCurtainOC ShowerCurtain(Transform flat, Vector3 at)
    {
        var go = new GameObject("ShowerCurtain", flat);
        go.transform.localPosition = at;
        var collider = go.AddComponent<BoxCollider>();
        collider.size = new Vector3(2.8f, 2.2f, 0.15f);
        collider.center = new Vector3(0f, 1.1f, 0f);
        Solid(go.transform, "Rod", PrimitiveMesh.Cylinder, new Vector3(0f, 2.25f, 0f), new Vector3(0.05f, 1.5f, 0.05f), Color.White).transform.localEulerAngles = new Vector3(0f, 0f, 90f);

        // The curtain bunches towards the wall: its pivot is at the wall's end of the rod.
        var gather = new GameObject("Gather", go.transform);
        gather.transform.localPosition = new Vector3(-1.4f, 0f, 0f);
        for (var i = 0; i < 7; i++)
        {
            // Folds 0.42 wide at steps of 0.4 overlap by 0.02, so no slit shows, and the seven
            // span about 2.8 like the collider. Odd folds sit 0.06 forward for a pleated look.
            Solid(gather.transform, "Fold", PrimitiveMesh.Cube, new Vector3(0.2f + (i * 0.4f), 1.15f, (i % 2) * 0.06f), new Vector3(0.42f, 2.1f, 0.04f), i % 2 == 0 ? Curtain : Color.Hex("#D9C6F2"));
        }

        var controller = new AnimatorController("ShowerCurtain");
        static void Spread(Transform tr, float s) => tr.localScale = new Vector3(s, 1f, 1f);
        // Scaling X about the wall's end draws the folds from about 2.8 wide to 0.5 without moving
        // that end.
        controller.AddState(ShowerCurtainOC.OpenState, PropSeconds).Track(Move(gather.transform, t => Lerp(1f, 0.18f, t), Spread));
        controller.AddState(ShowerCurtainOC.CloseState, PropSeconds).Track(Move(gather.transform, t => Lerp(0.18f, 1f, t), Spread));
        controller.DefaultState = null;
        var prop = go.AddComponent<ShowerCurtainOC>();
        prop.ShowerCurtain = Animated(go, controller);
        return prop;
    }

    /// <summary>
    /// The Animator goes on the prop's root, though the pivot is what moves: the tracks hold the
    /// pivot's transform themselves, so no child is looked up by name.
    /// </summary>
    private static Animator Animated(GameObject go, AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.controller = controller;
        return animator;
    }

    /// <summary>A track that eases a value over the prop's move and hands it to <paramref name="apply"/>.</summary>
    private static AnimationTrack Move(Transform target, Func<float, float> value, Action<Transform, float> apply) =>
        AnimationTrack.Procedural((_, t) => apply(target, value(Ease(Math.Clamp(t / PropSeconds, 0f, 1f)))));

    /// <summary>
    /// Smoothstep: slow at both ends, so 0.25 gives about 0.16 and 0.5 gives 0.5. It needs Move's
    /// clamp, because past 1 it falls again and is back at 0 by 1.5, which would undo the move.
    /// </summary>
    private static float Ease(float x) => x * x * (3f - (2f * x));

    /// <summary>
    /// Does not clamp; it also runs downwards, as from 0 to -110, where half way gives -55.
    /// </summary>
    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>
    /// For parts that should have a collider. No collider size is set, because the size is already
    /// the part's scale; the props' unscaled roots must set theirs.
    /// </summary>
    private static GameObject Wall(Transform parent, string name, Vector3 at, Vector3 size, Color color)
    {
        var go = Solid(parent, name, PrimitiveMesh.Cube, at, size, color);
        go.AddComponent<BoxCollider>();
        return go;
    }

    private static GameObject Solid(Transform parent, string name, PrimitiveMesh mesh, Vector3 at, Vector3 scale, Color color) =>
        VuvudModel.Part(parent, name, mesh, at, scale, color).gameObject;
}
