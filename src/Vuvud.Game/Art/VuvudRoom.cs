/*
 * Builds the backdrop as a tree of coloured primitive meshes under one "Room" object. Build places
 * the wall, floor and shelf pieces directly, while the furniture helpers first make a node at the
 * given spot and place their parts relative to it, so one vector moves a whole piece. Height is y
 * with the floor at 0, and the wall stands at the back, at negative z, facing +z. AddClock is a
 * separate step for scenes that want a clock, and takes the transform of a room built earlier.
 */
using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Game.MiniGames.Props;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Art;

/// <summary>
/// Vuvud's room behind her, in chunky primitives and pastel paint: a pink wall with a lilac skirting,
/// a window onto a blue afternoon between two curtains, a sofa with cushions, a plant, a lamp, a
/// framed heart and a round rug on a warm floor.
/// </summary>
public static class VuvudRoom
{
    private static readonly Color Wall = Color.Hex("#F9D9E4");
    private static readonly Color Skirting = Color.Hex("#D9C6F2");
    private static readonly Color Floor = Color.Hex("#F2D6BF");
    private static readonly Color Rug = Color.Hex("#BFEBDD");
    /// <summary>
    /// Shared by the rail above the skirting and the window's frame, bars and sill; the framed
    /// heart has a colour of its own.
    /// </summary>
    private static readonly Color Frame = Color.Hex("#FFFFFF");
    private static readonly Color Sky = Color.Hex("#BFE4FA");
    private static readonly Color SkyLow = Color.Hex("#FFE2C8");
    private static readonly Color Curtain = Color.Hex("#F7A9C6");
    private static readonly Color Sofa = Color.Hex("#B9A3EE");
    private static readonly Color SofaDeep = Color.Hex("#9F86E0");
    private static readonly Color Cushion = Color.Hex("#FFD0DF");
    private static readonly Color Pot = Color.Hex("#F4A98F");
    private static readonly Color Leaf = Color.Hex("#7ED3A8");
    private static readonly Color LeafDeep = Color.Hex("#5FBF92");
    private static readonly Color Lamp = Color.Hex("#FFF3D6");
    /// <summary>
    /// Shared by the shelf, the curtain rod, the sofa's feet and the lamp's base and pole, so a
    /// change here shows on all of them.
    /// </summary>
    private static readonly Color Wood = Color.Hex("#D9A98A");

    public static GameObject Build(Transform? parent)
    {
        var room = new GameObject("Room", parent);
        var r = room.transform;
        // Boxes are placed by their centre: the wall, 5 high at y = 2.5, starts at the floor, and
        // its front face is at z = -1.3 + 0.05 = -1.25. The skirting's top, at 0.44, is where the
        // rail begins.
        Box(r, "Wall", new Vector3(0f, 2.5f, -1.3f), new Vector3(12f, 5f, 0.1f), Wall);
        Box(r, "Skirting", new Vector3(0f, 0.22f, -1.22f), new Vector3(12f, 0.44f, 0.08f), Skirting);
        Box(r, "Rail", new Vector3(0f, 0.46f, -1.2f), new Vector3(12f, 0.04f, 0.1f), Frame);
        VuvudModel.Part(r, "Floor", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(1.2f, 1f, 1f), Floor);
        VuvudModel.Part(r, "Rug", PrimitiveMesh.Cylinder, new Vector3(0.1f, 0.01f, 0.15f), new Vector3(1.9f, 0.01f, 1.1f), Rug);

        // Pieces that stand on the floor are given y = 0, and those on the wall z = -1.24, just in
        // front of its face.
        Window(r, new Vector3(-0.95f, 1.6f, -1.24f));
        SofaAt(r, new Vector3(-1.45f, 0f, -0.8f));
        Plant(r, new Vector3(1.35f, 0f, -0.85f));
        LampAt(r, new Vector3(1.85f, 0f, -0.95f));
        Picture(r, new Vector3(0.85f, 1.75f, -1.24f));
        Box(r, "Shelf", new Vector3(0.85f, 1.2f, -1.15f), new Vector3(0.7f, 0.05f, 0.2f), Wood);
        // Books rest on the shelf's top at 1.225, so each centre is that plus half the book's
        // height: 1.225 + 0.115 = 1.34 here. A book of another height needs a new y.
        Box(r, "BookA", new Vector3(0.65f, 1.34f, -1.15f), new Vector3(0.07f, 0.23f, 0.16f), Color.Hex("#8EDCC3"));
        Box(r, "BookB", new Vector3(0.73f, 1.32f, -1.15f), new Vector3(0.07f, 0.19f, 0.16f), Color.Hex("#FFD36E"));
        Box(r, "BookC", new Vector3(0.82f, 1.33f, -1.15f), new Vector3(0.07f, 0.21f, 0.16f), Color.Hex("#F78FB3"), new Vector3(0f, 0f, -12f));
        VuvudModel.Part(r, "Vase", PrimitiveMesh.Sphere, new Vector3(1.07f, 1.3f, -1.15f), new Vector3(0.15f, 0.17f, 0.15f), Color.Hex("#B79CF2"));
        return room;
    }

    /// <summary>The clock under the shelf, clear of the HUD's buttons, showing the time of day when the scene was made.</summary>
    public static Clock AddClock(Transform room)
    {
        // The time is read once, here. With no clock service registered it falls back to the
        // default DateTime, whose time is midnight, so the hands start at twelve.
        var now = World.Current.Services.Find<IClock>()?.Now ?? default;
        return WallClock.Build(room, new Vector3(0.85f, 0.9f, -1.23f), 0.16f, now);
    }

    private static void Window(Transform r, Vector3 at)
    {
        // The layers are told apart by z, rising towards the room: frame 0, sky 0.02, sun and
        // cloud just over 0.04, bars 0.05, curtains 0.09 and the rod 0.1. A part moved back may
        // vanish behind the one before it.
        var w = VuvudModel.Node("Window", r, at);
        Box(w, "Frame", Vector3.Zero, new Vector3(0.95f, 0.95f, 0.06f), Frame);
        Box(w, "SkyHigh", new Vector3(0f, 0.13f, 0.02f), new Vector3(0.82f, 0.56f, 0.05f), Sky);
        // The two sky boxes overlap by 0.01, between y = -0.15 and -0.14, so no gap shows at the
        // join, and the sun sits across it.
        Box(w, "SkyLow", new Vector3(0f, -0.27f, 0.02f), new Vector3(0.82f, 0.26f, 0.05f), SkyLow);
        VuvudModel.Part(w, "Sun", PrimitiveMesh.Sphere, new Vector3(0.2f, -0.12f, 0.04f), new Vector3(0.18f, 0.18f, 0.03f), Color.Hex("#FFD36E"));
        VuvudModel.Part(w, "Cloud", PrimitiveMesh.Sphere, new Vector3(-0.18f, 0.22f, 0.045f), new Vector3(0.26f, 0.1f, 0.03f), Color.White);
        Box(w, "BarV", new Vector3(0f, 0f, 0.05f), new Vector3(0.04f, 0.84f, 0.02f), Frame);
        Box(w, "BarH", new Vector3(0f, 0f, 0.05f), new Vector3(0.84f, 0.04f, 0.02f), Frame);
        Box(w, "Sill", new Vector3(0f, -0.5f, 0.06f), new Vector3(1.1f, 0.06f, 0.16f), Frame);
        // One pass for each side, with the sign mirroring x. At ±0.56 the curtains hang at the
        // frame's outer edges, within the rod's reach of ±0.725.
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            VuvudModel.Part(w, "Curtain", PrimitiveMesh.Capsule, new Vector3(side * 0.56f, -0.08f, 0.09f), new Vector3(0.2f, 0.55f, 0.08f), Curtain);
            VuvudModel.Part(w, "Tie", PrimitiveMesh.Cylinder, new Vector3(side * 0.56f, -0.2f, 0.1f), new Vector3(0.21f, 0.02f, 0.09f), Color.White);
        }

        Box(w, "Rod", new Vector3(0f, 0.56f, 0.1f), new Vector3(1.45f, 0.035f, 0.035f), Wood);
    }

    private static void SofaAt(Transform r, Vector3 at)
    {
        var s = VuvudModel.Node("Sofa", r, at);
        Box(s, "Seat", new Vector3(0f, 0.22f, 0f), new Vector3(1.3f, 0.26f, 0.6f), Sofa);
        Box(s, "Back", new Vector3(0f, 0.5f, -0.24f), new Vector3(1.3f, 0.5f, 0.16f), Sofa);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            VuvudModel.Part(s, "Arm", PrimitiveMesh.Capsule, new Vector3(side * 0.66f, 0.36f, 0f), new Vector3(0.18f, 0.2f, 0.62f), SofaDeep, new Vector3(90f, 0f, 0f));
            Box(s, "Foot", new Vector3(side * 0.55f, 0.04f, 0.2f), new Vector3(0.06f, 0.08f, 0.06f), Wood);
        }

        // At z = -0.1 and half of 0.14 deep, the cushions just touch the sofa back, whose front is
        // at -0.16. They lean opposite ways.
        VuvudModel.Part(s, "CushionA", PrimitiveMesh.Sphere, new Vector3(-0.28f, 0.5f, -0.1f), new Vector3(0.34f, 0.3f, 0.14f), Cushion, new Vector3(0f, 0f, 12f));
        VuvudModel.Part(s, "CushionB", PrimitiveMesh.Sphere, new Vector3(0.22f, 0.5f, -0.1f), new Vector3(0.32f, 0.28f, 0.14f), Color.Hex("#FFF2DC"), new Vector3(0f, 0f, -10f));
    }

    private static void Plant(Transform r, Vector3 at)
    {
        var p = VuvudModel.Node("Plant", r, at);
        VuvudModel.Part(p, "Pot", PrimitiveMesh.Cylinder, new Vector3(0f, 0.16f, 0f), new Vector3(0.3f, 0.16f, 0.3f), Pot);
        VuvudModel.Part(p, "Rim", PrimitiveMesh.Cylinder, new Vector3(0f, 0.32f, 0f), new Vector3(0.34f, 0.03f, 0.34f), Color.Hex("#E8917A"));
        VuvudModel.Part(p, "Leaves", PrimitiveMesh.Sphere, new Vector3(0f, 0.62f, 0f), new Vector3(0.42f, 0.5f, 0.42f), Leaf);
        // The darker clumps are set off to each side and slightly forward, partly sunk into the
        // main one, so they break its outline.
        VuvudModel.Part(p, "LeafA", PrimitiveMesh.Sphere, new Vector3(-0.15f, 0.5f, 0.08f), new Vector3(0.26f, 0.3f, 0.26f), LeafDeep);
        VuvudModel.Part(p, "LeafB", PrimitiveMesh.Sphere, new Vector3(0.16f, 0.82f, 0.04f), new Vector3(0.24f, 0.28f, 0.24f), LeafDeep);
    }

    private static void LampAt(Transform r, Vector3 at)
    {
        var l = VuvudModel.Node("Lamp", r, at);
        VuvudModel.Part(l, "Base", PrimitiveMesh.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.26f, 0.02f, 0.26f), Wood);
        VuvudModel.Part(l, "Pole", PrimitiveMesh.Cylinder, new Vector3(0f, 0.7f, 0f), new Vector3(0.03f, 0.7f, 0.03f), Wood);
        VuvudModel.Part(l, "Shade", PrimitiveMesh.Cylinder, new Vector3(0f, 1.45f, 0f), new Vector3(0.4f, 0.14f, 0.4f), Lamp);
    }

    private static void Picture(Transform r, Vector3 at)
    {
        var p = VuvudModel.Node("Picture", r, at);
        Box(p, "Frame", Vector3.Zero, new Vector3(0.46f, 0.38f, 0.04f), Color.Hex("#FFD36E"));
        Box(p, "Canvas", new Vector3(0f, 0f, 0.02f), new Vector3(0.38f, 0.3f, 0.02f), Color.Hex("#FFF7EC"));
        foreach (var part in VuvudParticles.Heart)
        {
            // Row-vector order: the part's own placing first, then the shrink to 0.16, then the
            // step to z = 0.04, in front of the canvas. With the last two swapped the step would
            // shrink too, to 0.0064.
            var m = part.Local * Matrix4x4.CreateScale(0.16f) * Matrix4x4.CreateTranslation(0f, 0f, 0.04f);
            // Part takes a position and a scale, not a matrix, so the combined matrix is split up
            // again.
            Matrix4x4.Decompose(m, out var scale, out var rotation, out var position);
            var heart = VuvudModel.Part(p, "Heart", part.Mesh, position, scale, Color.Hex("#F78FB3"));
            // Set afterwards because Part takes its turn as Euler angles, while the split gives a
            // quaternion.
            heart.transform.localRotation = rotation;
        }
    }

    /// <summary>
    /// Leaving out euler passes a zero vector, so the box is not turned.
    /// </summary>
    private static void Box(Transform parent, string name, Vector3 position, Vector3 scale, Color color, Vector3 euler = default) =>
        VuvudModel.Part(parent, name, PrimitiveMesh.Cube, position, scale, color, euler);
}
