using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// A street of the town at dusk, in chunky primitives: a lilac-to-peach sky with the moon and the first
/// stars, rooftops far off, the pavement, the kerb and the road with its markings. The house fronts
/// stand along the back of the pavement (z = 0, facing +z); the scenes add their own fronts and lamps.
/// </summary>
public static class EveningStreet
{
    public static readonly Color SkyHigh = Color.Hex("#6E5C9E");
    public static readonly Color SkyMiddle = Color.Hex("#A985C2");
    public static readonly Color SkyLow = Color.Hex("#F0A6B4");
    public static readonly Color Horizon = Color.Hex("#FFCDA8");
    public static readonly Color Roofs = Color.Hex("#5A4C7E");
    public static readonly Color Pavement = Color.Hex("#C3B3CF");
    public static readonly Color PavementLine = Color.Hex("#AE9DBE");
    public static readonly Color Kerb = Color.Hex("#E3D8EA");
    public static readonly Color Road = Color.Hex("#6F6389");
    public static readonly Color RoadLine = Color.Hex("#EDE6F2");
    public static readonly Color LampPost = Color.Hex("#4A3F5E");
    public static readonly Color LampGlow = Color.Hex("#FFF4C9");
    public static readonly Color LightPool = Color.Hex("#E4D3C9");
    public static readonly Color WindowLit = Color.Hex("#FFE29A");
    public static readonly Color WindowDark = Color.Hex("#7C6C9E");
    public static readonly Color Sill = Color.Hex("#F4ECF6");

    /// <summary>Height of a ground floor: the band between it and the floors above.</summary>
    public const float GroundFloor = 3.1f;

    /// <summary>Where the pavement ends and the road begins.</summary>
    public const float KerbZ = 2.6f;

    /// <summary>The sky, the far rooftops, the pavement and the road, from <paramref name="left"/> to <paramref name="right"/>.</summary>
    public static GameObject Build(Transform parent, float left = -9f, float right = 9f)
    {
        var street = new GameObject("Street", parent);
        var s = street.transform;
        var width = right - left;
        var middle = (left + right) / 2f;

        // The sky: bands that warm towards the horizon, far behind the houses.
        Box(s, "SkyHigh", new Vector3(middle, 11f, -9f), new Vector3(width * 2.5f, 8f, 0.1f), SkyHigh);
        Box(s, "SkyMiddle", new Vector3(middle, 5.8f, -8.9f), new Vector3(width * 2.5f, 2.6f, 0.1f), SkyMiddle);
        Box(s, "SkyLow", new Vector3(middle, 3.6f, -8.8f), new Vector3(width * 2.5f, 2f, 0.1f), SkyLow);
        Box(s, "Horizon", new Vector3(middle, 1.3f, -8.7f), new Vector3(width * 2.5f, 2.8f, 0.1f), Horizon);
        VuvudModel.Part(s, "Moon", PrimitiveMesh.Sphere, new Vector3(middle + 2.4f, 7.6f, -8.6f), new Vector3(0.9f, 0.9f, 0.1f), Color.Hex("#FFF6DA"));
        (float X, float Y)[] stars = [(-4.1f, 9.4f), (-1.2f, 10.1f), (0.9f, 8.7f), (2.7f, 9.9f), (4.6f, 8.4f), (-3.3f, 7.1f), (3.5f, 7.3f), (-0.3f, 7.8f), (5.8f, 10.3f), (-5.6f, 8.9f)];
        foreach (var (x, y) in stars)
        {
            VuvudModel.Part(s, "Star", PrimitiveMesh.Sphere, new Vector3(middle + x, y, -8.6f), new Vector3(0.09f, 0.09f, 0.05f), Color.White);
        }

        // Rooftops and chimneys far off, one shade against the sky.
        var x0 = left - 6f;
        var i = 0;
        while (x0 < right + 6f)
        {
            var w = 1.6f + (Wobble(i) * 0.6f);
            var h = 4.6f + (Wobble(i + 7) * 1.4f);
            Box(s, "Roof", new Vector3(x0 + (w / 2f), h / 2f, -7.5f), new Vector3(w, h, 0.2f), i % 2 == 0 ? Roofs : Palette.Shade(Roofs, 0.08f));
            if (i % 3 == 1)
            {
                Box(s, "Chimney", new Vector3(x0 + (w * 0.7f), h + 0.3f, -7.5f), new Vector3(0.25f, 0.6f, 0.2f), Roofs);
            }

            x0 += w;
            i++;
        }

        // The pavement with its slabs, the kerb, and the road with its dashes.
        Box(s, "Pavement", new Vector3(middle, -0.05f, (KerbZ - 2f) / 2f), new Vector3(width, 0.1f, KerbZ + 2f), Pavement);
        for (var z = 0.9f; z < KerbZ; z += 0.9f)
        {
            Box(s, "Slab", new Vector3(middle, 0.003f, z), new Vector3(width, 0.004f, 0.025f), PavementLine);
        }

        for (var x = left + 0.5f; x < right; x += 1.1f)
        {
            Box(s, "Slab", new Vector3(x, 0.003f, KerbZ / 2f), new Vector3(0.025f, 0.004f, KerbZ), PavementLine);
        }

        Box(s, "Kerb", new Vector3(middle, 0.02f, KerbZ), new Vector3(width, 0.14f, 0.16f), Kerb);
        Box(s, "Road", new Vector3(middle, -0.1f, KerbZ + 6f), new Vector3(width * 3f, 0.1f, 12f), Road);
        for (var x = left; x < right; x += 1.6f)
        {
            Box(s, "Dash", new Vector3(x, -0.045f, KerbZ + 3.4f), new Vector3(0.8f, 0.01f, 0.09f), RoadLine);
        }

        return street;
    }

    /// <summary>A street lamp on the pavement, its head over the road side, and the warm pool it throws.</summary>
    public static void Lamp(Transform parent, Vector3 at)
    {
        var lamp = VuvudModel.Node("Lamp", parent, at);
        VuvudModel.Part(lamp, "Pool", PrimitiveMesh.Cylinder, new Vector3(0f, 0.006f, 0.1f), new Vector3(1.5f, 0.004f, 1.1f), LightPool);
        VuvudModel.Part(lamp, "Foot", PrimitiveMesh.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.16f, 0.12f, 0.16f), LampPost);
        VuvudModel.Part(lamp, "Pole", PrimitiveMesh.Cylinder, new Vector3(0f, 1.6f, 0f), new Vector3(0.07f, 1.6f, 0.07f), LampPost);
        VuvudModel.Part(lamp, "Hood", PrimitiveMesh.Cone, new Vector3(0f, 3.33f, 0f), new Vector3(0.42f, 0.22f, 0.42f), LampPost);
        VuvudModel.Part(lamp, "Glow", PrimitiveMesh.Sphere, new Vector3(0f, 3.15f, 0f), new Vector3(0.3f, 0.26f, 0.3f), LampGlow);
    }

    /// <summary>
    /// A house front from <paramref name="left"/>, <paramref name="width"/> wide and <paramref name="height"/>
    /// tall, with rows of upstairs windows (some lit), a band over the ground floor and a cornice. With
    /// <paramref name="ground"/> its ground floor is a lit shop window and a door; without, the scene
    /// builds the ground floor itself.
    /// </summary>
    public static Transform HouseFront(Transform parent, string name, float left, float width, float height, Color wall, int seed, bool ground = true)
    {
        var house = VuvudModel.Node(name, parent, new Vector3(left + (width / 2f), 0f, 0f));
        var bottom = ground ? 0f : GroundFloor;
        Box(house, "Wall", new Vector3(0f, (bottom + height) / 2f, -0.1f), new Vector3(width, height - bottom, 0.2f), wall);
        Box(house, "Cornice", new Vector3(0f, height - 0.1f, 0.02f), new Vector3(width + 0.06f, 0.2f, 0.2f), Palette.Shade(wall, 0.15f));
        Box(house, "Band", new Vector3(0f, GroundFloor, 0.01f), new Vector3(width, 0.12f, 0.1f), Palette.Shade(wall, 0.1f));
        var count = Math.Max(1, (int)(width / 1.1f));
        for (var k = 0; k < count; k++)
        {
            var x = ((k + 0.5f) * width / count) - (width / 2f);
            for (var y = 3.9f; y < height - 0.7f; y += 1.5f)
            {
                Pane(house, new Vector3(x, y, 0f), new Vector2(0.5f, 0.74f), Wobble(seed + (k * 3) + (int)(y * 7f)) > 0.1f);
            }
        }

        if (ground)
        {
            // A shop closed for the night, its window still lit, and the door beside it.
            var shop = (width / 2f) - 1.6f;
            Pane(house, new Vector3(-0.5f, 1.35f, 0f), new Vector2(Math.Min(2f, width - 2.4f), 1.2f), true);
            Box(house, "Door", new Vector3(shop + 0.5f, 1.1f, 0.02f), new Vector3(0.8f, 2.2f, 0.05f), Palette.Shade(wall, 0.35f));
            Box(house, "DoorFrame", new Vector3(shop + 0.5f, 2.24f, 0.03f), new Vector3(0.9f, 0.08f, 0.06f), Sill);
        }

        return house;
    }

    /// <summary>A window on a front: its white frame, the pane (lit or dark), a middle bar and the sill.</summary>
    public static void Pane(Transform front, Vector3 at, Vector2 size, bool lit)
    {
        Box(front, "WindowFrame", at + new Vector3(0f, 0f, 0.005f), new Vector3(size.X + 0.12f, size.Y + 0.12f, 0.04f), Sill);
        Box(front, "Pane", at + new Vector3(0f, 0f, 0.02f), new Vector3(size.X, size.Y, 0.03f), lit ? WindowLit : WindowDark);
        Box(front, "Bar", at + new Vector3(0f, 0f, 0.04f), new Vector3(0.035f, size.Y, 0.02f), Sill);
        Box(front, "Sill", at + new Vector3(0f, (-size.Y / 2f) - 0.1f, 0.06f), new Vector3(size.X + 0.2f, 0.06f, 0.12f), Sill);
    }

    public static MeshRenderer Box(Transform parent, string name, Vector3 at, Vector3 size, Color color, Vector3 euler = default) =>
        VuvudModel.Part(parent, name, PrimitiveMesh.Cube, at, size, color, euler);

    /// <summary>A fixed irregularity in [-1, 1], the same on every run so the street always looks alike.</summary>
    private static float Wobble(int i)
    {
        var v = MathF.Sin(i * 12.9898f) * 43758.547f;
        return ((v - MathF.Floor(v)) * 2f) - 1f;
    }
}
