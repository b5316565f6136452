using Vuvud.Platform.Core;
using Vuvud.Platform.Input;

namespace Vuvud.Game.Dating;

/// <summary>
/// The keyboard while the app is open: Left / Right swipe the card, 1 / 2 answer in a chat, Escape goes
/// back. The app takes the keyboard while it shows, so the story level beneath does not answer too.
/// </summary>
public sealed class ZuzezuKeys : Component
{
    public Platform.Core.GameObject? chatScreen;
    public Platform.Core.GameObject? swipeScreen;
    public Platform.Core.GameObject? panel;

    protected override void OnEnable() => World.Input.TextFocus = this;

    protected override void OnDisable()
    {
        if (World.Input.TextFocus == this)
        {
            World.Input.TextFocus = null;
        }
    }

    protected override void Update()
    {
        var input = World.Input;
        if (chatScreen is { activeInHierarchy: true } && ChatManager.instance is { } chat)
        {
            if (input.GetTextKeyDown(Key.One))
            {
                chat.Answer(0);
            }
            else if (input.GetTextKeyDown(Key.Two))
            {
                chat.Answer(1);
            }
            else if (input.GetTextKeyDown(Key.Escape))
            {
                input.Consume(Key.Escape);
                chat.Back();
            }

            return;
        }

        if (swipeScreen is { activeInHierarchy: true } && ProfileViewingManager.instance is { } viewing)
        {
            if (input.GetTextKeyDown(Key.Left))
            {
                viewing.AutoSwipe(false);
            }
            else if (input.GetTextKeyDown(Key.Right))
            {
                viewing.AutoSwipe(true);
            }
        }

        if (input.GetTextKeyDown(Key.Escape))
        {
            input.Consume(Key.Escape);
            panel?.SetActive(false);
        }
    }
}
