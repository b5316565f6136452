/*
 * Builds the break-up scene entirely from code. Build makes the managers and canvas, then the
 * street, café, camera, characters and to-do list, and gives the manager Vuvud's animator and the
 * hidden list. Later movement and reactions come from animator timelines and button handlers that
 * close over the objects made here, so those objects must exist before the lambdas that use them.
 * Street, café and couple share one set of stage coordinates: the café's front face is at z = 0,
 * with the road on the +z side and the room on the -z side.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Scenes;

/// <summary>
/// The break-up: a street at dusk outside the café. Vuvud strolls up to the window and peers in; inside,
/// Marco, who is "working late", sits holding hands with another woman. The camera glides in to her,
/// she whirls round in shock and her list of things to do tonight comes up. Only one of them will do.
/// </summary>
public static class BreakingUpScene
{
    public const string Name = "BreakingUp";

    public const string CaptionText = "Friday, 8 pm.\nMarco is \"working late\".";
    public const string ShoutText = "MARCO?!";
    public const string ListTitle = "To do tonight:";
    public const string LaterText = "Later.";
    public const string RevengeText = "Get revenge";
    public const string MadText = "Oh, it's ON.";

    /// <summary>The gentler things to do: tapped, each wobbles and says "Later.".</summary>
    public static readonly string[] JokeTexts = ["Cry into ice cream", "Call Ravadi"];

    public const string ToDo = "ToDo";
    public const string List = MiniGameBot.BreakingUpList;
    /// <summary>
    /// Names the bubble's node and is the target of its scale and alpha tracks, so node and tracks
    /// must go on using the same constant.
    /// </summary>
    public const string Shout = "Shout";

    /// <summary>The first view, across the road, and the one the camera glides to, close on Vuvud.</summary>
    public static readonly Vector3 WideAt = new(0.1f, 2.3f, 10.5f);
    public static readonly Vector3 WideLookAt = new(-0.1f, 2f, 0f);
    /// <summary>
    /// Has the same x as CloseLookAt, so the close view looks straight at the front and tilts down:
    /// 0.87 lower over a distance of 5, about 10 degrees.
    /// </summary>
    public static readonly Vector3 CloseAt = new(-0.69f, 1.6f, 5f);
    public static readonly Vector3 CloseLookAt = new(-0.69f, 0.73f, 0f);

    /// <summary>
    /// Within the window's span of x (-1.75 to 0.85) and 0.9 in front of the wall.
    /// </summary>
    public static readonly Vector3 VuvudSpot = new(-1.19f, 0f, 0.9f);
    /// <summary>
    /// Shared by Couple and Interior, so people, hearts and furniture move together when it
    /// changes.
    /// </summary>
    public static readonly Vector3 TableSpot = new(-0.2f, 0f, -1.25f);

    private const float FieldOfView = 40f;
    private const float ToRadians = MathF.PI / 180f;

    private static readonly Color CafeWall = Color.Hex("#86C7B4");
    private static readonly Color CafeTrim = Color.Hex("#F7F1F4");
    private static readonly Color Inside = Color.Hex("#FFE2B0");
    private static readonly Color InsideSide = Color.Hex("#F7CF92");
    private static readonly Color InsideFloor = Color.Hex("#C9906A");
    /// <summary>
    /// Also colours the lamp shade over the table, not just the stripes outside.
    /// </summary>
    private static readonly Color Awning = Color.Hex("#F58FB0");

    public static void Build(GameContent content)
    {
        var managers = MiniGameStage.RoutingManagers(content);
        var game = managers.AddComponent<GBreakingUpameManager>();
        var root = Ui.Node("BreakingUp", Ui.Canvas("Story", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("BreakUpStage");
        var s = stage.transform;
        EveningStreet.Build(s);
        EveningStreet.HouseFront(s, "Neighbour", -8.5f, 6f, 6.3f, Color.Hex("#A393C9"), 3);
        // The spans chain: -8.5 + 6 = -2.5 and -2.5 + 5 = 2.5, so the houses stand side by side.
        // The flats cover the same -2.5 to 2.5 as the café, and "ground: false" leaves their
        // ground floor to Cafe.
        EveningStreet.HouseFront(s, "Flats", -2.5f, 5f, 4.9f, Color.Hex("#D7A2B8"), 11, ground: false);
        EveningStreet.HouseFront(s, "Bakery", 2.5f, 6f, 5.6f, Color.Hex("#E7B08F"), 5);
        Cafe(s);

        var camera = StagedScene.Camera(s, WideAt, WideLookAt, FieldOfView);
        var glide = camera.gameObject.AddComponent<CameraMovement>();
        // An empty object that serves as a pose for the camera to glide to. Its position is set
        // before LookAt, because the turn is worked out from where it stands.
        var close = new GameObject("CloseView", s).transform;
        close.localPosition = CloseAt;
        close.LookAt(CloseLookAt);
        glide.destinations = [close];

        var madLine = StagedScene.Bubble(root, "MadLine", MadText, new Vector2(-200f, 700f), new Vector2(520f, 140f), -80f, Palette.RedDeep, 54f);
        game.vuvud = Vuvud(s, madLine);
        Couple(s);

        var caption = StagedScene.Caption(root, "Caption", CaptionText, new Vector2(0f, 770f), new Vector2(820f, 180f));
        // The caption shows from 0.6 to 5.6 s, so it is gone 1.4 s before the 7 s timeline ends.
        caption.AddComponent<Animator>().controller = StagedScene.Timeline("Caption", 7f, t => StagedScene.ShowBetween(caption, t, 0.6f, 5.6f));
        game.toDoButtons = ToDoList(root, game);
        StagedScene.Clouds();
    }

    /// <summary>
    /// Takes degrees, while CreateFromAxisAngle wants radians, hence the factor. The position is
    /// relative to the parent, here the stage.
    /// </summary>
    private static void Place(GameObject go, Vector3 at, float degrees)
    {
        go.transform.localPosition = at;
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);
    }

    /// <summary>
    /// Returns the animator that Build hands to the manager. The steam and the anger mark hang from
    /// the head, so they follow it as she moves.
    /// </summary>
    private static Animator Vuvud(Transform stage, GameObject madLine)
    {
        var vuvud = VuvudModel.Build("Vuvud", stage);
        vuvud.Phone.SetActive(false);
        vuvud.Banner.SetActive(false);
        Place(vuvud.Root, VuvudSpot, -12f); // facing the window, turned a little towards the couple

        // Steam out of her ears while she fumes, and a throbbing anger mark.
        var steam = VuvudModel.Node("Steam", vuvud.Head, Vector3.Zero).gameObject;
        for (var i = 0; i < 4; i++)
        {
            // All four puffs start at the same point; the steam node goes to BreakUpMotions.Vuvud,
            // which has to spread them.
            VuvudModel.Part(steam.transform, "Puff", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.1f), Color.Hex("#F4F0F7"));
        }

        steam.SetActive(false);
        var mark = AngerMark(vuvud.Head);
        var animator = vuvud.Root.AddComponent<Animator>();
        animator.controller = BreakUpMotions.Vuvud(vuvud.Rig, steam, t =>
        {
            // No end time: once it has come up at 0.25 s, the line stays for as long as this
            // motion plays.
            StagedScene.ShowBetween(madLine, t, 0.25f, float.PositiveInfinity);
            mark.gameObject.SetActive(true);
            // Throbs between 1 and 1.25 times its size. The absolute value makes a beat of each
            // half wave, so one lasts pi / 9, about 0.35 s.
            mark.localScale = new Vector3(1f + (0.25f * MathF.Abs(MathF.Sin(t * 9f))));
        });
        return animator;
    }

    /// <summary>The cartoon sign of fury on her temple: four red bulging strokes round a cross, hidden until she is mad.</summary>
    private static Transform AngerMark(Transform head)
    {
        var mark = VuvudModel.Node("AngerMark", head, new Vector3(0.13f, 0.53f, 0.17f));
        mark.localEulerAngles = new Vector3(-42f, 34f, 0f);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2f;
            // The eighth-turn puts the strokes on the diagonals. For i = 0 the angle is 45 degrees
            // and the offset about (0.032, 0.032); for i = 1 it is 135 degrees and (-0.032,
            // 0.032). The part's own turn below is the same angle in degrees, so change both
            // together.
            var (sin, cos) = MathF.SinCos(a + (MathF.PI / 4f));
            VuvudModel.Part(mark, "Vein", PrimitiveMesh.Capsule, new Vector3(0.045f * cos, 0.045f * sin, 0f), new Vector3(0.026f, 0.036f, 0.016f), Palette.Red, new Vector3(0f, 0f, (i * 90f) + 45f));
        }

        mark.gameObject.SetActive(false);
        return mark;
    }

    /// <summary>Marco and Chiara at the little table inside, holding hands, with hearts rising over them.</summary>
    private static void Couple(Transform stage)
    {
        var marco = BoyfriendModel.Build("Marco", stage);
        // The 0.42 offsets put the two on the chairs that Interior sets about 0.43 either side of
        // the table's middle; their turns mirror each other.
        Place(marco.Root, TableSpot + new Vector3(-0.42f, 0f, 0f), -112f);
        var chiara = ChiaraModel.Build("Chiara", stage);
        Place(chiara.Root, TableSpot + new Vector3(0.42f, 0f, 0f), 112f);
        // An empty object carrying one animator for both rigs, so a single clock moves the two and
        // their joined hands keep in step.
        var couple = new GameObject("Couple", stage);
        couple.AddComponent<Animator>().controller = BreakUpMotions.Couple(marco.Rig, chiara.Rig);

        var hearts = VuvudModel.Node("Hearts", stage, TableSpot + new Vector3(0f, 1.55f, 0f));
        for (var i = 0; i < 3; i++)
        {
            var heart = VuvudModel.Node("Heart", hearts, Vector3.Zero);
            VuvudModel.Part(heart, "LobeLeft", PrimitiveMesh.Sphere, new Vector3(-0.035f, 0.02f, 0f), new Vector3(0.08f, 0.08f, 0.05f), Palette.Pink);
            VuvudModel.Part(heart, "LobeRight", PrimitiveMesh.Sphere, new Vector3(0.035f, 0.02f, 0f), new Vector3(0.08f, 0.08f, 0.05f), Palette.Pink);
            // A cube turned 45 degrees stands on its corner, which gives the heart its tip below
            // the two lobes.
            VuvudModel.Part(heart, "Point", PrimitiveMesh.Cube, new Vector3(0f, -0.015f, 0f), new Vector3(0.075f, 0.075f, 0.045f), Palette.Pink, new Vector3(0f, 0f, 45f));
        }

        hearts.gameObject.AddComponent<Animator>().controller = StagedScene.Timeline("Hearts", 3600f, t =>
        {
            // The phase u runs from 0 to 1 every 2.4 s, a third apart: at t = 0 the hearts are at
            // 0, 0.33 and 0.67, at t = 1.2 at 0.5, 0.83 and 0.17. The 3 in the phase and the i - 1
            // that centres the columns both assume three hearts.
            for (var i = 0; i < hearts.childCount; i++)
            {
                // One after another, each floats up, drifting side to side, and shrinks away.
                var u = ((t / 2.4f) + (i / 3f)) % 1f;
                var heart = hearts.GetChild(i);
                heart.localPosition = new Vector3((0.12f * MathF.Sin((u * 7f) + i)) + ((i - 1) * 0.1f), 0.45f * u, 0f);
                // Size is zero at both ends of the climb and 1.3 halfway, so the jump from the top
                // back to the bottom is not seen.
                heart.localScale = new Vector3(MathF.Sin(MathF.PI * u) * 1.3f);
            }
        });
    }

    /// <summary>
    /// The café's ground floor: a mint front with a wide window under a striped awning and a glazed door,
    /// and, through the window, the warm room with the little table under a hanging lamp.
    /// </summary>
    private static void Cafe(Transform stage)
    {
        var cafe = VuvudModel.Node("Cafe", stage, Vector3.Zero);
        const float Left = -2.5f, Right = 2.5f, Top = 3.1f;
        // The window opening. Wall pieces, frame, sill and awning are all derived from these
        // edges, so the window can be moved or resized here.
        const float WinLeft = -1.75f, WinRight = 0.85f, WinBottom = 0.72f, WinTop = 2.2f;
        const float DoorLeft = 1.25f, DoorRight = 2.05f, DoorTop = 2.35f;
        // Turns two edges per axis into a centre and a size. For the first piece, x from -2.5 to
        // -1.75 gives centre -2.125 and width 0.75. The box is 0.2 thick round z = -0.1, which
        // puts its front at z = 0.
        void Wall(float x0, float x1, float y0, float y1) =>
            EveningStreet.Box(cafe, "Front", new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, -0.1f), new Vector3(x1 - x0, y1 - y0, 0.2f), CafeWall);

        // Six pieces leave two holes: left of the window, below it, above it, between window and
        // door, above the door, right of the door. Through the window hole the room can be seen.
        Wall(Left, WinLeft, 0f, Top);
        Wall(WinLeft, WinRight, 0f, WinBottom);
        Wall(WinLeft, WinRight, WinTop, Top);
        Wall(WinRight, DoorLeft, 0f, Top);
        Wall(DoorLeft, DoorRight, DoorTop, Top);
        Wall(DoorRight, Right, 0f, Top);
        // Reaches z = 0.05, ahead of the wall's face at 0, so the two surfaces don't share a plane
        // and flicker.
        EveningStreet.Box(cafe, "Plinth", new Vector3(0f, 0.1f, 0.02f), new Vector3(Right - Left, 0.2f, 0.06f), Palette.Shade(CafeWall, 0.2f));

        // The window's white frame, its middle bar and the sill.
        var midX = (WinLeft + WinRight) / 2f;
        var midY = (WinBottom + WinTop) / 2f;
        // The extra 0.12 carries the bar 0.06 past the opening on each side, enough to cover the
        // side bars, which reach 0.04 past it.
        EveningStreet.Box(cafe, "FrameTop", new Vector3(midX, WinTop, 0.02f), new Vector3(WinRight - WinLeft + 0.12f, 0.08f, 0.08f), CafeTrim);
        EveningStreet.Box(cafe, "FrameLeft", new Vector3(WinLeft, midY, 0.02f), new Vector3(0.08f, WinTop - WinBottom, 0.08f), CafeTrim);
        EveningStreet.Box(cafe, "FrameRight", new Vector3(WinRight, midY, 0.02f), new Vector3(0.08f, WinTop - WinBottom, 0.08f), CafeTrim);
        EveningStreet.Box(cafe, "Sill", new Vector3(midX, WinBottom - 0.02f, 0.08f), new Vector3(WinRight - WinLeft + 0.2f, 0.07f, 0.2f), CafeTrim);

        // The door: wood round a lit glass panel, a brass knob.
        EveningStreet.Box(cafe, "Door", new Vector3((DoorLeft + DoorRight) / 2f, DoorTop / 2f, -0.12f), new Vector3(DoorRight - DoorLeft, DoorTop, 0.06f), Palette.WoodDeep);
        // The door's front is at z = -0.09 and the glass begins exactly there, so the pane lies on
        // the wood, still set back from the wall's face.
        EveningStreet.Box(cafe, "DoorGlass", new Vector3((DoorLeft + DoorRight) / 2f, 1.45f, -0.08f), new Vector3(0.5f, 1.1f, 0.02f), EveningStreet.WindowLit);
        VuvudModel.Part(cafe, "Knob", PrimitiveMesh.Sphere, new Vector3(DoorRight - 0.14f, 1.05f, -0.06f), new Vector3(0.07f), Palette.Gold);

        // The striped awning over the window, sloping out over the pavement, with its scalloped edge.
        var awning = VuvudModel.Node("Awning", cafe, new Vector3(midX, WinTop + 0.42f, 0.02f));
        // The node is the hinge, at y = 2.62 above the window. Tilted 28 degrees, the 0.62 deep
        // stripes drop by about 0.29, so their outer edge stays above the window's top at 2.2.
        awning.localEulerAngles = new Vector3(28f, 0f, 0f);
        const int Stripes = 9;
        // The awning overhangs the window by 0.2 on each side: (2.6 + 0.4) / 9 = 0.333 per stripe,
        // with centres from -1.333 to 1.333. An odd number of stripes gives both ends the same
        // colour.
        var stripe = (WinRight - WinLeft + 0.4f) / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var x = ((i + 0.5f) * stripe) - ((WinRight - WinLeft + 0.4f) / 2f);
            EveningStreet.Box(awning, "Stripe", new Vector3(x, 0f, 0.3f), new Vector3(stripe, 0.03f, 0.62f), i % 2 == 0 ? Awning : CafeTrim);
            VuvudModel.Part(awning, "Scallop", PrimitiveMesh.Sphere, new Vector3(x, -0.02f, 0.62f), new Vector3(stripe * 0.98f, 0.15f, 0.05f), i % 2 == 0 ? Awning : CafeTrim);
        }

        // A round sign over the door: a cup of coffee, steaming.
        var sign = VuvudModel.Node("Sign", cafe, new Vector3((DoorLeft + DoorRight) / 2f, 2.72f, 0.02f));
        // Turned a quarter round x so that the disc's flat face looks at the street; the parts of
        // the cup sit a little in front of it.
        VuvudModel.Part(sign, "Board", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.02f, 0.5f), CafeTrim, new Vector3(90f, 0f, 0f));
        VuvudModel.Part(sign, "Cup", PrimitiveMesh.Cylinder, new Vector3(-0.02f, -0.05f, 0.03f), new Vector3(0.18f, 0.07f, 0.05f), Palette.Coffee);
        VuvudModel.Part(sign, "Handle", PrimitiveMesh.Sphere, new Vector3(0.09f, -0.04f, 0.03f), new Vector3(0.07f, 0.08f, 0.03f), Palette.Coffee);
        VuvudModel.Part(sign, "Saucer", PrimitiveMesh.Cube, new Vector3(-0.02f, -0.13f, 0.03f), new Vector3(0.26f, 0.025f, 0.04f), Palette.Coffee);
        VuvudModel.Part(sign, "Steam", PrimitiveMesh.Capsule, new Vector3(-0.02f, 0.1f, 0.03f), new Vector3(0.03f, 0.05f, 0.02f), Palette.Latte);

        Interior(cafe);
    }

    private static void Interior(Transform cafe)
    {
        var room = VuvudModel.Node("Room", cafe, Vector3.Zero);
        // The room runs from z = -3 to -0.2, where it meets the back of the front wall, and is as
        // wide as the café.
        EveningStreet.Box(room, "Floor", new Vector3(0f, 0f, -1.6f), new Vector3(5f, 0.02f, 2.8f), InsideFloor);
        EveningStreet.Box(room, "BackWall", new Vector3(0f, 1.55f, -2.9f), new Vector3(5f, 3.1f, 0.1f), Inside);
        EveningStreet.Box(room, "SideLeft", new Vector3(-2.45f, 1.55f, -1.6f), new Vector3(0.1f, 3.1f, 2.8f), InsideSide);
        EveningStreet.Box(room, "SideRight", new Vector3(2.45f, 1.55f, -1.6f), new Vector3(0.1f, 3.1f, 2.8f), InsideSide);
        EveningStreet.Box(room, "Ceiling", new Vector3(0f, 3.05f, -1.6f), new Vector3(5f, 0.1f, 2.8f), InsideSide);
        EveningStreet.Box(room, "Wainscot", new Vector3(0f, 0.45f, -2.83f), new Vector3(5f, 0.9f, 0.04f), Color.Hex("#E9A7A0"));

        // A chalk menu and a shelf of cups on the back wall.
        EveningStreet.Box(room, "Menu", new Vector3(-1.5f, 1.75f, -2.83f), new Vector3(0.8f, 0.6f, 0.04f), Palette.Charcoal);
        for (var i = 0; i < 3; i++)
        {
            // The lines step down by 0.15 and shorten from 0.5 to 0.3, while the shift to the
            // right keeps their right ends nearly level, at -1.3, -1.31 and -1.32.
            EveningStreet.Box(room, "Chalk", new Vector3(-1.55f + (i * 0.04f), 1.9f - (i * 0.15f), -2.8f), new Vector3(0.5f - (i * 0.1f), 0.03f, 0.01f), Palette.Cream);
        }

        EveningStreet.Box(room, "Shelf", new Vector3(0.9f, 1.6f, -2.78f), new Vector3(1.2f, 0.05f, 0.2f), Palette.Wood);
        for (var i = 0; i < 4; i++)
        {
            VuvudModel.Part(room, "Cup", PrimitiveMesh.Cylinder, new Vector3(0.5f + (i * 0.27f), 1.7f, -2.78f), new Vector3(0.11f, 0.07f, 0.11f), i % 2 == 0 ? Palette.Mint : Palette.Pink);
        }

        // The little table for two under its hanging lamp, a candle and two cups on it.
        var table = VuvudModel.Node("Table", room, TableSpot);
        VuvudModel.Part(table, "Top", PrimitiveMesh.Cylinder, new Vector3(0f, 0.74f, 0f), new Vector3(0.8f, 0.025f, 0.8f), CafeTrim);
        // A cylinder reaches its y scale both up and down from its centre: 0.37 round 0.37 fills
        // the gap from the floor to the table top at 0.74.
        VuvudModel.Part(table, "Stem", PrimitiveMesh.Cylinder, new Vector3(0f, 0.37f, 0f), new Vector3(0.07f, 0.37f, 0.07f), Palette.Charcoal);
        VuvudModel.Part(table, "Candle", PrimitiveMesh.Cylinder, new Vector3(0f, 0.82f, 0.1f), new Vector3(0.05f, 0.06f, 0.05f), Palette.Cream);
        VuvudModel.Part(table, "Flame", PrimitiveMesh.Sphere, new Vector3(0f, 0.91f, 0.1f), new Vector3(0.035f, 0.06f, 0.035f), Palette.Yellow);
        foreach (var x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
        {
            VuvudModel.Part(table, "Cup", PrimitiveMesh.Cylinder, new Vector3(x, 0.8f, -0.12f), new Vector3(0.09f, 0.05f, 0.09f), Palette.Card);
            // 0.22 * 1.95 is about 0.43, which must stay close to the 0.42 in Couple or the two no
            // longer sit on their chairs.
            VuvudModel.Part(table, "Chair", PrimitiveMesh.Cube, new Vector3(x * 1.95f, 0.46f, 0f), new Vector3(0.42f, 0.06f, 0.42f), Palette.WoodDeep);
        }

        // Spans y from 2.45 to 3.05, so it starts inside the ceiling slab and ends at the shade.
        VuvudModel.Part(table, "Cord", PrimitiveMesh.Cylinder, new Vector3(0f, 2.75f, 0f), new Vector3(0.015f, 0.3f, 0.015f), Palette.Charcoal);
        VuvudModel.Part(table, "Shade", PrimitiveMesh.Cone, new Vector3(0f, 2.35f, 0f), new Vector3(0.42f, 0.24f, 0.42f), Awning);
        VuvudModel.Part(table, "Bulb", PrimitiveMesh.Sphere, new Vector3(0f, 2.22f, 0f), new Vector3(0.14f), EveningStreet.LampGlow);
    }

    /// <summary>
    /// What comes up when she has seen them, hidden until then: her shout, and the list of things to do
    /// tonight. The gentle ones wobble and put themselves off; the last one is the revenge.
    /// </summary>
    private static GameObject ToDoList(Transform root, GBreakingUpameManager game)
    {
        var todo = Ui.Stretch(ToDo, root);
        var shout = StagedScene.Bubble(todo.transform, Shout, ShoutText, new Vector2(-230f, 700f), new Vector2(420f, 150f), -60f, Palette.PinkDeep, 64f);
        // The Show state below scales the shout but has no alpha track for it, so its opacity has
        // to be set here.
        shout.GetComponent<CanvasGroup>()!.alpha = 1f;

        var list = Ui.Node(List, todo.transform, new Vector2(0f, -560f), new Vector2(900f, 640f));
        // One group fades the list and switches its buttons on and off together.
        var group = list.AddComponent<CanvasGroup>();
        Ui.Card(list, Palette.Cream, 48f, null, 10f);
        var strip = Ui.Node("Strip", list.transform, Ui.Top, Ui.Top, new Vector2(0f, 0f), new Vector2(900f, 130f));
        Ui.Fill(strip, Palette.PinkLight, 48f);
        // A square-cornered block over the lower 48 units hides the strip's rounded bottom
        // corners, so the strip is round at the top and straight below.
        Ui.Fill(Ui.Node("StripFoot", strip.transform, Ui.Bottom, Ui.Bottom, Vector2.Zero, new Vector2(900f, 48f)), Palette.PinkLight);
        Ui.Text(Ui.Stretch("Title", strip.transform, 60, 10, 60, 10), ListTitle, 50f, Palette.Ink, TextAlign.Left, bold: true).wrap = false;

        // Rows are 150 apart and 120 high: the jokes at y = 160 and 10, the revenge at -140. The
        // card ends at -320, so a third joke would push the revenge row to -290 and its button
        // over the edge; make the card taller too.
        for (var i = 0; i < JokeTexts.Length; i++)
        {
            Row(list.transform, "Joke" + i, JokeTexts[i], 160f - (i * 150f), Palette.Lilac, Palette.LilacDeep, out var button, out var label);
            var wobble = button.gameObject.AddComponent<Animator>();
            wobble.controller = Wobble();
            // The label and animator are declared inside the loop, so each handler keeps its own
            // pair. The text stays at "Later." after the first tap, while the wobble starts again
            // on every tap.
            button.AddListener(() =>
            {
                label.Text = LaterText;
                wobble.Play(Wobbling, 0f);
                SFXManager.sFXManager?.PlayClickSFX();
            });
        }

        // Placed by the number of jokes, so it always comes last. Its name is MiniGameBot's
        // constant.
        Row(list.transform, MiniGameBot.RevengeButton, RevengeText, 160f - (JokeTexts.Length * 150f), Palette.Red, Palette.RedDeep, out var revenge, out _);
        revenge.AddListener(() =>
        {
            game.TakeRevenge();
            SFXManager.sFXManager?.PlayPunchSFX();
            Vibrator.Vibrate(250);
        });

        var c = new AnimatorController(ToDo);
        // The shout pops in first, overshooting to 1.15 and settling at 0.32 s. The list waits
        // until 0.45 s, then fades in and rises by 60 until 0.85 s.
        var show = c.AddState(StagedScene.Show, 1f);
        show.Track(AnimationTrack.Of(TrackProperty.Scale, new AnimationCurve(new Keyframe(0f, 0.3f, 0f, 6f), new Keyframe(0.2f, 1.15f), new Keyframe(0.32f, 1f)), Shout));
        show.Track(AnimationTrack.Of(TrackProperty.Alpha, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.45f, 0f), new Keyframe(0.85f, 1f)), List));
        show.Track(AnimationTrack.Of(TrackProperty.PositionY, new AnimationCurve(new Keyframe(0f, -60f), new Keyframe(0.45f, -60f), new Keyframe(0.85f, 0f)), List));
        // Taps count from 0.85 s, the moment the list is fully visible, so a button can't be
        // pressed while it is still fading in.
        show.Track(AnimationTrack.Procedural((_, t) => group.interactable = t >= 0.85f));
        // The state takes its name from the manager's constant, so both sides must go on sharing
        // it. The shout fades in 0.2 s, before the list has finished shrinking at 0.35 s.
        var down = c.AddState(GBreakingUpameManager.ScaleDown, 0.35f);
        down.Track(AnimationTrack.Of(TrackProperty.Scale, Anim.Ease(0.35f, 1f, 0f), List));
        down.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(0.35f, 1f, 0f), List));
        down.Track(AnimationTrack.Of(TrackProperty.Alpha, Anim.Ease(0.2f, 1f, 0f), Shout));
        // Switches the buttons off as the list leaves, so a second tap can't set off the revenge
        // again.
        down.Track(AnimationTrack.Procedural((_, _) => group.interactable = false));
        c.DefaultState = StagedScene.Show;
        todo.AddComponent<Animator>().controller = c;
        // Matches the first moment of Show, so the list neither flashes up nor takes taps before
        // the animator has applied its tracks.
        group.alpha = 0f;
        group.interactable = false;
        todo.SetActive(false);
        return todo;
    }

    private const string Still = "Still";
    private const string Wobbling = "Wobbling";

    /// <summary>
    /// Makes a new controller per call, one for each joke button. Still has no tracks and is the
    /// default, so a button rests until its handler plays Wobbling. The swings die down from 6 to
    /// -2 degrees and end at 0, leaving the button upright.
    /// </summary>
    private static AnimatorController Wobble()
    {
        var c = new AnimatorController("Wobble");
        c.AddState(Still, 0.01f);
        c.AddState(Wobbling, 0.45f).Track(AnimationTrack.Of(TrackProperty.RotationZ, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.08f, 6f), new Keyframe(0.18f, -6f), new Keyframe(0.28f, 4f), new Keyframe(0.37f, -2f), new Keyframe(0.45f, 0f))));
        c.DefaultState = Still;
        return c;
    }

    /// <summary>One line of the list: an empty tick box and the thing to do, on a button.</summary>
    private static void Row(Transform list, string name, string text, float y, Color top, Color bottom, out Button button, out Label label)
    {
        // The box spans x from -405 to -335 and the button from -290 to 410, so both fit the 900
        // wide card with 45 between them. The box is a separate node beside the button, so it
        // stays still when the button wobbles.
        var box = Ui.Node(name + "Box", list, new Vector2(-370f, y), new Vector2(70f, 70f));
        Ui.Fill(box, bottom, 16f);
        // Inset by 8 on all sides, so the darker fill behind it shows as the box's border.
        Ui.Fill(Ui.Stretch("Inside", box.transform, 8, 8, 8, 8), Palette.Card, 10f);
        (button, label) = Ui.Button(name, list, new Vector2(60f, y), new Vector2(700f, 120f), text, top, bottom, Palette.White, 46f);
    }
}
