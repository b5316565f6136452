using Vuvud.Platform.Core;
using Vuvud.Platform.Input;

namespace Vuvud.Game.Story;

/// <summary>The keyboard answers too: 1 or Left for the left answer, 2 or Right for the right, Enter for the wide one.</summary>
public sealed class AnswerKeys : Component
{
    protected override void Update()
    {
        var input = World.Input;
        var buttons = AnswerButtons.answerButtons;
        if (buttons == null)
        {
            return;
        }

        if (input.GetKeyDown(Key.One) || input.GetKeyDown(Key.Left))
        {
            buttons.responseA?.Click();
        }
        else if (input.GetKeyDown(Key.Two) || input.GetKeyDown(Key.Right))
        {
            buttons.responseB?.Click();
        }
        else if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space))
        {
            buttons.responseWide?.Click();
        }
    }
}
