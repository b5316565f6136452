/*
 * Turns the look names used for Vuvud's wardrobe into things that can be built or painted: hats,
 * glasses, hair, phone cases and hair colours. The tables pair each name with a Template whose
 * delegate, set up by Look, creates a tagged root object and hands its transform to one builder,
 * which hangs primitive parts on it through Part. Hair builders go through HairBase and Lock, so
 * their strands are also listed in a HairLocks component and can be recoloured later with Dye.
 * PhoneCase is computed from CaseColors, and static fields initialise in textual order, so
 * CaseColors has to stay declared above it. ExclusiveSkin stands apart: it builds straight onto a
 * given model and returns its objects hidden.
 */
using System.Numerics;
using Vuvud.Game.Art;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Characters;

/// <summary>
/// The 3D looks of Vuvud's wardrobe, built from primitives like she is: head items and hair styles
/// sit on her head node (skull centre 0.26 up, radius 0.29, face towards +Z), phone cases wrap the
/// phone in her hand. Content names a look by its key; every placed look carries the tag
/// <see cref="Tag"/>, so a re-dressing finds what it put on.
/// </summary>
public static class ItemLooks
{
    /// <summary>
    /// Look sets this on the root object it creates. ExclusiveSkin sets no tag and hands its
    /// objects back to the caller instead.
    /// </summary>
    public const string Tag = "PurchasableItem";

    /// <summary>Head items by look name.</summary>
    public static readonly IReadOnlyDictionary<string, Template> Head = new Dictionary<string, Template>(StringComparer.Ordinal)
    {
        ["cap"] = Look("cap", Cap),
        ["beanie"] = Look("beanie", Beanie),
        ["cowboyHat"] = Look("cowboyHat", CowboyHat),
        ["crown"] = Look("crown", Crown),
        ["tiara"] = Look("tiara", Tiara),
        ["sunglasses"] = Look("sunglasses", t => Glasses(t, Color.Hex("#2E2838"), Palette.Ink)),
        ["heartGlasses"] = Look("heartGlasses", t => Glasses(t, Palette.Pink, Palette.PinkDeep)),
        ["bow"] = Look("bow", t => Bow(t, Palette.Red)),
        ["lilacBow"] = Look("lilacBow", t => Bow(t, Palette.Lilac)),
        ["headphones"] = Look("headphones", Headphones),
        ["catEars"] = Look("catEars", CatEars),
    };

    /// <summary>Hair styles by look name; her own bun is no template.</summary>
    public static readonly IReadOnlyDictionary<string, Template> Hair = new Dictionary<string, Template>(StringComparer.Ordinal)
    {
        ["long"] = Look("long", LongHair),
        ["bob"] = Look("bob", Bob),
        ["pigtails"] = Look("pigtails", Pigtails),
        ["ponytail"] = Look("ponytail", Ponytail),
        ["curly"] = Look("curly", Curly),
    };

    /// <summary>Phone cases' shell and accent colours by look name; the icons are drawn from them too.</summary>
    public static readonly IReadOnlyDictionary<string, (Color Shell, Color? Accent)> CaseColors = new Dictionary<string, (Color, Color?)>(StringComparer.Ordinal)
    {
        // A null accent makes Case leave out the heart, so this case is a plain shell with a
        // camera.
        ["black"] = (Color.Hex("#2B2733"), null),
        ["mint"] = (Palette.Mint, Palette.White),
        ["pink"] = (Palette.Pink, Palette.PinkLight),
        ["stars"] = (Palette.LilacDeep, Palette.GoldLight),
        ["gold"] = (Palette.Gold, Palette.White),
        ["strawberry"] = (Palette.Red, Palette.Leaf),
    };

    /// <summary>Phone cases by look name.</summary>
    public static readonly IReadOnlyDictionary<string, Template> PhoneCase = CaseColors.ToDictionary(
        c => c.Key,
        c => Look(c.Key, t =>
        {
            // The strawberry has seeds and a leaf that the shared builder can't make. Strawberry
            // names its own colours instead of reading the entry in CaseColors, so a change of
            // colour has to be made in both places to keep the table and the model alike.
            if (c.Key == "strawberry")
            {
                Strawberry(t);
            }
            else
            {
                Case(t, c.Value.Shell, c.Value.Accent);
            }
        }),
        StringComparer.Ordinal);

    /// <summary>Hair colours by look name.</summary>
    public static readonly IReadOnlyDictionary<string, Color> HairColor = new Dictionary<string, Color>(StringComparer.Ordinal)
    {
        ["brown"] = VuvudModel.Hair,
        ["blonde"] = Palette.HairBlond,
        ["black"] = Color.Hex("#2F2630"),
        ["pink"] = Palette.HairPink,
        ["lilac"] = Color.Hex("#B49AE8"),
        ["red"] = Color.Hex("#C4483A"),
        ["mint"] = Color.Hex("#7FCFB5"),
    };

    /// <summary>
    /// Builds a model's exclusive-skin objects, hidden: a starry golden tiara on her head and a gala
    /// gown over her dress. The dressing shows them while the exclusive skin is worn.
    /// </summary>
    public static GameObject[] ExclusiveSkin(Transform head, Transform body)
    {
        // One parent node holds all the tiara's parts, so a single SetActive shows or hides them
        // together. It sits at the head's origin, which keeps the part positions in head
        // coordinates.
        var crown = VuvudModel.Node("ExSkinTiara", head, Vector3.Zero).gameObject;
        var t = crown.transform;
        Part(t, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, 0.6f, -0.02f), new Vector3(0.42f, 0.05f, 0.42f), Palette.GoldDeep);
        // Five points fan across the front in steps of 0.45 radians, from -0.9 to 0.9, about 52
        // degrees to each side. The middle one (i = 0) lands at x 0, z 0.18 and is both raised by
        // 0.04 and taller; the outermost land at x ±0.157, z 0.104.
        for (var i = -2; i <= 2; i++)
        {
            var a = i * 0.45f;
            var at = new Vector3(MathF.Sin(a) * 0.2f, 0.66f + (i == 0 ? 0.04f : 0f), (MathF.Cos(a) * 0.2f) - 0.02f);
            Part(t, "Point", PrimitiveMesh.Cone, at, new Vector3(0.06f, i == 0 ? 0.16f : 0.1f, 0.06f), Palette.Gold);
        }

        // At z 0.19 it lies just ahead of the middle point's 0.18, so it shows in front of it.
        Part(t, "Star", PrimitiveMesh.Sphere, new Vector3(0f, 0.64f, 0.19f), new Vector3(0.07f), Color.Hex("#8FE3FF"));
        // Parented to the body, not the head, so the gown does not follow her nods and turns.
        var gown = VuvudModel.Node("ExSkinGown", body, Vector3.Zero).gameObject;
        Part(gown.transform, "Skirt", PrimitiveMesh.Cone, new Vector3(0f, 0.11f, 0f), new Vector3(0.7f, 0.52f, 0.62f), Color.Hex("#B58CF0"));
        Part(gown.transform, "Hem", PrimitiveMesh.Cylinder, new Vector3(0f, -0.14f, 0f), new Vector3(0.68f, 0.03f, 0.6f), Palette.Gold);
        Part(gown.transform, "Sash", PrimitiveMesh.Cylinder, new Vector3(0f, 0.23f, 0f), new Vector3(0.29f, 0.03f, 0.24f), Palette.Gold);
        crown.SetActive(false);
        gown.SetActive(false);
        // The tiara comes first and the gown second; a caller that picks by index relies on this
        // order.
        return [crown, gown];
    }

    /// <summary>
    /// The name serves both the template and the root object. Each run of the delegate makes a
    /// fresh root without setting a parent, and the builders use head or phone coordinates, so a
    /// look only fits if its root is placed at that node's origin, unrotated and unscaled.
    /// </summary>
    private static Template Look(string name, Action<Transform> build) => new(name, () =>
    {
        var root = new GameObject(name) { tag = Tag };
        build(root.transform);
        return root;
    });

    /// <summary>
    /// Passes the renderer back because Lock has to record it; the other builders ignore it.
    /// </summary>
    private static MeshRenderer Part(Transform parent, string name, PrimitiveMesh mesh, Vector3 position, Vector3 scale, Color color, Vector3 euler = default) =>
        VuvudModel.Part(parent, name, mesh, position, scale, color, euler);

    private static void Cap(Transform t)
    {
        Part(t, "Crown", PrimitiveMesh.Sphere, new Vector3(0f, 0.5f, -0.03f), new Vector3(0.62f, 0.36f, 0.64f), Palette.Pink);
        Part(t, "Brim", PrimitiveMesh.Cylinder, new Vector3(0f, 0.47f, 0.25f), new Vector3(0.42f, 0.025f, 0.3f), Palette.PinkDeep, new Vector3(-8f, 0f, 0f));
        Part(t, "Button", PrimitiveMesh.Sphere, new Vector3(0f, 0.68f, -0.03f), new Vector3(0.06f), Palette.White);
    }

    private static void Beanie(Transform t)
    {
        // Drawn for a shrunk head with no hair: it covers the skull down to the brows.
        Part(t, "Dome", PrimitiveMesh.Sphere, new Vector3(0f, 0.36f, -0.01f), new Vector3(0.66f, 0.56f, 0.66f), Palette.Mint);
        Part(t, "Cuff", PrimitiveMesh.Cylinder, new Vector3(0f, 0.33f, 0f), new Vector3(0.66f, 0.09f, 0.66f), Palette.MintDeep);
        Part(t, "Pompom", PrimitiveMesh.Sphere, new Vector3(0f, 0.68f, -0.02f), new Vector3(0.17f), Palette.Cream);
    }

    private static void CowboyHat(Transform t)
    {
        Part(t, "Brim", PrimitiveMesh.Cylinder, new Vector3(0f, 0.44f, 0f), new Vector3(0.95f, 0.03f, 0.85f), Palette.WoodDeep);
        Part(t, "Crown", PrimitiveMesh.Cylinder, new Vector3(0f, 0.55f, 0f), new Vector3(0.5f, 0.22f, 0.46f), Palette.Wood);
        // Slightly wider than the crown (0.51 by 0.47 against 0.5 by 0.46), so the band stands out
        // around it instead of vanishing inside.
        Part(t, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, 0.48f, 0f), new Vector3(0.51f, 0.05f, 0.47f), Palette.Coffee);
        Part(t, "Dent", PrimitiveMesh.Sphere, new Vector3(0f, 0.66f, 0f), new Vector3(0.44f, 0.06f, 0.3f), Palette.Wood);
    }

    private static void Crown(Transform t)
    {
        Part(t, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, 0.66f, -0.04f), new Vector3(0.3f, 0.09f, 0.3f), Palette.Gold);
        for (var i = 0; i < 5; i++)
        {
            // Float division spreads the five points evenly, 72 degrees apart, starting at the
            // front; integer division would put them all at angle 0. The -0.04 below matches the
            // band's centre: i = 0 gives x 0, z 0.08, and i = 1 gives x 0.114, z -0.003.
            var a = i / 5f * MathF.Tau;
            Part(t, "Point", PrimitiveMesh.Cone, new Vector3(MathF.Sin(a) * 0.12f, 0.75f, (MathF.Cos(a) * 0.12f) - 0.04f), new Vector3(0.08f, 0.12f, 0.08f), Palette.Gold);
        }

        Part(t, "Ruby", PrimitiveMesh.Sphere, new Vector3(0f, 0.66f, 0.11f), new Vector3(0.05f), Palette.Red);
    }

    private static void Tiara(Transform t)
    {
        Part(t, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, 0.55f, 0.04f), new Vector3(0.5f, 0.025f, 0.44f), Palette.Silver, new Vector3(-18f, 0f, 0f));
        // Shares the band's -18 degree tilt, so the two must be changed together.
        Part(t, "Peak", PrimitiveMesh.Cone, new Vector3(0f, 0.6f, 0.24f), new Vector3(0.07f, 0.12f, 0.04f), Palette.Silver, new Vector3(-18f, 0f, 0f));
        Part(t, "Gem", PrimitiveMesh.Sphere, new Vector3(0f, 0.6f, 0.26f), new Vector3(0.055f), Color.Hex("#8FD8FF"));
    }

    private static void Glasses(Transform t, Color lens, Color frame)
    {
        foreach (var x in (ReadOnlySpan<float>)[0.11f, -0.11f])
        {
            // The quarter turn about X points the disc's round face forwards, so the scale's Z of
            // 0.12 becomes the lens height and the 0.015 its thickness.
            Part(t, "Lens", PrimitiveMesh.Cylinder, new Vector3(x, 0.235f, 0.285f), new Vector3(0.15f, 0.015f, 0.12f), lens, new Vector3(90f, 0f, 0f));
            // The factor keeps the sign of x, placing the arms at ±0.27 by the temples. With a
            // length of 0.27 centred on z 0.15, each runs from 0.015 forward to the lens plane at
            // 0.285.
            Part(t, "Arm", PrimitiveMesh.Cube, new Vector3(x * 2.45f, 0.245f, 0.15f), new Vector3(0.015f, 0.015f, 0.27f), frame);
        }

        Part(t, "Bridge", PrimitiveMesh.Cube, new Vector3(0f, 0.25f, 0.29f), new Vector3(0.07f, 0.018f, 0.015f), frame);
    }

    private static void Bow(Transform t, Color color)
    {
        // The bow has its own node so that size and tilt apply to the whole knot; the 0.07 offsets
        // of the loops below therefore come out as 0.098 on the head.
        var bow = VuvudModel.Node("Bow", t, new Vector3(0.19f, 0.55f, 0.14f));
        bow.localScale = new Vector3(1.4f);
        bow.localEulerAngles = new Vector3(0f, 0f, -25f);
        Part(bow, "Left", PrimitiveMesh.Cone, new Vector3(0.07f, 0f, 0f), new Vector3(0.11f, 0.13f, 0.06f), color, new Vector3(0f, 0f, 90f));
        Part(bow, "Right", PrimitiveMesh.Cone, new Vector3(-0.07f, 0f, 0f), new Vector3(0.11f, 0.13f, 0.06f), color, new Vector3(0f, 0f, -90f));
        Part(bow, "Knot", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.06f), Palette.White);
    }

    private static void Headphones(Transform t)
    {
        VuvudShapes.Arc(t, "Band", new Vector3(0f, 0.62f, -0.02f), 0.56f, -0.12f, 0.045f, Palette.LilacDeep);
        foreach (var x in (ReadOnlySpan<float>)[0.3f, -0.3f])
        {
            Part(t, "Cup", PrimitiveMesh.Cylinder, new Vector3(x, 0.26f, 0f), new Vector3(0.17f, 0.07f, 0.17f), Palette.Lilac, new Vector3(0f, 0f, 90f));
            // At 1.12 times the cup's offset (0.336 against 0.3) this disc lies on the outer side
            // of the cup.
            Part(t, "Pad", PrimitiveMesh.Cylinder, new Vector3(x * 1.12f, 0.26f, 0f), new Vector3(0.12f, 0.03f, 0.12f), Palette.Pink, new Vector3(0f, 0f, 90f));
            Part(t, "Strut", PrimitiveMesh.Capsule, new Vector3(x * 0.98f, 0.45f, 0f), new Vector3(0.035f, 0.12f, 0.035f), Palette.LilacDeep);
        }
    }

    private static void CatEars(Transform t)
    {
        foreach (var x in (ReadOnlySpan<float>)[0.17f, -0.17f])
        {
            // The tilt changes sign with the side so the ears mirror each other. The inner ear
            // repeats the same angle and sits 0.025 further forward, which keeps the pink visible
            // and aligned.
            Part(t, "Ear", PrimitiveMesh.Cone, new Vector3(x, 0.63f, 0f), new Vector3(0.15f, 0.17f, 0.07f), Palette.Ink, new Vector3(0f, 0f, x > 0 ? -18f : 18f));
            Part(t, "Inner", PrimitiveMesh.Cone, new Vector3(x, 0.62f, 0.025f), new Vector3(0.08f, 0.11f, 0.04f), Palette.PinkLight, new Vector3(0f, 0f, x > 0 ? -18f : 18f));
        }
    }

    /// <summary>
    /// Puts the component on the look's root. HairBase calls this once per style and passes the
    /// result on; a second call would add another component with a list of its own.
    /// </summary>
    private static HairLocks Locks(Transform t) => t.gameObject.AddComponent<HairLocks>();

    /// <summary>
    /// Strands start in her default brown and are recorded for Dye to repaint. Hair made with Part
    /// alone would keep its first colour, which is why ties and clips use Part.
    /// </summary>
    private static void Lock(HairLocks locks, Transform t, string name, PrimitiveMesh mesh, Vector3 at, Vector3 scale, Vector3 euler = default) =>
        locks.locks.Add(Part(t, name, mesh, at, scale, VuvudModel.Hair, euler));

    /// <summary>The cap and bangs every style shares.</summary>
    private static HairLocks HairBase(Transform t, float fringe)
    {
        var locks = Locks(t);
        // Centred 0.05 above and 0.045 behind the skull's centre, which draws the hair back from
        // the face.
        Lock(locks, t, "Cap", PrimitiveMesh.Sphere, new Vector3(0f, 0.31f, -0.045f), new Vector3(0.63f));
        // The fringe argument is the height of the bangs; the styles pass 0.1 to 0.16.
        Lock(locks, t, "Fringe", PrimitiveMesh.Sphere, new Vector3(0f, 0.42f, 0.2f), new Vector3(0.5f, fringe, 0.14f));
        return locks;
    }

    private static void LongHair(Transform t)
    {
        var locks = HairBase(t, 0.12f);
        Lock(locks, t, "Back", PrimitiveMesh.Capsule, new Vector3(0f, -0.05f, -0.14f), new Vector3(0.56f, 0.36f, 0.24f));
        // Positive X is her left in these part names, as she faces +Z.
        Lock(locks, t, "Left", PrimitiveMesh.Capsule, new Vector3(0.27f, 0.02f, 0.02f), new Vector3(0.12f, 0.26f, 0.12f));
        Lock(locks, t, "Right", PrimitiveMesh.Capsule, new Vector3(-0.27f, 0.02f, 0.02f), new Vector3(0.12f, 0.26f, 0.12f));
    }

    private static void Bob(Transform t)
    {
        var locks = HairBase(t, 0.16f);
        Lock(locks, t, "Bell", PrimitiveMesh.Sphere, new Vector3(0f, 0.22f, -0.06f), new Vector3(0.7f, 0.52f, 0.62f));
        Part(t, "Clip", PrimitiveMesh.Capsule, new Vector3(0.2f, 0.45f, 0.2f), new Vector3(0.03f, 0.05f, 0.03f), Palette.Gold, new Vector3(0f, 0f, 60f));
    }

    private static void Pigtails(Transform t)
    {
        var locks = HairBase(t, 0.12f);
        foreach (var x in (ReadOnlySpan<float>)[0.34f, -0.34f])
        {
            // The opposite tilts make the two tails mirror each other.
            Lock(locks, t, "Tail", PrimitiveMesh.Capsule, new Vector3(x, 0.2f, -0.06f), new Vector3(0.15f, 0.2f, 0.15f), new Vector3(0f, 0f, x > 0 ? 20f : -20f));
            Part(t, "Tie", PrimitiveMesh.Sphere, new Vector3(x * 0.85f, 0.38f, -0.06f), new Vector3(0.07f), Palette.Pink);
        }
    }

    private static void Ponytail(Transform t)
    {
        var locks = HairBase(t, 0.11f);
        Lock(locks, t, "Tail", PrimitiveMesh.Capsule, new Vector3(0f, 0.3f, -0.4f), new Vector3(0.15f, 0.24f, 0.15f), new Vector3(-35f, 0f, 0f));
        Part(t, "Tie", PrimitiveMesh.Cylinder, new Vector3(0f, 0.47f, -0.3f), new Vector3(0.12f, 0.03f, 0.12f), Palette.Mint, new Vector3(-60f, 0f, 0f));
    }

    private static void Curly(Transform t)
    {
        var locks = HairBase(t, 0.1f);
        for (var i = 0; i < 9; i++)
        {
            // Dividing by 8 for nine curls includes both ends, so the angle runs from -117 to 117
            // degrees around the back. The middle curl (i = 4) sits high behind her at y 0.42, z
            // -0.17; the end ones hang beside the face at x ±0.276, y 0.186, z about 0.
            var a = (i / 8f * MathF.PI * 1.3f) - (MathF.PI * 0.65f);
            var at = new Vector3(MathF.Sin(a) * 0.31f, 0.2f + (MathF.Cos(a * 0.8f) * 0.22f), (MathF.Cos(a) * -0.12f) - 0.05f);
            Lock(locks, t, "Curl", PrimitiveMesh.Sphere, at, new Vector3(0.2f));
        }
    }

    private static void Case(Transform t, Color color, Color? accent)
    {
        // Wraps the phone's back (towards +Z; the screen faces her at -Z).
        Part(t, "Shell", PrimitiveMesh.Cube, new Vector3(0f, 0f, 0.004f), new Vector3(0.1f, 0.176f, 0.022f), color);
        // Its centre lies beyond the shell's outer face (0.004 + 0.011 = 0.015), so it stands
        // proud of the case.
        Part(t, "Camera", PrimitiveMesh.Cube, new Vector3(0.022f, 0.058f, 0.017f), new Vector3(0.03f, 0.03f, 0.008f), Color.Hex("#1E1A24"));
        if (accent is { } a)
        {
            Part(t, "Heart", PrimitiveMesh.Sphere, new Vector3(0f, -0.02f, 0.016f), new Vector3(0.045f, 0.04f, 0.01f), a);
        }
    }

    private static void Strawberry(Transform t)
    {
        // No accent, because the heart would sit among the seeds.
        Case(t, Palette.Red, null);
        for (var i = 0; i < 6; i++)
        {
            // The remainder picks one of three columns and the integer division one of two rows: i
            // = 0 gives x -0.028, y -0.04, and i = 5 gives x 0.028, y 0.01.
            Part(t, "Seed", PrimitiveMesh.Sphere, new Vector3(((i % 3) - 1) * 0.028f, ((i / 3) * 0.05f) - 0.04f, 0.016f), new Vector3(0.012f, 0.018f, 0.006f), Palette.GoldLight);
        }

        Part(t, "Leaf", PrimitiveMesh.Sphere, new Vector3(0f, 0.075f, 0.016f), new Vector3(0.07f, 0.02f, 0.008f), Palette.Leaf);
    }
}
