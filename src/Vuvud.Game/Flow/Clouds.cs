using Vuvud.Game.Characters;
using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.Flow;

/// <summary>
/// The cloud cover that hides every scene change. It closes in the old scene before a load and, in the
/// new one, opens with the fade-out that suits the scene; opening a story level starts Vuvud's intro
/// and the event meter, once.
/// </summary>
public sealed class Clouds : Component
{
    public const string FadeInState = "FadeIn";
    public const string CloudsFadeOutState = "CloudsFadeOut";
    public const string OtherOptionState = "OtherOptionCloudFadeOut";
    public const string MiniGameState = "MiniGameCloudsFadeOut";

    /// <summary>After the contact choice the clouds part at once; the intro follows this much later.</summary>
    public const float OtherOptionIntroDelay = 0.5f;

    /// <summary>The Clouds of the running world, or null when it has none.</summary>
    public static Clouds? clouds => World.Current.Instances.Get<Clouds>();

    public Animator? animator;

    /// <summary>The intro has been started; a second start does nothing.</summary>
    public bool isFadedIn;

    /// <summary>Set by a staged scene with no story intro (the break-up, the torture room, the arrest): it opens like a mini-game.</summary>
    public bool opensWithoutIntro;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        World.Instances.Set(this);
        animator = GetComponent<Animator>();
    }

    protected override void Start()
    {
        var game = GameManager.gameManager;
        // Mini-game scenes, the staged scenes and the decoration room open with their own fade-out and start no story intro.
        if (opensWithoutIntro || MiniGames.MiniGameGeneralManager.miniGameGeneralManager != null || World.Scenes.ActiveScene.name == "DecorationRoom")
        {
            animator?.Play(MiniGameState, 0f);
        }
        else if (game?.currentLevel?.otherOption != null)
        {
            animator?.Play(OtherOptionState, 0f);
            Invoke(StartTheIntro, OtherOptionIntroDelay);
        }
        else if (game != null && game.currentConversation.customCloudAnimation.Length > 0)
        {
            animator?.Play(game.currentConversation.customCloudAnimation, 0f);
            StartTheIntro();
        }
        else
        {
            animator?.Play(CloudsFadeOutState, 0f);
        }
    }

    /// <summary>Starts the level: resumes a held cover, shows the event meter and plays Vuvud's intro.</summary>
    public void StartTheIntro()
    {
        if (isFadedIn)
        {
            return;
        }

        if (animator != null)
        {
            animator.speed = 1f;
        }

        // While the decoration room's tutorial holds the level, its intro waits for the room visit.
        if (Meta.DecorationRoomForcedTut.decorationRoomForcedTut is not { isForceNeeded: true })
        {
            // The meter runs its own sequence, so it stops with the HUD that holds it.
            if (MainMenu.mainMenu?.eventMeter is { IsAlive: true } meter)
            {
                meter.StartCoroutine(meter._Start());
            }

            VuvudAnimCtrl.vuvudAnimCtrl?.startTheIntro();
        }

        isFadedIn = true;
    }

    /// <summary>Holds the cover still until <see cref="StartTheIntro"/> resumes it.</summary>
    public void stopAnimation()
    {
        if (animator != null)
        {
            animator.speed = 0f;
        }
    }

    /// <summary>Closes the cover before a scene load.</summary>
    public void FadeIn()
    {
        if (animator == null)
        {
            return;
        }

        // A cover held by stopAnimation would otherwise stand still and the scene would cut without closing.
        animator.speed = 1f;
        animator.Play(FadeInState, 0f);
    }
}
