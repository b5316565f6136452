using System.Numerics;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Story;

/// <summary>
/// The chat's visible area. While a picture message is on screen it grows upwards (only its height
/// and y change) so the bubbles pushed high by the picture stay visible.
/// </summary>
public sealed class MessageMask : Component
{
    /// <summary>The MessageMask of the running world, or null when it has none.</summary>
    public static MessageMask? messageMask => World.Current.Instances.Get<MessageMask>();

    public Vector3 pos;
    public Vector3 rot;
    public Vector3 scale = Vector3.One;
    public Vector3 basePos;
    public Vector3 baseRot;
    public Vector3 baseScale;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start()
    {
        basePos = transform.localPosition;
        baseRot = transform.localEulerAngles;
        baseScale = transform.localScale;
    }

    public void SetBigTransform()
    {
        transform.localPosition = transform.localPosition with { Y = pos.Y };
        transform.localScale = transform.localScale with { Y = scale.Y };
    }

    public void SetNormalTransform()
    {
        transform.localPosition = basePos;
        transform.localEulerAngles = baseRot;
        transform.localScale = baseScale;
    }
}
