using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>A one-line toast over the chat ("Ad download failed", ...).</summary>
public sealed class ShortMessage : Component
{
    /// <summary>The ShortMessage of the running world, or null when it has none.</summary>
    public static ShortMessage? shortMessage => World.Current.Instances.Get<ShortMessage>();

    public Animator? animator;
    public Label? text;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    /// <summary>Shows <paramref name="message"/> for a moment; a toast without text is not shown at all.</summary>
    public void DisplayMessage(string message)
    {
        if (string.IsNullOrWhiteSpace(message))
        {
            return;
        }

        if (text != null)
        {
            text.Text = message;
        }

        animator?.Play("Breath", 0f);
    }
}
