/*
 * Assembles a jointed figure from primitive meshes and wires it into a VuvudRig, so that poses
 * made for that rig can drive it. Build makes the root, the figure and the body in that order,
 * because the legs hang from the figure while clothes, head and arms hang from the body. Legs and
 * Face store their joints and face parts straight in the rig, whereas Arm returns its joints for
 * Build to store. The first pose is applied only once those fields are filled. Part names matter
 * outside this class too: PolicemanModel finds parts by name to recolour or hide them.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>The parts of a built Justin that his scenes hold on to.</summary>
public sealed record JustinParts(GameObject Root, VuvudRig Rig, Transform Head, Transform RightHand);

/// <summary>
/// Builds Justin from primitives in Vuvud's style (the same big round head, joints and face parts, so
/// her rig and motions move him too): messy blond hair with tufts sticking out every way, a green
/// hoodie with its hood, pocket and white strings, jeans and white sneakers. He is a little taller.
/// </summary>
public static class JustinModel
{
    public static readonly Color Skin = Palette.SkinWarm;
    /// <summary>
    /// Derived from the palette colour, not from Skin, so a change to Skin alone would leave the
    /// neck and nose in the old tone.
    /// </summary>
    public static readonly Color SkinShade = Palette.Shade(Palette.SkinWarm, 0.1f);
    public static readonly Color Hair = Palette.HairBlond;
    public static readonly Color HairDeep = Palette.HairBlondDeep;
    public static readonly Color Hoodie = Palette.Leaf;
    public static readonly Color HoodieDeep = Palette.LeafDeep;
    public static readonly Color Jeans = Color.Hex("#7E9BD8");
    public static readonly Color Sneaker = Color.Hex("#FFFFFF");
    public static readonly Color Sole = Color.Hex("#B9A3EE");
    public static readonly Color Brow = Color.Hex("#B8893A");

    /// <summary>
    /// Height of the skull's centre above the Head node, which itself sits at the neck; turning the
    /// node therefore swings the skull around the neck.
    /// </summary>
    private const float HeadTop = 0.26f;
    private const float Height = 1.08f;

    public static JustinParts Build(string name, Transform? parent)
    {
        var root = new GameObject(name, parent);
        // One scale on the root enlarges everything below it, so the other sizes and offsets here
        // are given before scaling: the head node, 0.56 above the body's origin, ends up 0.56 *
        // 1.08 = 0.605 above it.
        root.transform.localScale = new Vector3(Height);
        var rig = root.AddComponent<VuvudRig>();
        var figure = VuvudModel.Node("Figure", root.transform, Vector3.Zero);
        rig.figure = figure;
        // The body's origin is at hip height, so a lean bends him at the hips. The legs are not
        // its children and stay put when it turns.
        var body = VuvudModel.Node("Body", figure, new Vector3(0f, VuvudRig.HipHeight, 0f));
        rig.body = body;

        Legs(figure, rig);
        Clothes(body);
        var head = VuvudModel.Node("Head", body, new Vector3(0f, 0.56f, 0f));
        rig.head = head;
        VuvudModel.Part(head, "Skull", PrimitiveMesh.RoundSphere, new Vector3(0f, HeadTop, 0f), new Vector3(0.56f, 0.57f, 0.56f), Skin);
        Face(head, rig);
        MessyHair(head);

        (rig.shoulderLeft, rig.elbowLeft, _) = Arm(body, "Left", 1f);
        (rig.shoulderRight, rig.elbowRight, var hand) = Arm(body, "Right", -1f);
        // Must stay last: it poses the rig through the joints and face parts assigned above.
        rig.Apply(default);
        return new JustinParts(root, rig, head, hand);
    }

    /// <summary>
    /// Builds both legs with one local function and stores the hip joints in the rig. Leg, shoe and
    /// sole are children of the hip, with no knee between them, so turning the hip swings the whole
    /// leg stiffly. Left is +x, and the shoe's offset of 0.04 in z points the toes forward.
    /// </summary>
    private static void Legs(Transform figure, VuvudRig rig)
    {
        Transform Leg(string side, float x)
        {
            var hip = VuvudModel.Node("Hip" + side, figure, new Vector3(x, VuvudRig.HipHeight, 0f));
            VuvudModel.Part(hip, "Leg", PrimitiveMesh.Capsule, new Vector3(0f, -0.19f, 0f), new Vector3(0.125f, 0.2f, 0.125f), Jeans);
            VuvudModel.Part(hip, "Shoe", PrimitiveMesh.Sphere, new Vector3(0f, -0.4f, 0.04f), new Vector3(0.14f, 0.09f, 0.22f), Sneaker);
            VuvudModel.Part(hip, "Sole", PrimitiveMesh.Cylinder, new Vector3(0f, -0.43f, 0.04f), new Vector3(0.13f, 0.012f, 0.2f), Sole);
            return hip;
        }

        rig.hipLeft = Leg("Left", 0.09f);
        rig.hipRight = Leg("Right", -0.09f);
    }

    private static void Clothes(Transform body)
    {
        // Turned 90 degrees about z to lie across the hips. The size applies before the turn, so
        // 0.29 is measured up and down and 0.08 runs along the width.
        VuvudModel.Part(body, "Seat", PrimitiveMesh.Capsule, new Vector3(0f, 0.02f, 0f), new Vector3(0.29f, 0.08f, 0.22f), Jeans, new Vector3(0f, 0f, 90f));
        VuvudModel.Part(body, "Torso", PrimitiveMesh.Capsule, new Vector3(0f, 0.27f, 0f), new Vector3(0.34f, 0.2f, 0.27f), Hoodie);
        VuvudModel.Part(body, "Hem", PrimitiveMesh.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(0.335f, 0.03f, 0.265f), HoodieDeep);
        VuvudModel.Part(body, "Pocket", PrimitiveMesh.Sphere, new Vector3(0f, 0.19f, 0.118f), new Vector3(0.2f, 0.09f, 0.04f), HoodieDeep);
        VuvudModel.Part(body, "Hood", PrimitiveMesh.Sphere, new Vector3(0f, 0.48f, -0.09f), new Vector3(0.3f, 0.14f, 0.2f), HoodieDeep);
        VuvudModel.Part(body, "Collar", PrimitiveMesh.Cylinder, new Vector3(0f, 0.47f, 0f), new Vector3(0.2f, 0.025f, 0.18f), HoodieDeep);
        foreach (var x in (ReadOnlySpan<float>)[0.04f, -0.04f])
        {
            VuvudModel.Part(body, "String", PrimitiveMesh.Capsule, new Vector3(x, 0.41f, 0.125f), new Vector3(0.013f, 0.045f, 0.013f), Color.White);
        }

        VuvudModel.Part(body, "Neck", PrimitiveMesh.Cylinder, new Vector3(0f, 0.52f, 0f), new Vector3(0.08f, 0.04f, 0.08f), SkinShade);
    }

    /// <summary>His face has the parts of Vuvud's (so her rig shows his faces), with thicker brows and a lighter blush.</summary>
    private static void Face(Transform head, VuvudRig rig)
    {
        var face = VuvudModel.Node("Face", head, Vector3.Zero);
        // Set before the loop because the eyes and brows are built with these scales; the rig then
        // holds the same resting sizes as the parts.
        rig.eyeScale = new Vector3(0.068f, 0.09f, 0.05f);
        rig.browScale = new Vector3(0.026f, 0.048f, 0.02f);
        var open = new GameObject[2];
        var happy = new GameObject[2];
        var shut = new GameObject[2];
        var rest = new Vector3[2];
        var brows = new Transform[2];
        var browRest = new Vector3[2];
        var blush = new Transform[2];
        // Index 0 is his left side (+x) and index 1 his right (-x) in every array below, so one
        // index picks matching eyes, brow and blush.
        for (var i = 0; i < 2; i++)
        {
            var x = i == 0 ? 0.1f : -0.1f;
            rest[i] = new Vector3(x, 0.23f, 0.248f);
            var eye = VuvudModel.Part(face, "Eye", PrimitiveMesh.Sphere, rest[i], rig.eyeScale, VuvudModel.Eye).gameObject;
            // A child of the eye, so its numbers are fractions of the eye's scale: 0.22 * 0.068
            // puts it about 0.015 to the side. The size 0.36 by 0.26 evens out the tall eye,
            // giving 0.0245 by 0.0234, nearly round. The offset is not mirrored, so both eyes
            // catch the light on the same side.
            VuvudModel.Part(eye.transform, "Shine", PrimitiveMesh.Sphere, new Vector3(0.22f, 0.25f, 0.45f), new Vector3(0.36f, 0.26f, 0.3f), Color.White);
            open[i] = eye;
            // The happy and shut eyes sit 0.01 further forward than the open eye, in nearly the
            // same spot. All three exist at once and go to the rig in separate arrays, so a change
            // of expression needs no new parts.
            happy[i] = VuvudShapes.Arc(face, "HappyEye", new Vector3(x, 0.23f, 0.258f), 0.095f, -0.03f, 0.022f, VuvudModel.Eye);
            shut[i] = VuvudShapes.Arc(face, "ShutEye", new Vector3(x, 0.22f, 0.258f), 0.095f, 0.022f, 0.02f, VuvudModel.Eye);
            browRest[i] = new Vector3(x, 0.325f, 0.243f);
            brows[i] = VuvudModel.Part(face, "Brow", PrimitiveMesh.Capsule, browRest[i], rig.browScale, Brow, new Vector3(0f, 0f, 90f)).transform;
            blush[i] = VuvudModel.Part(face, "Blush", PrimitiveMesh.Sphere, new Vector3(i == 0 ? 0.165f : -0.165f, 0.15f, 0.222f), new Vector3(0.07f, 0.035f, 0.03f), Palette.Tint(VuvudModel.Cheek, 0.35f)).transform;
        }

        rig.eyesOpen = open;
        rig.eyesHappy = happy;
        rig.eyesShut = shut;
        rig.eyeRest = rest;
        rig.brows = brows;
        rig.browRest = browRest;
        rig.blush = blush;
        // Repeats the size given to the blush parts in the loop; change both together, or the
        // rig's resting size no longer matches what was built.
        rig.blushScale = new Vector3(0.07f, 0.035f, 0.03f);
        VuvudModel.Part(face, "Nose", PrimitiveMesh.Sphere, new Vector3(0f, 0.17f, 0.28f), new Vector3(0.04f, 0.045f, 0.04f), SkinShade);
        VuvudModel.Part(face, "EarLeft", PrimitiveMesh.Sphere, new Vector3(0.275f, 0.22f, 0f), new Vector3(0.07f, 0.1f, 0.06f), Skin);
        VuvudModel.Part(face, "EarRight", PrimitiveMesh.Sphere, new Vector3(-0.275f, 0.22f, 0f), new Vector3(0.07f, 0.1f, 0.06f), Skin);
        rig.mouths = VuvudShapes.Mouths(face, new Vector3(0f, 0.115f, 0.258f));
    }

    /// <summary>A short blond cap with tufts that stick out every way and a fringe falling over his brow.</summary>
    private static void MessyHair(Transform head)
    {
        var h = VuvudModel.Node("Hair", head, Vector3.Zero);
        // Larger than the skull (0.6 against 0.56 across) but moved up by 0.06 and back by 0.04,
        // which covers the crown and leaves the face free.
        VuvudModel.Part(h, "Cap", PrimitiveMesh.RoundSphere, new Vector3(0f, 0.32f, -0.04f), new Vector3(0.6f, 0.56f, 0.6f), Hair);
        VuvudModel.Part(h, "Back", PrimitiveMesh.RoundSphere, new Vector3(0f, 0.2f, -0.12f), new Vector3(0.54f, 0.36f, 0.4f), HairDeep);

        // Tufts: (position, size, tilt in degrees); each a long lock sticking out the way it leans.
        (Vector3 At, Vector3 Size, Vector3 Tilt)[] tufts =
        [
            (new(0.02f, 0.6f, 0.02f), new(0.1f, 0.2f, 0.1f), new(12f, 0f, -14f)),
            (new(0.13f, 0.57f, -0.02f), new(0.1f, 0.19f, 0.1f), new(0f, 0f, -40f)),
            (new(-0.11f, 0.58f, 0f), new(0.1f, 0.2f, 0.1f), new(-5f, 0f, 34f)),
            (new(0.23f, 0.47f, 0f), new(0.09f, 0.17f, 0.09f), new(0f, 0f, -68f)),
            (new(-0.23f, 0.46f, 0.02f), new(0.09f, 0.16f, 0.09f), new(0f, 0f, 64f)),
            (new(0.05f, 0.55f, -0.17f), new(0.1f, 0.19f, 0.1f), new(-42f, 0f, -12f)),
            (new(-0.1f, 0.5f, -0.21f), new(0.1f, 0.18f, 0.1f), new(-62f, 0f, 22f)),
            (new(0.17f, 0.42f, -0.2f), new(0.09f, 0.16f, 0.09f), new(-55f, 0f, -42f)),
        ];
        // A negative z tilt leans a lock towards +x and a negative x tilt leans it backwards. The
        // lock at x 0.13 has z -40 and so points out to his left; the one at z -0.21 has x -62 and
        // points behind him. When moving a tuft across the middle, flip the sign of its z tilt as
        // well.
        foreach (var (at, size, tilt) in tufts)
        {
            VuvudModel.Part(h, "Tuft", PrimitiveMesh.Sphere, at, size, Hair, tilt);
        }

        // The outer two locks tilt in opposite directions, falling away from the middle one, and
        // the right one takes the deeper blond to stand apart from it.
        VuvudModel.Part(h, "FringeLeft", PrimitiveMesh.Sphere, new Vector3(0.11f, 0.42f, 0.21f), new Vector3(0.2f, 0.11f, 0.11f), Hair, new Vector3(0f, 0f, -28f));
        VuvudModel.Part(h, "FringeMiddle", PrimitiveMesh.Sphere, new Vector3(-0.02f, 0.4f, 0.235f), new Vector3(0.1f, 0.16f, 0.07f), Hair, new Vector3(-15f, 0f, -12f));
        VuvudModel.Part(h, "FringeRight", PrimitiveMesh.Sphere, new Vector3(-0.13f, 0.42f, 0.2f), new Vector3(0.19f, 0.11f, 0.11f), HairDeep, new Vector3(0f, 0f, 22f));
        VuvudModel.Part(h, "SideburnLeft", PrimitiveMesh.Capsule, new Vector3(0.262f, 0.26f, 0.03f), new Vector3(0.06f, 0.06f, 0.07f), Hair);
        VuvudModel.Part(h, "SideburnRight", PrimitiveMesh.Capsule, new Vector3(-0.262f, 0.26f, 0.03f), new Vector3(0.06f, 0.06f, 0.07f), Hair);
    }

    /// <summary>
    /// Builds one arm as a chain of shoulder, elbow and hand, so turning a joint carries everything
    /// below it. The x argument is 1 for left or -1 for right and mirrors only the shoulder's
    /// place; the rest is centred on the joint and the same for both arms. With the joints
    /// unturned, the hand is 0.45 - 0.15 - 0.145 = 0.155 above the body's origin.
    /// </summary>
    private static (Transform Shoulder, Transform Elbow, Transform Hand) Arm(Transform body, string side, float x)
    {
        var shoulder = VuvudModel.Node("Shoulder" + side, body, new Vector3(0.18f * x, 0.45f, 0f));
        VuvudModel.Part(shoulder, "Sleeve", PrimitiveMesh.Sphere, new Vector3(0f, -0.01f, 0f), new Vector3(0.13f), Hoodie);
        VuvudModel.Part(shoulder, "UpperArm", PrimitiveMesh.Capsule, new Vector3(0f, -0.08f, 0f), new Vector3(0.095f), Hoodie);
        var elbow = VuvudModel.Node("Elbow", shoulder, new Vector3(0f, -0.15f, 0f));
        VuvudModel.Part(elbow, "Forearm", PrimitiveMesh.Capsule, new Vector3(0f, -0.06f, 0f), new Vector3(0.09f), Hoodie);
        VuvudModel.Part(elbow, "Cuff", PrimitiveMesh.Cylinder, new Vector3(0f, -0.115f, 0f), new Vector3(0.085f, 0.015f, 0.085f), HoodieDeep);
        // An empty node at the wrist end rather than the palm itself, so anything attached to it
        // escapes the palm's 0.088 scale.
        var hand = VuvudModel.Node("Hand", elbow, new Vector3(0f, -0.145f, 0f));
        VuvudModel.Part(hand, "Palm", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.088f), Skin);
        return (shoulder, elbow, hand);
    }
}
