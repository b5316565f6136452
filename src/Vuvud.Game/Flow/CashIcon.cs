using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>A cash icon that flies from where it starts to a target along its curve, then vanishes.</summary>
public sealed class CashIcon : Component
{
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>Flight progress per second: at 1 the flight takes one second.</summary>
    public float speed = 1f;

    /// <summary>Where it flies to, in its parent's space.</summary>
    public Vector3 _uiCashIconPos;

    public Vector3 _basePos;
    public float _alpha;

    protected override void Start() => _basePos = transform.localPosition;

    protected override void Update()
    {
        var k = Math.Clamp(animationCurve.Evaluate(_alpha), 0f, 1f);
        transform.localPosition = _basePos + ((_uiCashIconPos - _basePos) * k);
        _alpha += Time.deltaTime * speed;
        if (_alpha >= 1f)
        {
            Destroy(gameObject);
        }
    }
}
