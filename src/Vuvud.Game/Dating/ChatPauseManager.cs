using Vuvud.Game.Flow;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Dating;

/// <summary>
/// The pause-point panel of a chat: the pause lifts by itself two story levels after it began, for ten
/// diamonds, or after a rewarded video; then the held-back answers are offered.
/// </summary>
public sealed class ChatPauseManager : Component, IChatPauses
{
    public const int LiftPrice = 10;

    public static ChatPauseManager? instance => World.Current.Instances.Get<ChatPauseManager>();

    /// <summary>A pause is over from two story levels after the one at which it began.</summary>
    public static bool isPausedFinished(Progress save, int level, ChatProfile profile)
    {
        var began = save.ChatPause(profile.profile.contactName);
        return began != 0 && level - began > 1;
    }

    protected override void Awake()
    {
        World.Instances.Set(this);
        World.Instances.Set<IChatPauses>(this);
    }

    /// <summary>The panel is shown: a pause that is already over lifts at once.</summary>
    protected override void OnEnable()
    {
        if (ChatManager.instance?.chatProfile is { } profile && isPausedFinished(World.Progress, World.Progress.Level, profile))
        {
            RemovePausePoint();
        }
    }

    public void PayForIt()
    {
        if (UIManager.instance is not { } shell)
        {
            return;
        }

        if (shell.diamonds < LiftPrice)
        {
            shell.ShowRVDiamondPanel();
            return;
        }

        shell.UpdateDiamond(-LiftPrice);
        RemovePausePoint();
    }

    public void RemovePausePoint()
    {
        if (ChatManager.instance is not { chatProfile: { } profile } chat)
        {
            return;
        }

        var name = profile.profile.contactName;
        World.Progress.MarkPauseOver(name, chat.CurrentThread.contactMessage);
        World.Progress.ClearChatPause(name);
        chat.ReadyAnswers();
        gameObject.SetActive(false);
    }
}
