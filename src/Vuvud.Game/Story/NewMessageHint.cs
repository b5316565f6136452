using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>
/// The line in the empty chat while Vuvud walks in and checks her phone: "New message from …" when
/// the contact writes first, "Text …" when she does. It goes with the conversation's first message
/// or answers, so the chat card is never an empty box.
/// </summary>
public sealed class NewMessageHint : Component
{
    public Label? text;

    private GameManager? game;

    protected override bool WantsFrameCalls => false;

    protected override void Start()
    {
        game = GameManager.gameManager;
        if (game == null)
        {
            gameObject.SetActive(false);
            return;
        }

        if (text != null)
        {
            var name = game.currentConversation.contactName;
            text.Text = game.bVuvudStartsConv() ? "Text " + name : "New message from " + name;
        }

        game.Happened += Hide;
    }

    protected override void OnDestroy()
    {
        if (game != null)
        {
            game.Happened -= Hide;
        }
    }

    private void Hide(ChatEvent e)
    {
        if (e.Kind is ChatEventKind.Contact or ChatEventKind.Answers)
        {
            gameObject.SetActive(false);
        }
    }
}
