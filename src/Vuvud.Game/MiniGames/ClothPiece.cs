using System.Numerics;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// A garment to put on Ravadi. It is dragged in a fixed plane in front of her; let go close enough to
/// its spot on her it goes on, anywhere else it slides back to where it lay.
/// </summary>
public sealed class ClothPiece : Component
{
    public const long OnVibration = 100;
    public const long RefusedVibration = 60;

    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 0.6f, 1f);
    public ClothTargetArea? clothTargetArea;
    public NakedRavadi? nakedRavadi;
    public Cloth cloth;
    public bool moveToTarget;
    public Vector3 baseEuler;
    public Vector3 basePosition;
    public float curveTime;

    /// <summary>The world z of the plane the garments move in, just in front of her; set by the scene.</summary>
    public float planeZ;

    protected override void Start()
    {
        baseEuler = transform.localEulerAngles;
        basePosition = transform.position;
    }

    protected override void OnPointerDrag()
    {
        moveToTarget = false;
        if (Camera.main is not { } camera)
        {
            return;
        }

        var depth = camera.WorldToScreenPoint(transform.position).Z;
        var p = camera.ScreenToWorldPoint(World.Input.PointerPosition, depth);
        transform.position = p with { Z = planeZ };
    }

    protected override void OnPointerUp()
    {
        nakedRavadi?.hint?.SetActive(false);
        curveTime = 0f;
        if (clothTargetArea != null && clothTargetArea.isInPlace())
        {
            nakedRavadi?.EnableRavadiCloth(cloth);
            if (SFXManager.sFXManager is { } sfx)
            {
                sfx.playSFX(sfx.dilingSFX);
            }

            Vibrator.Vibrate(OnVibration);
            Destroy(gameObject);
            return;
        }

        Vibrator.Vibrate(RefusedVibration);
        transform.localEulerAngles = baseEuler;
        moveToTarget = true;
    }

    protected override void Update()
    {
        if (!moveToTarget)
        {
            return;
        }

        var c = Math.Clamp(animationCurve.Evaluate(curveTime), 0f, 1f);
        var here = transform.position;
        transform.position = here + ((basePosition - here) * c);
        curveTime += Time.deltaTime;
        if (curveTime > 1f)
        {
            curveTime = 0f;
            moveToTarget = false;
        }
    }
}
