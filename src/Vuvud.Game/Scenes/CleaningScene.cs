/*
 * Assembles a top-down vacuuming mini-game out of primitive meshes, colliders and components.
 * Build is the entry point: it makes the managers and the UI root, then a stage holding the floor,
 * camera, mess and cleaner, and last the header, counter, hint and closing frame. The one
 * UIManager ties the halves together, since the cleaner's mouth holds it and it holds the count
 * label and the hint. Nothing here runs per frame; play is left to the Junk, VaccumMovement and
 * Cleaner components attached along the way.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Game.Characters;
using Vuvud.Game.Content;
using Vuvud.Game.MiniGames;
using Vuvud.Game.Services;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;

namespace Vuvud.Game.Scenes;

/// <summary>
/// Vacuum cleaning on the flat's floor, seen from above: twelve bits of mess (crumbs, paper balls,
/// popcorn, a sock) lie about the rug, and the vacuum cleaner follows the finger. Mess near the nozzle
/// is drawn in faster and faster and sucked up with a crunch; the last piece wins.
/// </summary>
public static class CleaningScene
{
    public const string Name = "MiniGame12";

    public const string Title = "Clean up!";
    public const string HintText = "Steer the vacuum over the mess!";

    /// <summary>
    /// Build loops over Spots and not over this number, so the two must change together.
    /// </summary>
    public const int JunkCount = 12;

    /// <summary>Radius of the pull round the nozzle, and of the mouth that swallows.</summary>
    public const float SuctionRadius = 0.45f;
    public const float MouthRadius = 0.12f;

    /// <summary>
    /// Standing 2.5 units towards +Z of the point it looks at, the camera tilts about 66 degrees
    /// down and -Z runs up the screen.
    /// </summary>
    public static readonly Vector3 CameraAt = new(0f, 5.6f, 2.6f);
    public static readonly Vector3 LookAt = new(0f, 0f, 0.1f);
    /// <summary>
    /// The mouth starts at z = 1.55 - 0.28 = 1.27, about 0.63 from the nearest mess at (0.1, 0.65),
    /// so no piece lies within the pull before the cleaner moves.
    /// </summary>
    public static readonly Vector3 VacuumSpot = new(0f, 0.05f, 1.55f);

    /// <summary>Where the mouth sits, in front of the cleaner's body.</summary>
    public static readonly Vector3 Mouth = new(0f, 0f, -0.28f);

    private static readonly Color Boards = Color.Hex("#E4C9A4");
    private static readonly Color BoardLine = Color.Hex("#D2B28A");
    private static readonly Color Rug = Color.Hex("#CDB8F0");
    private static readonly Color RugEdge = Color.Hex("#B39BE0");
    private static readonly Color Body = Color.Hex("#FF8FB1");
    private static readonly Color Paper = Color.Hex("#F7F4EC");
    private static readonly Color Crumb = Color.Hex("#C98B4F");
    private static readonly Color Popcorn = Color.Hex("#FFF3C4");

    // The mess's spots, spread so the cleaner has to go all over the rug.
    private static readonly (float X, float Z)[] Spots =
    [
        (-0.9f, -1.1f), (-0.2f, -1.25f), (0.7f, -1.0f), (-0.6f, -0.5f), (0.15f, -0.55f), (0.95f, -0.3f),
        (-1.0f, 0.1f), (-0.35f, 0.2f), (0.45f, 0.15f), (-0.75f, 0.75f), (0.8f, 0.7f), (0.1f, 0.65f),
    ];

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("Cleaning", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;

        var stage = new GameObject("CleaningStage");
        Floor(stage.transform);
        // The tag marks this as the main camera for code that looks it up that way.
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 38f).gameObject.tag = Camera.MainCameraTag;

        for (var i = 0; i < Spots.Length; i++)
        {
            Mess(stage.transform, i, new Vector3(Spots[i].X, 0.04f, Spots[i].Z));
        }

        // Created before the cleaner, because Vacuum hands it to the mouth; its label and hint are
        // filled in further down, once they are built.
        var count = frame.gameObject.AddComponent<UIManager>();
        Vacuum(stage.transform, count);
        Sounds(frame.gameObject);

        MiniGameStage.Header(root, Title);
        count.countText = Counter(root);
        count.hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.1f, 0.3f, 1.2f), new Vector3(1.1f, 0.3f, 1.2f), "Spotless!", "Not a crumb left on the rug.");
    }

    private static void Sounds(GameObject managers)
    {
        var sounds = managers.AddComponent<SFXManagerChoreMan>();
        sounds.audioSource = managers.AddComponent<AudioSource>();
        sounds.nextLevel = SoundBank.MiniGameVictory;
        sounds.tryAgain = SoundBank.Error;
        sounds.click = SoundBank.Click;
        sounds.Vaccum = MiniGameSounds.VacuumHum;
    }

    private static void Floor(Transform stage)
    {
        var f = new GameObject("Floor", stage).transform;
        VuvudModel.Part(f, "Boards", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(0.8f, 1f, 1f), Boards);
        // Seventeen seams 0.35 apart, from x = -2.8 to 2.8, run along Z.
        for (var i = -8; i <= 8; i++)
        {
            VuvudModel.Part(f, "Seam", PrimitiveMesh.Cube, new Vector3(i * 0.35f, 0.002f, 0f), new Vector3(0.015f, 0.002f, 10f), BoardLine);
        }

        // Each layer sits a little higher than the one beneath, so the surfaces don't fight for
        // the same depth. The rug is 0.2 smaller both ways, which leaves a border of 0.1 all
        // round, and it reaches far enough to hold every entry of Spots.
        VuvudModel.Part(f, "RugEdge", PrimitiveMesh.Cube, new Vector3(0f, 0.006f, -0.25f), new Vector3(2.7f, 0.01f, 2.4f), RugEdge);
        VuvudModel.Part(f, "Rug", PrimitiveMesh.Cube, new Vector3(0f, 0.008f, -0.25f), new Vector3(2.5f, 0.01f, 2.2f), Rug);
    }

    private static void Mess(Transform stage, int index, Vector3 at)
    {
        var go = new GameObject("Junk", stage) { tag = Junk.Tag };
        go.transform.localPosition = at;
        // Pieces of one kind come four indices apart, so they face different ways: the paper balls
        // at 0, 4 and 8 turn by 0, 244 and 488 degrees.
        go.transform.localEulerAngles = new Vector3(0f, index * 61f, 0f);
        var t = go.transform;
        // The kinds take turns, so twelve spots give three of each; indices 3, 7 and 11 fall
        // through to the sock.
        switch (index % 4)
        {
            case 0:
                VuvudModel.Part(t, "PaperBall", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.15f), Paper);
                break;
            case 1:
                // All four crumbs hang under one object with one Junk, so they are drawn in as a
                // single piece.
                foreach (var (x, z) in new[] { (0f, 0f), (0.05f, 0.03f), (-0.04f, 0.04f), (0.02f, -0.05f) })
                {
                    VuvudModel.Part(t, "Crumb", PrimitiveMesh.Cube, new Vector3(x, 0f, z), new Vector3(0.04f, 0.03f, 0.035f), Crumb);
                }

                break;
            case 2:
                VuvudModel.Part(t, "Popcorn", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.08f, 0.07f, 0.08f), Popcorn);
                VuvudModel.Part(t, "Puff", PrimitiveMesh.Sphere, new Vector3(0.03f, 0.02f, 0.02f), new Vector3(0.06f), Popcorn);
                break;
            default:
                // The quarter turn about X lays the capsule down along Z, with the toe at its end.
                VuvudModel.Part(t, "Sock", PrimitiveMesh.Capsule, Vector3.Zero, new Vector3(0.07f, 0.09f, 0.07f), Palette.Mint, new Vector3(90f, 0f, 0f));
                VuvudModel.Part(t, "Toe", PrimitiveMesh.Sphere, new Vector3(0.04f, 0f, 0.09f), new Vector3(0.08f, 0.06f, 0.07f), Palette.MintDeep);
                break;
        }

        // One radius serves every kind, whatever its meshes look like. On the flat, a piece meets
        // the pull at about 0.45 + 0.06 = 0.51 from the mouth's centre and the mouth at about
        // 0.18.
        go.AddComponent<SphereCollider>().radius = 0.06f;
        // Kinematic, so forces and gravity leave the piece where it is and only code moves it.
        go.AddComponent<Rigidbody>().isKinematic = true;
        go.AddComponent<Junk>();
    }

    /// <summary>The cleaner: a round pink body with a wide nozzle in front, the pull and the mouth at the nozzle.</summary>
    private static void Vacuum(Transform stage, UIManager count)
    {
        var go = new GameObject("Vacuum", stage);
        go.transform.localPosition = VacuumSpot;
        var t = go.transform;
        VuvudModel.Part(t, "Body", PrimitiveMesh.Cylinder, new Vector3(0f, 0.08f, 0.05f), new Vector3(0.36f, 0.08f, 0.36f), Body);
        VuvudModel.Part(t, "Lid", PrimitiveMesh.Sphere, new Vector3(0f, 0.17f, 0.05f), new Vector3(0.3f, 0.1f, 0.3f), Palette.Tint(Body, 0.3f));
        VuvudModel.Part(t, "Button", PrimitiveMesh.Sphere, new Vector3(0f, 0.22f, 0.05f), new Vector3(0.07f, 0.04f, 0.07f), Palette.White);
        // Placed by fixed numbers to bridge body and nozzle, unlike the two parts below, which are
        // offset from Mouth. If Mouth moves, this needs moving by hand.
        VuvudModel.Part(t, "Neck", PrimitiveMesh.Cube, new Vector3(0f, 0.04f, -0.17f), new Vector3(0.08f, 0.05f, 0.16f), Palette.Charcoal);
        VuvudModel.Part(t, "Nozzle", PrimitiveMesh.Cube, Mouth + new Vector3(0f, 0.03f, 0f), new Vector3(0.34f, 0.05f, 0.09f), Palette.Charcoal);
        VuvudModel.Part(t, "Brush", PrimitiveMesh.Cube, Mouth + new Vector3(0f, 0.005f, 0f), new Vector3(0.3f, 0.01f, 0.05f), Palette.Gold);
        go.AddComponent<Rigidbody>().isKinematic = true;
        go.AddComponent<VaccumMovement>();

        // Pull and mouth share a centre but are separate objects, so each has its own trigger.
        // Cleaner goes on the mouth alone, which keeps the wide pull from counting as a swallow.
        var pull = VuvudModel.Node("Suction", t, Mouth);
        var field = pull.gameObject.AddComponent<SphereCollider>();
        field.isTrigger = true;
        field.radius = SuctionRadius;

        var mouth = VuvudModel.Node("Mouth", t, Mouth);
        var lips = mouth.gameObject.AddComponent<SphereCollider>();
        lips.isTrigger = true;
        lips.radius = MouthRadius;
        mouth.gameObject.AddComponent<Cleaner>().uiManager = count;
    }

    /// <summary>The count of mess cleaned, on a card under the title.</summary>
    private static Platform.UI.Label Counter(Transform root)
    {
        var card = Ui.Node("Count", root, Ui.Top, Ui.Top, new Vector2(0f, -240f), new Vector2(360f, 110f));
        Ui.Card(card, Palette.Card, 55f, null, 6f);
        var label = Ui.Text(Ui.Stretch("Text", card.transform, 20, 10, 20, 10), "", 52f, Palette.PinkDeep, TextAlign.Center, bold: true);
        // Keeps the count on one line. The text starts empty and is written through countText.
        label.wrap = false;
        return label;
    }
}
