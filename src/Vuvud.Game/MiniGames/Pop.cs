using System.Numerics;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// One bubble of the pop-it toy. The first frame a finger on the screen is over it, it pops: its dome
/// takes the popped look, it counts, and a little burst is left where it was. A mouse passing over
/// without the button held is not a finger and pops nothing.
/// </summary>
public sealed class Pop : Component
{
    public const long PopVibration = 100;

    /// <summary>Seconds the burst stays.</summary>
    public const float EffectSeconds = 1f;

    public Template? PC;
    public MeshRenderer[] meshesToChangeMaterial = [];

    /// <summary>The popped look: the colour its dome takes.</summary>
    public Color poppedMaterial;
    public bool PCinCollision;

    protected override bool WantsFrameCalls => false;

    protected override void OnPointerOver()
    {
        if (!IsAlive || !World.Input.PointerHeld)
        {
            return;
        }

        foreach (var r in meshesToChangeMaterial)
        {
            r.color = poppedMaterial;
        }

        SFXManager.sFXManager?.PlayPopSFX();
        LevelManager.levelManager?.PoppedOne();
        Vibrator.Vibrate(PopVibration);
        if (PC != null)
        {
            var at = PCinCollision && GetComponent<SphereCollider>() is { } ball
                ? Vector3.Transform(ball.center, transform.localToWorldMatrix)
                : transform.position;
            var effect = Instantiate(PC, at, Quaternion.Identity);
            if (PCinCollision)
            {
                effect.transform.localScale /= 500f;
            }

            effect.GetComponent<ParticleSystem>()?.Play();
            Destroy(effect, EffectSeconds);
        }

        Destroy(gameObject);
    }
}
