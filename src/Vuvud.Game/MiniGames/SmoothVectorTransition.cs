using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Slides its object home (where it was when the scene began) while switched on: each frame closes
/// the curve's fraction of the distance left, and after a second it switches itself off again.
/// </summary>
public sealed class SmoothVectorTransition : Component
{
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 0.6f, 1f);
    public System.Numerics.Vector3 basePosition;
    public float curveTime;

    protected override void Awake()
    {
        basePosition = transform.position;
        enabled = false;
    }

    protected override void Update()
    {
        var c = Math.Clamp(animationCurve.Evaluate(curveTime), 0f, 1f);
        var here = transform.position;
        transform.position = here + ((basePosition - here) * c);
        curveTime += Time.deltaTime;
        if (curveTime > 1f)
        {
            curveTime = 0f;
            enabled = false;
        }
    }
}
