using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>
/// Hides other objects while its own object shows: the swiping screen's pass and like buttons have no
/// card to send while the out-of-profiles panel is up, and buttons that do nothing confuse.
/// </summary>
public sealed class ShownInsteadOf : Component
{
    public GameObject[] others = [];

    protected override bool WantsFrameCalls => false;

    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(true);

    private void Show(bool shown)
    {
        foreach (var other in others)
        {
            other.SetActive(shown);
        }
    }
}
