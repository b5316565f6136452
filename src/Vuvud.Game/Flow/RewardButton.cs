using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>An offer's button that goes inert, and looks it (half faded), once its video has been asked for.</summary>
public sealed class RewardButton : Component
{
    /// <summary>Opacity 0.5 of a colour channel; red, green and blue stay as they are.</summary>
    private const byte HalfAlpha = 128;

    public Button? button;
    public Image? image1;
    public Image? image2;
    public Label? text;

    protected override bool WantsFrameCalls => false;

    public void DisableInteractability()
    {
        if (button != null)
        {
            button.interactable = false;
        }

        if (text != null)
        {
            text.color = text.color with { A = HalfAlpha };
        }

        Fade(image1);
        Fade(image2);
    }

    private static void Fade(Image? image)
    {
        if (image != null)
        {
            image.color = image.color with { A = HalfAlpha };
        }
    }
}
