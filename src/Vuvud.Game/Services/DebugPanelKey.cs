using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Input;

namespace Vuvud.Game.Services;

/// <summary>Opens and closes the tester panel: F1 toggles it, Escape closes it (and does not quit the game while it is open).</summary>
public sealed class DebugPanelKey : Component
{
    public const Key ToggleKey = Key.F1;

    public GameObject? panel;

    public bool IsOpen => panel != null && panel.ActiveSelf;

    protected override void Update()
    {
        var input = World.Input;
        if (input.GetKeyDown(ToggleKey))
        {
            if (IsOpen)
            {
                Close();
            }
            else
            {
                Open();
            }
        }
        else if (IsOpen && input.GetTextKeyDown(Key.Escape))
        {
            input.Consume(Key.Escape);
            Close();
        }
    }

    public void Open()
    {
        if (panel == null)
        {
            return;
        }

        panel.SetActive(true);
        panel.GetComponent<Animator>()?.Play("Show", 0f);
    }

    public void Close() => panel?.SetActive(false);
}
