/*
 * Publishes itself in a static field on Awake so that other code can set the task text; without a
 * label, Show does nothing.
 */
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>The day's task shown above the chat.</summary>
public sealed class TaskLine : Component
{
    public static TaskLine? taskLine;

    public Label? label;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => taskLine = this;

    public void Show(string task)
    {
        if (label != null)
        {
            label.Text = task;
        }
    }
}
