using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// The station's holding cell behind Vuvud on the day after her arrest, in the room's chunky style but
/// cool and bare: grey-blue block walls, a small barred window onto the night, a hard bench, a barred
/// door with the blue lamp over it, and the sergeant's sad potted plant outside the bars.
/// </summary>
public static class PoliceCell
{
    /// <summary>The story scene that plays in the cell: the one the arrest scene hands over to.</summary>
    public const string Scene = "7";

    private static readonly Color Wall = Color.Hex("#C5CEDD");
    private static readonly Color Block = Color.Hex("#B3BED0");
    private static readonly Color Floor = Color.Hex("#A7AFBF");
    private static readonly Color Skirting = Color.Hex("#8D97AB");
    private static readonly Color Bars = Color.Hex("#5C6478");
    private static readonly Color Night = Color.Hex("#3E3A6B");
    private static readonly Color Star = Color.Hex("#FFF1B8");
    private static readonly Color Bench = Color.Hex("#7D8699");
    private static readonly Color Lamp = Color.Hex("#4F8CFF");
    private static readonly Color LampCap = Color.Hex("#E9EEF8");
    private static readonly Color Pot = Color.Hex("#C98C6E");
    private static readonly Color Leaf = Color.Hex("#8FBF8A");

    public static GameObject Build(Transform? parent)
    {
        var cell = new GameObject("Room", parent);
        var r = cell.transform;
        Box(r, "Wall", new Vector3(0f, 2.5f, -1.3f), new Vector3(12f, 5f, 0.1f), Wall);
        for (var row = 0; row < 9; row++)
        {
            // A line of mortar every other block row gives the wall its painted-brick look.
            Box(r, "Course", new Vector3(0f, 0.6f + (row * 0.3f), -1.245f), new Vector3(12f, 0.018f, 0.01f), Block);
        }

        Box(r, "Skirting", new Vector3(0f, 0.15f, -1.22f), new Vector3(12f, 0.3f, 0.08f), Skirting);
        VuvudModel.Part(r, "Floor", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(1.2f, 1f, 1f), Floor);

        NightWindow(r, new Vector3(-0.7f, 1.38f, -1.24f));
        BenchAt(r, new Vector3(-1.45f, 0f, -1.0f));
        DoorAt(r, new Vector3(1.45f, 0f, -1.2f));
        return cell;
    }

    private static void NightWindow(Transform r, Vector3 at)
    {
        var w = VuvudModel.Node("Window", r, at);
        Box(w, "Frame", Vector3.Zero, new Vector3(0.62f, 0.42f, 0.06f), Skirting);
        Box(w, "Sky", new Vector3(0f, 0f, 0.02f), new Vector3(0.54f, 0.34f, 0.05f), Night);
        VuvudModel.Part(w, "Moon", PrimitiveMesh.Sphere, new Vector3(0.14f, 0.06f, 0.04f), new Vector3(0.1f, 0.1f, 0.03f), Star);
        VuvudModel.Part(w, "StarA", PrimitiveMesh.Sphere, new Vector3(-0.15f, 0.09f, 0.04f), new Vector3(0.03f, 0.03f, 0.02f), Star);
        VuvudModel.Part(w, "StarB", PrimitiveMesh.Sphere, new Vector3(-0.05f, -0.08f, 0.04f), new Vector3(0.025f, 0.025f, 0.02f), Star);
        for (var i = -2; i <= 2; i++)
        {
            VuvudModel.Part(w, "Bar", PrimitiveMesh.Cylinder, new Vector3(i * 0.1f, 0f, 0.06f), new Vector3(0.022f, 0.2f, 0.022f), Bars);
        }
    }

    private static void BenchAt(Transform r, Vector3 at)
    {
        var b = VuvudModel.Node("Bench", r, at);
        Box(b, "Seat", new Vector3(0f, 0.42f, 0f), new Vector3(1.4f, 0.08f, 0.42f), Bench);
        Box(b, "Front", new Vector3(0f, 0.2f, 0.16f), new Vector3(1.4f, 0.4f, 0.06f), Palette.Shade(Bench, 0.12f));

        // A folded grey blanket at one end: the only comfort on offer.
        Box(b, "Blanket", new Vector3(-0.45f, 0.5f, 0f), new Vector3(0.36f, 0.09f, 0.3f), Color.Hex("#9FA8BA"));
    }

    private static void DoorAt(Transform r, Vector3 at)
    {
        var d = VuvudModel.Node("CellDoor", r, at);
        Box(d, "Top", new Vector3(0f, 1.62f, 0.05f), new Vector3(1.05f, 0.07f, 0.07f), Bars);
        Box(d, "Rail", new Vector3(0f, 0.8f, 0.05f), new Vector3(1.05f, 0.05f, 0.06f), Bars);
        for (var i = 0; i < 7; i++)
        {
            VuvudModel.Part(d, "Bar", PrimitiveMesh.Cylinder, new Vector3(-0.48f + (i * 0.16f), 0.8f, 0.05f), new Vector3(0.03f, 0.8f, 0.03f), Bars);
        }

        Box(d, "Lock", new Vector3(-0.44f, 0.8f, 0.1f), new Vector3(0.12f, 0.16f, 0.06f), Palette.Shade(Bars, 0.2f));
        VuvudModel.Part(d, "LampCap", PrimitiveMesh.Cylinder, new Vector3(-0.8f, 1.58f, 0.04f), new Vector3(0.2f, 0.03f, 0.2f), LampCap);
        VuvudModel.Part(d, "Lamp", PrimitiveMesh.Sphere, new Vector3(-0.8f, 1.5f, 0.06f), new Vector3(0.2f, 0.16f, 0.16f), Lamp);

        // The sergeant's plant stands in the corridor beyond the bars.
        VuvudModel.Part(d, "Pot", PrimitiveMesh.Cylinder, new Vector3(0.25f, 0.13f, -0.05f), new Vector3(0.22f, 0.13f, 0.22f), Pot);
        VuvudModel.Part(d, "Leaves", PrimitiveMesh.Sphere, new Vector3(0.25f, 0.42f, -0.05f), new Vector3(0.3f, 0.34f, 0.3f), Leaf);
    }

    private static void Box(Transform parent, string name, Vector3 position, Vector3 scale, Color color) =>
        VuvudModel.Part(parent, name, PrimitiveMesh.Cube, position, scale, color, default);
}
