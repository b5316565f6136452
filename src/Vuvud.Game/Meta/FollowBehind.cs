using Vuvud.Platform.Core;

namespace Vuvud.Game.Meta;

/// <summary>
/// Keeps the runner's camera the same distance behind Vuvud: she gains on the run while she steers,
/// and the camera stays with her rather than with the run.
/// </summary>
public sealed class FollowBehind : Component
{
    public Transform? target;

    private float distance;

    protected override void Start()
    {
        if (target != null)
        {
            distance = transform.position.Z - target.position.Z;
        }
    }

    protected override void LateUpdate()
    {
        if (target == null || !target.gameObject.IsAlive)
        {
            return;
        }

        var p = transform.position;
        p.Z = target.position.Z + distance;
        transform.position = p;
    }
}
