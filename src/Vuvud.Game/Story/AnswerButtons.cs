using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>Switches the left, right and wide answer buttons between clickable and not.</summary>
public sealed class AnswerButtons : Component
{
    /// <summary>The AnswerButtons of the running world, or null when it has none.</summary>
    public static AnswerButtons? answerButtons => World.Current.Instances.Get<AnswerButtons>();

    public Button? responseA;
    public Button? responseB;
    public Button? responseWide;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    public void ChangeClickability(bool interactable)
    {
        if (responseA != null)
        {
            responseA.interactable = interactable;
        }

        if (responseB != null)
        {
            responseB.interactable = interactable;
        }

        if (responseWide != null)
        {
            var wide = interactable && GameManager.gameManager != null && GameManager.gameManager.bSingleResponse();
            responseWide.interactable = wide;
            if (responseWide.targetGraphic is { } g)
            {
                g.raycastTarget = wide;
            }
        }
    }
}
