using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The camera's glide between viewpoints: each <see cref="Move"/> takes it from where it stands to the
/// next of <see cref="destinations"/>, eased by <see cref="animationCurve"/>, in 1 / <see cref="speed"/>
/// seconds. Position and angles are blended separately, the angles as plain numbers.
/// </summary>
public sealed class CameraMovement : Component
{
    /// <summary>The CameraMovement of the running world, or null when it has none.</summary>
    public static CameraMovement? cameraMovement => World.Current.Instances.Get<CameraMovement>();

    /// <summary>The viewpoints, used in order.</summary>
    public Transform[] destinations = [];

    /// <summary>The glide lasts 1 / speed seconds; every glide ends with it set back to 1.</summary>
    public float speed = 1f;
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public bool _isMoving;
    public Vector3 _basePos;
    public Vector3 _baseEuler;
    public Vector3 _targetPos;
    public Vector3 _targetEuler;

    /// <summary>
    /// The glide's progress, 0 to 1. Summed in double so sixty frames of 1/60 s make a whole second:
    /// in single precision they fall just short of 1 and the glide would take a frame more.
    /// </summary>
    public double _alpha;

    /// <summary>The next viewpoint to glide to.</summary>
    public int _index;

    protected override void Awake() => World.Instances.Set(this);

    /// <summary>Glides from here to the next viewpoint.</summary>
    public void Move()
    {
        var target = destinations[_index];
        _basePos = transform.position;
        _baseEuler = Transform.ToEuler(transform.rotation);
        _targetPos = target.position;
        _targetEuler = Transform.ToEuler(target.rotation);
        _isMoving = true;
        _index++;
    }

    protected override void Update()
    {
        if (!_isMoving)
        {
            return;
        }

        // Written as a weighted sum so a curve that ends at 1 puts the camera exactly on the viewpoint.
        var c = Math.Clamp(animationCurve.Evaluate((float)_alpha), 0f, 1f);
        transform.position = (_basePos * (1f - c)) + (_targetPos * c);
        transform.rotation = Transform.FromEuler((_baseEuler * (1f - c)) + (_targetEuler * c));
        if (_alpha < 1.0)
        {
            _alpha += Time.deltaTime * speed;
        }
        else
        {
            _isMoving = false;
            _alpha = 0.0;
            speed = 1f;
        }
    }
}
