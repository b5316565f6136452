/*
 * Assembles Vuvud as a tree of joints with primitive meshes hung on them, and gives the joints to
 * her VuvudRig, which poses them. The root holds a figure, the figure holds the two hips and the
 * body, and the body carries the head and arms, with the phone in the right hand. Build makes the
 * pieces from the figure outwards, filling in the rig's fields on the way, and only then applies
 * the first pose and adds the player's items. Node makes bare joints and Part makes coloured
 * meshes; RavadiModel uses both, and also finds pieces by their names, so a rename here affects
 * her too.
 */
using System.Numerics;
using Vuvud.Game.Meta;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>The parts of a built Vuvud that her controllers and the scenes hold on to.</summary>
public sealed record VuvudParts(
    GameObject Root,
    VuvudRig Rig,
    GameObject Phone,
    GameObject ScreenOn,
    GameObject Tears,
    GameObject Banner,
    Transform Head,
    IReadOnlyList<MeshRenderer> Hair);

/// <summary>
/// Builds Vuvud from primitives: a big round head with a brown bun and bangs, a face whose eyes,
/// brows and mouth change, a puff-sleeved dress, and her phone in her right hand with its screen and
/// notification banner. She stands on her root's position facing the root's forward axis, and is
/// dressed in the player's items by her <see cref="PurchasedItemSpawner"/>.
/// </summary>
public static class VuvudModel
{
    public static readonly Color Skin = Color.Hex("#FAD4BE");
    public static readonly Color SkinShade = Color.Hex("#F2BFA5");
    /// <summary>
    /// The colour the hair is built with; SetHairColor can repaint it afterwards.
    /// </summary>
    public static readonly Color Hair = Color.Hex("#7B4A35");
    public static readonly Color Dress = Color.Hex("#F59DBF");
    public static readonly Color DressDeep = Color.Hex("#E07AA5");
    public static readonly Color Frill = Color.Hex("#FFF1F6");
    public static readonly Color Eye = Color.Hex("#3A2A3E");
    public static readonly Color Mouth = Color.Hex("#9A3550");
    public static readonly Color Cheek = Color.Hex("#F79BB2");
    public static readonly Color Shoe = Color.Hex("#9B7BE6");
    public static readonly Color PhoneCase = Color.Hex("#7FD3BC");
    public static readonly Color ScreenDark = Color.Hex("#3B3350");
    public static readonly Color ScreenLit = Color.Hex("#F4FBFF");
    public static readonly Color Tear = Color.Hex("#9ED8F5");

    /// <summary>
    /// Height of the skull's centre above the head joint, not of its highest point: the 0.58 wide
    /// skull is centred here.
    /// </summary>
    private const float HeadTop = 0.26f;

    public static VuvudParts Build(string name, Transform? parent)
    {
        var root = new GameObject(name, parent);
        var rig = root.AddComponent<VuvudRig>();
        var hair = new List<MeshRenderer>();

        // Holds both the body and the legs, so moving it carries all of her while the root stays
        // where the scene put it.
        var figure = Node("Figure", root.transform, new Vector3(0f, 0f, 0f));
        rig.figure = figure;
        // The body's origin is at the hips, level with the leg joints. The legs hang from the
        // figure instead, so leaning the body does not drag them along.
        var body = Node("Body", figure, new Vector3(0f, VuvudRig.HipHeight, 0f));
        rig.body = body;

        Legs(figure, rig);
        Dressed(body);
        var head = Node("Head", body, new Vector3(0f, 0.55f, 0f));
        rig.head = head;
        Part(head, "Skull", PrimitiveMesh.RoundSphere, new Vector3(0f, HeadTop, 0f), new Vector3(0.58f), Skin);
        Face(head, rig);
        HairDo(head, hair);
        var tears = Tears(head);

        (rig.shoulderLeft, rig.elbowLeft, _) = Arm(body, "Left", 1f);
        (rig.shoulderRight, rig.elbowRight, var hand) = Arm(body, "Right", -1f);
        var (phone, screenOn) = PhoneInHand(hand);
        var banner = VuvudBanner.Build(body);

        // Has to follow the calls above, which set the rig's joints, eyes, brows and mouths. It
        // puts her in the standing pose at time zero, so she is posed before any controller runs.
        rig.Apply(VuvudMotions.Stand(0f));
        // Made before the items are added, because the spawner is given this record.
        var parts = new VuvudParts(root, rig, phone, screenOn, tears, banner, head, hair);

        // Whatever scene she stands in, she wears what the player has on.
        PurchasedItemSpawner.AddTo(parts);
        return parts;
    }

    /// <summary>Repaints her hair, for the colour she wears.</summary>
    public static void SetHairColor(VuvudParts parts, Color color)
    {
        // The list holds what Lock added in HairDo: cap, bangs, sides, back and bun. The scrunchie
        // and clips are not in it and keep their colours.
        foreach (var h in parts.Hair)
        {
            h.color = color;
        }
    }

    /// <summary>
    /// Sets the rig's two hips. There is no knee: each leg is one stiff piece.
    /// </summary>
    private static void Legs(Transform figure, VuvudRig rig)
    {
        Transform Leg(string side, float x)
        {
            // The joint is at the top of the leg and the meshes hang below it, at -0.2 and -0.4,
            // so turning the hip swings leg and shoe together from the hip.
            var hip = Node("Hip" + side, figure, new Vector3(x, VuvudRig.HipHeight, 0f));
            Part(hip, "Leg", PrimitiveMesh.Capsule, new Vector3(0f, -0.2f, 0f), new Vector3(0.1f, 0.19f, 0.1f), Skin);
            Part(hip, "Shoe", PrimitiveMesh.Sphere, new Vector3(0f, -0.4f, 0.035f), new Vector3(0.12f, 0.085f, 0.19f), Shoe);
            return hip;
        }

        rig.hipLeft = Leg("Left", 0.085f);
        rig.hipRight = Leg("Right", -0.085f);
    }

    /// <summary>
    /// Fixed pieces that the rig gets no reference to; they move only because the body does.
    /// RavadiModel hides them by name, except "Neck", which it repaints.
    /// </summary>
    private static void Dressed(Transform body)
    {
        Part(body, "Skirt", PrimitiveMesh.Cone, new Vector3(0f, 0.13f, 0f), new Vector3(0.62f, 0.46f, 0.54f), Dress);
        Part(body, "Hem", PrimitiveMesh.Cylinder, new Vector3(0f, -0.09f, 0f), new Vector3(0.6f, 0.02f, 0.52f), Frill);
        Part(body, "Torso", PrimitiveMesh.Capsule, new Vector3(0f, 0.34f, 0f), new Vector3(0.27f, 0.16f, 0.22f), Dress);
        // A little wider than the torso, 0.275 against 0.27, or it would be buried inside it.
        Part(body, "Belt", PrimitiveMesh.Cylinder, new Vector3(0f, 0.22f, 0f), new Vector3(0.275f, 0.018f, 0.225f), DressDeep);
        Part(body, "CollarLeft", PrimitiveMesh.Sphere, new Vector3(0.045f, 0.475f, 0.075f), new Vector3(0.09f, 0.045f, 0.06f), Frill, new Vector3(0f, 0f, -20f));
        Part(body, "CollarRight", PrimitiveMesh.Sphere, new Vector3(-0.045f, 0.475f, 0.075f), new Vector3(0.09f, 0.045f, 0.06f), Frill, new Vector3(0f, 0f, 20f));
        Part(body, "Bow", PrimitiveMesh.Sphere, new Vector3(0f, 0.44f, 0.11f), new Vector3(0.045f), DressDeep);
        Part(body, "Neck", PrimitiveMesh.Cylinder, new Vector3(0f, 0.53f, 0f), new Vector3(0.075f, 0.04f, 0.075f), SkinShade);
    }

    /// <summary>
    /// Builds open, happy and shut eyes in the same places and gives the rig all three sets to
    /// choose from. In every array index 0 is the left side, at positive x, and index 1 the right,
    /// so the arrays must keep the same order.
    /// </summary>
    private static void Face(Transform head, VuvudRig rig)
    {
        var face = Node("Face", head, Vector3.Zero);
        // The eyes and brows are built from these same fields, so the sizes the rig holds match
        // the meshes.
        rig.eyeScale = new Vector3(0.075f, 0.1f, 0.05f);
        rig.browScale = new Vector3(0.017f, 0.04f, 0.017f);
        var open = new GameObject[2];
        var happy = new GameObject[2];
        var shut = new GameObject[2];
        var rest = new Vector3[2];
        var brows = new Transform[2];
        var browRest = new Vector3[2];
        var blush = new Transform[2];
        for (var i = 0; i < 2; i++)
        {
            var x = i == 0 ? 0.105f : -0.105f;
            // Kept as well as used, so that the rig knows where an eye belongs after a pose has
            // moved it; browRest does the same for the brows.
            rest[i] = new Vector3(x, 0.235f, 0.252f);
            var eye = Part(face, "Eye", PrimitiveMesh.Sphere, rest[i], rig.eyeScale, Eye).gameObject;
            // A child of the scaled eye, so its numbers are fractions of the eye's size: 0.22 of
            // 0.075 is about 0.017 sideways, and 0.45 of 0.05 about 0.023 forward. It moves and
            // squashes with the eye.
            Part(eye.transform, "Shine", PrimitiveMesh.Sphere, new Vector3(0.22f, 0.25f, 0.45f), new Vector3(0.38f, 0.28f, 0.3f), Color.White);
            open[i] = eye;
            // Both curved eyes sit at depth 0.262, slightly in front of the open eye's centre at
            // 0.252.
            happy[i] = VuvudShapes.Arc(face, "HappyEye", new Vector3(x, 0.235f, 0.262f), 0.1f, -0.03f, 0.022f, Eye);
            shut[i] = VuvudShapes.Arc(face, "ShutEye", new Vector3(x, 0.225f, 0.262f), 0.1f, 0.022f, 0.02f, Eye);
            browRest[i] = new Vector3(x, 0.335f, 0.245f);
            // The 90 degree roll lays the capsule flat, so the 0.04 in browScale is along the brow
            // and the two 0.017 values are its thickness.
            brows[i] = Part(face, "Brow", PrimitiveMesh.Capsule, browRest[i], rig.browScale, Color.Hex("#5E3727"), new Vector3(0f, 0f, 90f)).transform;
            blush[i] = Part(face, "Blush", PrimitiveMesh.Sphere, new Vector3(i == 0 ? 0.17f : -0.17f, 0.155f, 0.228f), new Vector3(0.085f, 0.045f, 0.03f), Cheek).transform;
        }

        rig.eyesOpen = open;
        rig.eyesHappy = happy;
        rig.eyesShut = shut;
        rig.eyeRest = rest;
        rig.brows = brows;
        rig.browRest = browRest;
        rig.blush = blush;
        // Must equal the scale the "Blush" parts are built with in the loop, since the rig takes
        // this as their normal size.
        rig.blushScale = new Vector3(0.085f, 0.045f, 0.03f);
        Part(face, "Nose", PrimitiveMesh.Sphere, new Vector3(0f, 0.175f, 0.285f), new Vector3(0.032f), SkinShade);
        // The ears are centred at 0.285, just inside half the skull's width of 0.29, so about half
        // of each sticks out.
        Part(face, "EarLeft", PrimitiveMesh.Sphere, new Vector3(0.285f, 0.22f, 0f), new Vector3(0.07f, 0.1f, 0.06f), Skin);
        Part(face, "EarRight", PrimitiveMesh.Sphere, new Vector3(-0.285f, 0.22f, 0f), new Vector3(0.07f, 0.1f, 0.06f), Skin);
        rig.mouths = VuvudShapes.Mouths(face, new Vector3(0f, 0.125f, 0.262f));
    }

    /// <summary>
    /// Fills the caller's list with the pieces that share the hair colour. The "Hair" node is also
    /// where RavadiModel attaches her ponytail.
    /// </summary>
    private static void HairDo(Transform head, List<MeshRenderer> hair)
    {
        var h = Node("Hair", head, Vector3.Zero);
        // Whatever is made through here can be repainted by SetHairColor; a piece with a colour of
        // its own calls Part directly.
        void Lock(string name, PrimitiveMesh mesh, Vector3 pos, Vector3 scale, Vector3 euler = default) =>
            hair.Add(Part(h, name, mesh, pos, scale, Hair, euler));

        // Larger than the skull but set higher and further back. With spheres one unit wide, its
        // front reaches 0.315 - 0.045 = 0.27, behind the skull's 0.29, so the face stays clear,
        // while its top is at 0.625 against the skull's 0.55.
        Lock("Cap", PrimitiveMesh.RoundSphere, new Vector3(0f, 0.31f, -0.045f), new Vector3(0.63f));
        Lock("BangLeft", PrimitiveMesh.RoundSphere, new Vector3(0.13f, 0.415f, 0.2f), new Vector3(0.19f, 0.13f, 0.12f), new Vector3(0f, 0f, 30f));
        Lock("BangMiddle", PrimitiveMesh.RoundSphere, new Vector3(0.01f, 0.43f, 0.22f), new Vector3(0.22f, 0.12f, 0.12f), new Vector3(0f, 0f, 10f));
        Lock("BangRight", PrimitiveMesh.RoundSphere, new Vector3(-0.12f, 0.415f, 0.2f), new Vector3(0.2f, 0.13f, 0.12f), new Vector3(0f, 0f, -25f));
        Lock("SideLeft", PrimitiveMesh.Capsule, new Vector3(0.26f, 0.16f, 0.03f), new Vector3(0.1f, 0.13f, 0.1f), new Vector3(0f, 0f, 6f));
        Lock("SideRight", PrimitiveMesh.Capsule, new Vector3(-0.26f, 0.16f, 0.03f), new Vector3(0.1f, 0.13f, 0.1f), new Vector3(0f, 0f, -6f));
        Lock("Back", PrimitiveMesh.Capsule, new Vector3(0f, 0.1f, -0.13f), new Vector3(0.5f, 0.25f, 0.26f));
        Lock("Bun", PrimitiveMesh.RoundSphere, new Vector3(0f, 0.59f, -0.1f), new Vector3(0.24f));
        Part(h, "Scrunchie", PrimitiveMesh.Cylinder, new Vector3(0f, 0.5f, -0.09f), new Vector3(0.17f, 0.025f, 0.17f), Color.Hex("#FF8FB8"), new Vector3(-15f, 0f, 0f));
        Part(h, "ClipLeft", PrimitiveMesh.Sphere, new Vector3(0.2f, 0.47f, 0.16f), new Vector3(0.05f), Color.Hex("#FFD36E"));
        Part(h, "ClipRight", PrimitiveMesh.Sphere, new Vector3(0.25f, 0.44f, 0.12f), new Vector3(0.05f), Color.Hex("#FFD36E"));
    }

    /// <summary>Tears on her cheeks while she cries; hidden until then.</summary>
    private static GameObject Tears(Transform head)
    {
        // One node for both tears, so a single SetActive shows or hides them. They sit just below
        // the eyes, 0.11 to each side.
        var tears = Node("Tears", head, Vector3.Zero).gameObject;
        Part(tears.transform, "Left", PrimitiveMesh.Capsule, new Vector3(0.11f, 0.15f, 0.258f), new Vector3(0.026f, 0.06f, 0.02f), Tear);
        Part(tears.transform, "Right", PrimitiveMesh.Capsule, new Vector3(-0.11f, 0.15f, 0.258f), new Vector3(0.026f, 0.06f, 0.02f), Tear);
        tears.SetActive(false);
        return tears;
    }

    /// <summary>
    /// Builds a chain of shoulder, elbow and hand, where turning a joint carries everything after
    /// it. The x is 1 for left and -1 for right and only mirrors the shoulder's position. "Elbow"
    /// and "Hand" have the same name on both sides, so use the returned transforms rather than a
    /// search by name.
    /// </summary>
    private static (Transform Shoulder, Transform Elbow, Transform Hand) Arm(Transform body, string side, float x)
    {
        var shoulder = Node("Shoulder" + side, body, new Vector3(0.165f * x, 0.47f, 0f));
        Part(shoulder, "Sleeve", PrimitiveMesh.Sphere, new Vector3(0f, -0.02f, 0f), new Vector3(0.14f), Dress);
        Part(shoulder, "UpperArm", PrimitiveMesh.Capsule, new Vector3(0f, -0.08f, 0f), new Vector3(0.072f), Skin);
        var elbow = Node("Elbow", shoulder, new Vector3(0f, -0.15f, 0f));
        Part(elbow, "Forearm", PrimitiveMesh.Capsule, new Vector3(0f, -0.065f, 0f), new Vector3(0.068f), Skin);
        // Offsets add up along the chain: hanging straight, the hand is 0.15 + 0.14 = 0.29 below
        // the shoulder.
        var hand = Node("Hand", elbow, new Vector3(0f, -0.14f, 0f));
        Part(hand, "Palm", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.085f), Skin);
        return (shoulder, elbow, hand);
    }

    private static (GameObject Phone, GameObject ScreenOn) PhoneInHand(Transform hand)
    {
        // Held upright in the palm, its screen turned towards her face.
        var phone = Node("Phone", hand, new Vector3(0f, -0.03f, 0f));
        // This call takes radians, so it is a quarter turn back about X; the euler angles given to
        // Part are in degrees.
        phone.localRotation = Quaternion.CreateFromYawPitchRoll(0f, -MathF.PI / 2f, 0f);
        Part(phone, "Case", PrimitiveMesh.Cube, Vector3.Zero, new Vector3(0.09f, 0.165f, 0.018f), PhoneCase);
        Part(phone, "Screen", PrimitiveMesh.Cube, new Vector3(0f, 0f, -0.008f), new Vector3(0.076f, 0.142f, 0.006f), ScreenDark);
        // The same size as the dark screen but 0.002 further out, with its face at -0.013 against
        // -0.011, so it covers the dark one when switched on. At equal depth the two faces would
        // flicker through each other.
        var on = Part(phone, "ScreenOn", PrimitiveMesh.Cube, new Vector3(0f, 0f, -0.01f), new Vector3(0.076f, 0.142f, 0.006f), ScreenLit).gameObject;
        on.SetActive(false);
        return (phone.gameObject, on);
    }

    /// <summary>
    /// Has no scale of its own, so children placed under it keep true sizes and distances.
    /// </summary>
    public static Transform Node(string name, Transform parent, Vector3 position)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        return go.transform;
    }

    /// <summary>
    /// The scale also applies to anything parented to the new object, so hang children on a Node
    /// unless they should stretch with the mesh. The renderer is returned so that callers can
    /// recolour it or reach its object.
    /// </summary>
    public static MeshRenderer Part(Transform parent, string name, PrimitiveMesh mesh, Vector3 position, Vector3 scale, Color color, Vector3 euler = default)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        go.transform.localEulerAngles = euler;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.color = color;
        return r;
    }
}
