using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Tilts the pop-it toy after the finger: held at the screen's centre it lies flat; towards an edge it
/// leans up to <see cref="maxRotation"/> degrees that way. Let go and it settles back.
/// </summary>
public sealed class PopItRelativeRotation : Component
{
    public float maxRotation = 12f;
    public float Speed = 6f;
    public Vector3 defaultEulerAngles;
    public Vector2 screenCenter;

    protected override void Start()
    {
        defaultEulerAngles = transform.localEulerAngles;
        screenCenter = new Vector2(World.Ui.WindowWidth / 2, World.Ui.WindowHeight / 2);
    }

    protected override void Update()
    {
        var t = Math.Clamp(Time.deltaTime * Speed, 0f, 1f);
        var target = defaultEulerAngles;
        if (World.Input.PointerHeld && screenCenter.X > 0f && screenCenter.Y > 0f)
        {
            var p = World.Input.PointerPosition;
            target = new Vector3(
                defaultEulerAngles.X - (maxRotation * (1f - (p.Y / screenCenter.Y))),
                defaultEulerAngles.Y + (maxRotation * (1f - (p.X / screenCenter.X))),
                defaultEulerAngles.Z);
        }

        // Angles read back as 0 to 360, so a small lean below zero reads as 350-odd: each angle moves
        // the short way round, or the toy would spin all the way over to reach it.
        var now = transform.localEulerAngles;
        transform.localEulerAngles = now + (new Vector3(Short(target.X - now.X), Short(target.Y - now.Y), Short(target.Z - now.Z)) * t);
    }

    /// <summary>An angle difference brought into -180 to 180.</summary>
    public static float Short(float degrees) => degrees - (360f * MathF.Round(degrees / 360f));
}
