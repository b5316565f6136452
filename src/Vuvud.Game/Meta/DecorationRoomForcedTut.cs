using Vuvud.Platform.Core;

namespace Vuvud.Game.Meta;

/// <summary>
/// On level 3, once, with the room still bare: the level's intro is held and a hand points at the
/// room button, so the player's first visit to the room comes before the day's chat.
/// </summary>
public sealed class DecorationRoomForcedTut : Component
{
    public const int TutorialLevel = 3;

    /// <summary>The forced tutorial of the running world, or null.</summary>
    public static DecorationRoomForcedTut? decorationRoomForcedTut => World.Current.Instances.Get<DecorationRoomForcedTut>();

    public GameObject? forcedHand;

    /// <summary>True while the tutorial holds the level's intro.</summary>
    public bool isForceNeeded;

    /// <summary>The HUD's backdrop behind the room button while the tutorial holds the level.</summary>
    public GameObject? decorationTutorialBG;

    protected override bool WantsFrameCalls => false;

    // Decided as it wakes, before the cloud cover starts the intro in its first frame.
    protected override void Awake()
    {
        World.Instances.Set(this);
        var progress = World.Progress;
        if (progress.RoomTutorialShown || progress.RoomStage != 0 || progress.Level != TutorialLevel)
        {
            return;
        }

        progress.RoomTutorialShown = true;
        decorationTutorialBG?.SetActive(true);
        forcedHand?.SetActive(true);
        isForceNeeded = true;
    }
}
