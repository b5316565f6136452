using System.Numerics;
using Vuvud.Game.Characters;
using Vuvud.Game.MiniGames.Props;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.Art;

/// <summary>
/// A round wall clock with a lilac rim, twelve ticks and three hands, running from a given time. Its
/// face looks along its own −z (so the hands' turns about z read clockwise); it is turned to face the room.
/// </summary>
public static class WallClock
{
    private static readonly Color Face = Color.Hex("#FFF7EC");
    private static readonly Color Rim = Color.Hex("#B79CF2");
    private static readonly Color Tick = Color.Hex("#6E5A7E");
    private static readonly Color HourHand = Color.Hex("#3A2A3E");
    private static readonly Color SecondsHand = Color.Hex("#F78FB3");

    /// <summary>Builds the clock on a wall facing +z, <paramref name="radius"/> round, showing <paramref name="start"/>.</summary>
    public static Clock Build(Transform parent, Vector3 at, float radius, DateTime start)
    {
        var root = VuvudModel.Node("WallClock", parent, at);
        root.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        root.localScale = new Vector3(radius);

        VuvudModel.Part(root, "Rim", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(2.2f, 0.05f, 2.2f), Rim, new Vector3(90f, 0f, 0f));
        VuvudModel.Part(root, "Face", PrimitiveMesh.Cylinder, new Vector3(0f, 0f, -0.04f), new Vector3(1.95f, 0.03f, 1.95f), Face, new Vector3(90f, 0f, 0f));
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6f;
            var tick = VuvudModel.Part(root, "Tick", PrimitiveMesh.Cube, new Vector3(MathF.Sin(angle) * 0.82f, MathF.Cos(angle) * 0.82f, -0.08f),
                i % 3 == 0 ? new Vector3(0.07f, 0.2f, 0.02f) : new Vector3(0.045f, 0.12f, 0.02f), Tick);
            tick.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle);
        }

        var clock = root.gameObject.AddComponent<Clock>();
        Hand(root, Clock.HourHandName, 0.5f, 0.09f, -0.1f, HourHand);
        Hand(root, Clock.MinutesHandName, 0.75f, 0.06f, -0.12f, HourHand);
        Hand(root, Clock.SecondsHandName, 0.8f, 0.025f, -0.14f, SecondsHand);
        VuvudModel.Part(root, "Pin", PrimitiveMesh.Sphere, new Vector3(0f, 0f, -0.15f), new Vector3(0.12f), SecondsHand);
        clock.hour = start.Hour;
        clock.minutes = start.Minute;
        clock.seconds = start.Second;
        return clock;
    }

    /// <summary>A hand on its pivot at the centre, pointing at twelve until the clock turns it.</summary>
    private static void Hand(Transform root, string pivotName, float length, float width, float depth, Color color)
    {
        var pivot = VuvudModel.Node(pivotName, root, new Vector3(0f, 0f, depth));
        VuvudModel.Part(pivot, "Hand", PrimitiveMesh.Cube, new Vector3(0f, length * 0.4f, 0f), new Vector3(width, length, 0.015f), color);
    }
}
