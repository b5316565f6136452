/*
 * Sets up the dressing game: a room, Ravadi with her worn clothes switched off, and two loose
 * garments to drag onto her. Build places her first, because the drop targets are read from the
 * world positions of the worn pieces. Garment then ties a draggable ClothPiece to its
 * ClothTargetArea, and both garments share the one NakedRavadi component, which holds the worn
 * clothes, the censor patches, the animator and the hint. Moves builds her animation states from
 * the names that component exposes.
 */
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
/// Dressing Ravadi in the flat: she stands undressed behind pink censor patches after losing her
/// clothes, and her crop top and shorts lie over a chair beside her. Each dropped on her goes on; with
/// both on she steps to the middle of the room and dances.
/// </summary>
public static class DressingScene
{
    public const string Name = "MiniGame6";

    public const string Title = "Dress Ravadi";
    public const string HintText = "Drag her clothes onto Ravadi!";

    /// <summary>How near its spot a garment must be dropped, in world units: about a hand.</summary>
    public const float ProperDistance = 0.25f;

    /// <summary>The plane the garments move in, in front of her.</summary>
    public const float PlaneZ = 0.45f;

    /// <summary>
    /// Names the state, the start of both transitions and the default, so the three can't drift
    /// apart.
    /// </summary>
    public const string Idle = "Idle";

    public static readonly Vector3 CameraAt = new(0f, 1.05f, 5.4f);
    public static readonly Vector3 LookAt = new(0f, 0.8f, 0f);
    public static readonly Vector3 RavadiSpot = new(0.35f, 0f, 0f);
    public static readonly Vector3 DanceSpot = new(0f, 0f, 0.1f);
    /// <summary>
    /// Both garments share the chair's x of -0.6 but hang in the drag plane, about 0.3 in front of
    /// the seat's edge, so they only look as if they lie on it.
    /// </summary>
    public static readonly Vector3 ShirtSpot = new(-0.6f, 1.0f, PlaneZ);
    public static readonly Vector3 PantsSpot = new(-0.6f, 0.55f, PlaneZ);

    public static void Build(GameContent content)
    {
        var frame = MiniGameStage.Managers(content);
        var root = Ui.Node("Dressing", Ui.Canvas("MiniGame", 0).transform, Vector2.Zero, new Vector2(1080f, 1920f)).transform;
        var stage = new GameObject("DressingStage");
        VuvudRoom.Build(stage.transform);
        MiniGameStage.Camera(stage.transform, CameraAt, LookAt, 30f).gameObject.tag = Camera.MainCameraTag;

        var parts = RavadiModel.Build("Ravadi", stage.transform);
        // Place and turn her before the targets are computed below; moving her afterwards would
        // leave them behind.
        parts.Root.transform.localPosition = RavadiSpot;
        parts.Root.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); // facing the player
        // These are the clothes as worn, part of her model. The ones that are dragged are separate
        // shapes made in Garment.
        parts.Top.SetActive(false);
        parts.Shorts.SetActive(false);

        var ravadi = parts.Root.AddComponent<NakedRavadi>();
        ravadi.Shirt = parts.Top;
        ravadi.Pants = parts.Shorts;
        ravadi.dancePosition = DanceSpot;
        ravadi.cencorShirt = Censor(parts.Rig.body!, "CensorShirt", new Vector3(0f, 0.38f, 0.16f), new Vector2(0.3f, 0.14f));
        ravadi.cencorPants = Censor(parts.Rig.body!, "CensorPants", new Vector3(0f, 0.03f, 0.16f), new Vector2(0.3f, 0.16f));
        ravadi.animator = parts.Root.AddComponent<Animator>();
        // Moves reads the cover state names from ravadi, so that component has to exist already.
        ravadi.animator.controller = Moves(parts.Rig, ravadi);

        Chair(stage.transform);
        // Takes x and y from the worn top but z from the drag plane. With her own depth, near 0,
        // the target would lie about 0.45 behind the plane, beyond the 0.25 of ProperDistance. The
        // position is in world space and is later used as a local one under the stage, which
        // agrees only while the stage stays at the origin. The child name must match the model's.
        var shirtAt = new Vector3(parts.Top.transform.Find("CropTop")!.position.X, parts.Top.transform.Find("CropTop")!.position.Y, PlaneZ);
        var pantsAt = new Vector3(parts.Shorts.transform.Find("Seat")!.position.X, parts.Shorts.transform.Find("Seat")!.position.Y, PlaneZ);
        Garment(stage.transform, Cloth.Shirt, ShirtSpot, Shirt, shirtAt, ravadi);
        Garment(stage.transform, Cloth.Pants, PantsSpot, Shorts, pantsAt, ravadi);

        MiniGameStage.Header(root, Title);
        ravadi.hint = MiniGameStage.Hint(root, HintText, new Vector2(0f, -760f));
        MiniGameStage.Frame(frame, stage.transform, new Vector3(-1.1f, 0.3f, 1.2f), new Vector3(1.1f, 0.3f, 1.2f), "Looking good!", "Ravadi is dressed and dancing.");
    }

    /// <summary>
    /// The four states loop, and their tracks compute a pose from the time and show it on the rig.
    /// The cover names serve both as state and as condition, and those transitions leave from Idle
    /// only. No transition leads to Dance, so it has to be started directly.
    /// </summary>
    private static AnimatorController Moves(VuvudRig rig, NakedRavadi ravadi)
    {
        var c = new AnimatorController("DressingRavadi");
        c.AddState(Idle, 2.5f, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, DressingMotions.Shy(t))));
        c.AddState(ravadi.CoverShirt, 2.5f, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, DressingMotions.CoverShirt(t))));
        c.AddState(ravadi.CoverPants, 2.5f, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, DressingMotions.CoverPants(t))));
        c.AddState(NakedRavadi.Dance, 2f, loop: true).Track(AnimationTrack.Procedural((_, t) => rig.Show(0, t, DressingMotions.Dance(t))));
        c.Transition(Idle, ravadi.CoverShirt, new TransitionCondition(ravadi.CoverShirt, ConditionMode.If));
        c.Transition(Idle, ravadi.CoverPants, new TransitionCondition(ravadi.CoverPants, ConditionMode.If));
        c.DefaultState = Idle;
        return c;
    }

    /// <summary>A patch of pink squares in front of her, pinned to her body so it moves with her.</summary>
    private static GameObject Censor(Transform body, string name, Vector3 at, Vector2 size)
    {
        var patch = VuvudModel.Node(name, body, at);
        const int across = 5;
        const int down = 2;
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < down; j++)
            {
                // Centres the squares on the patch. With a width of 0.3 the five columns sit at
                // -0.12, -0.06, 0, 0.06 and 0.12, each 0.06 wide, so they meet without gaps. The
                // 0.5f also keeps the division from being done in integers.
                var x = ((i + 0.5f) / across - 0.5f) * size.X;
                var y = ((j + 0.5f) / down - 0.5f) * size.Y;
                var tint = (i + j) % 2 == 0 ? Palette.Pink : Palette.PinkDeep;
                VuvudModel.Part(patch, "Square", PrimitiveMesh.Cube, new Vector3(x, y, 0f), new Vector3(size.X / across, size.Y / down, 0.01f), tint);
            }
        }

        // The parent is returned, so one switch hides the ten squares together.
        return patch.gameObject;
    }

    private static void Chair(Transform stage)
    {
        var chair = VuvudModel.Node("Chair", stage, new Vector3(-0.6f, 0f, -0.1f));
        VuvudModel.Part(chair, "Seat", PrimitiveMesh.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 0.05f, 0.45f), Palette.Wood);
        VuvudModel.Part(chair, "Back", PrimitiveMesh.Cube, new Vector3(0f, 0.8f, -0.2f), new Vector3(0.5f, 0.65f, 0.05f), Palette.WoodDeep);
        // The four corners, just inside the seat's edges. The legs end at 0.445, a little above
        // the seat's underside at 0.425, so they join it.
        foreach (var (x, z) in new[] { (-0.22f, -0.2f), (0.22f, -0.2f), (-0.22f, 0.2f), (0.22f, 0.2f) })
        {
            VuvudModel.Part(chair, "Leg", PrimitiveMesh.Cube, new Vector3(x, 0.22f, z), new Vector3(0.04f, 0.45f, 0.04f), Palette.WoodDeep);
        }
    }

    /// <summary>
    /// Makes one draggable garment and the spot it belongs on. The look callback builds its shape
    /// around the garment's origin, so that origin is the point that has to line up with the
    /// target.
    /// </summary>
    private static void Garment(Transform stage, Cloth cloth, Vector3 at, Action<Transform> look, Vector3 target, NakedRavadi ravadi)
    {
        var go = new GameObject(cloth.ToString(), stage);
        go.transform.localPosition = at;
        look(go.transform);
        var box = go.AddComponent<BoxCollider>();
        // One box for both garments: about the width of the shirt with its sleeves, and roomier
        // around the narrower shorts, so a press needn't hit a part exactly.
        box.size = new Vector3(0.42f, 0.32f, 0.1f);
        // Kinematic, so gravity and collisions leave the garment where it is put.
        go.AddComponent<Rigidbody>().isKinematic = true;
        var piece = go.AddComponent<ClothPiece>();
        piece.cloth = cloth;
        piece.planeZ = PlaneZ;
        piece.nakedRavadi = ravadi;

        // A child of the stage and not of Ravadi, so the target stays put when she moves.
        var spot = VuvudModel.Node(cloth + "Target", stage, target);
        var area = spot.gameObject.AddComponent<ClothTargetArea>();
        // Piece and area point at each other, and both links must be set.
        area.clothPiece = piece;
        area.ProperDistance = ProperDistance;
        piece.clothTargetArea = area;
    }

    /// <summary>The crop top laid flat: a body, two short sleeves and the heart on the front.</summary>
    private static void Shirt(Transform t)
    {
        VuvudModel.Part(t, "Body", PrimitiveMesh.Cube, Vector3.Zero, new Vector3(0.26f, 0.2f, 0.04f), RavadiModel.TopColor);
        // The sleeves start inside the body's edge, 0.11 against 0.13, and tilt by opposite
        // angles, so they join it and mirror each other.
        VuvudModel.Part(t, "SleeveLeft", PrimitiveMesh.Cube, new Vector3(-0.16f, 0.06f, 0f), new Vector3(0.1f, 0.08f, 0.035f), RavadiModel.TopDeep, new Vector3(0f, 0f, 25f));
        VuvudModel.Part(t, "SleeveRight", PrimitiveMesh.Cube, new Vector3(0.16f, 0.06f, 0f), new Vector3(0.1f, 0.08f, 0.035f), RavadiModel.TopDeep, new Vector3(0f, 0f, -25f));
        VuvudModel.Part(t, "Heart", PrimitiveMesh.Sphere, new Vector3(0f, 0.01f, 0.025f), new Vector3(0.06f, 0.05f, 0.02f), Palette.Pink);
    }

    /// <summary>The denim shorts laid flat: a waistband over two short legs.</summary>
    private static void Shorts(Transform t)
    {
        VuvudModel.Part(t, "Waist", PrimitiveMesh.Cube, new Vector3(0f, 0.06f, 0f), new Vector3(0.28f, 0.1f, 0.04f), RavadiModel.Denim);
        // Shifted forward by 0.005, so its front stands clear of the waist's where the two
        // overlap.
        VuvudModel.Part(t, "Band", PrimitiveMesh.Cube, new Vector3(0f, 0.115f, 0.005f), new Vector3(0.28f, 0.025f, 0.04f), RavadiModel.DenimDeep);
        VuvudModel.Part(t, "LegLeft", PrimitiveMesh.Cube, new Vector3(-0.075f, -0.05f, 0f), new Vector3(0.13f, 0.14f, 0.04f), RavadiModel.Denim, new Vector3(0f, 0f, -6f));
        VuvudModel.Part(t, "LegRight", PrimitiveMesh.Cube, new Vector3(0.075f, -0.05f, 0f), new Vector3(0.13f, 0.14f, 0.04f), RavadiModel.Denim, new Vector3(0f, 0f, 6f));
    }
}
