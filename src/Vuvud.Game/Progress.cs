using System.Globalization;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game;

/// <summary>What a stored value is kept as.</summary>
public enum SaveKeyType
{
    Int,
    Float,
    String,
}

/// <summary>
/// One key of the save: its stored name (never renamed, or old saves lose it), what it is kept as, the
/// value a missing key reads as, and the components that may write it.
/// </summary>
public sealed record SaveKey(string Name, SaveKeyType Type, string Default, string WrittenBy);

/// <summary>
/// The player's save: every value the game keeps between launches, read and written through the
/// world's preference store. It holds nothing itself, so two reads always agree with the store and a
/// crash loses nothing that was set. Keys are read when a value is needed, never every frame.
/// </summary>
public sealed class Progress(IPreferenceStore store)
{
    public const string LevelKey = "Level";
    public const string MoneyKey = "Money";
    public const string BonusLevelKey = "BonusLevel";
    public const string ClosingCardDueKey = "ClosingCardDue";

    /// <summary>Followed by the level number: which of a day's two contacts the player chose (0 or 1).</summary>
    public const string ChosenContactKeyPrefix = "LevelSelected";
    public const string DiamondsKey = "Diamonds";

    /// <summary>Followed by the level number: the contact's messages the player has seen in that level, for the fast-forward of a retry.</summary>
    public const string SeenMessagesKeyPrefix = "SeenMessages";
    public const string LaunchCountKey = "EnteranceNumber";
    public const string EntranceTimeKey = "EntranceTime";
    public const string RewardDayKey = "RewardDay";
    public const string SecondEntranceRewardedKey = "SecondEntranceRewarded";
    public const string LoveLevelKey = "LoveLevel";
    public const string FilledLoveKey = "FilledLoveLevel";
    public const string InterstitialCountKey = "IntN";
    public const string SoundKey = "Settings.Sound";
    public const string VibrationKey = "Settings.Vibrate";
    public const string CalmMotionKey = "Settings.CalmMotion";
    public const string TextSizeKey = "Settings.TextSize";
    public const string HairKey = "Hair";
    public const string HairColorKey = "HairColor";
    public const string HeadKey = "Head";
    public const string PhoneCaseKey = "PhoneCase";
    public const string BreakItModelKey = "BreakableMeshMiniGame";
    public const string PopItToyKey = "PopItMesh";
    public const string PopItPickKey = "PopIt";
    public const string PurchasedSomethingKey = "PurchasedSomething";
    public const string RoomStageKey = "CompletionRoom";
    public const string RoomCompletedKey = "DecoratedRoom1";
    public const string RoomTutorialShownKey = "CompeletionTutShowed";

    // The dating app's keys. A contact's keys are its name followed directly by one of these suffixes.
    public const string ChatMainSuffix = "Main";
    public const string ChatSubSuffix = "Sub";
    public const string ChatLineSuffix = "Chat";
    public const string ChatFinishedSuffix = "Finished";
    public const string ChatPauseSuffix = "Pause";
    public const string PauseOverSuffix = "isPauseOver";
    public const string EverOpenedChatSuffix = "EverOpenedChat";
    public const string ContactLoveAmountSuffix = "LoveAmount";
    public const string ContactLoveLevelSuffix = "LoveLevel";
    public const string SwipedSuffix = "isSwaped";
    public const string ZuzezuTutorialKey = "ZuzezuTutorial";
    public const string ZuzezuUnlockedKey = "ZuzezuUnlocked";
    public const string ShowNotificationKey = "ShowNotification";
    public const string ProfilePackIndexKey = "ProfilePackIndex";
    public const string ProfilePackFinishedKey = "ProfilePackFinished";

    /// <summary>Followed by a pack's index: the matches made in that pack.</summary>
    public const string SwapAllowanceKeyPrefix = "SwapAllwance";
    public const string IsFirstMatchKey = "IsFirstMatch";

    /// <summary>A flag of the save is set when it holds exactly this text.</summary>
    public const string True = "True";

    /// <summary>What an owned item's own key holds: items are stored under their ids.</summary>
    public const string Purchased = "Purchased";
    public const string On = "On";
    public const string Off = "Off";

    /// <summary>
    /// Every key of the save. A name with "…" is a family: "…" stands for a level, an item id or a line
    /// number, "(contact)" for a dating contact's name and "(message)" for one of its chat messages.
    /// </summary>
    public static IReadOnlyList<SaveKey> Keys { get; } =
    [
        new(LevelKey, SaveKeyType.Int, "0", "Entry, GeneralManager, DebugMode"),
        new(MoneyKey, SaveKeyType.Int, "0", "GeneralManager, DebugMode"),
        new(BonusLevelKey, SaveKeyType.String, "", "MainMenu, RunnerRVHandler"),
        new(ClosingCardDueKey, SaveKeyType.String, "", "GeneralManager, ClosingCard"),
        new(ChosenContactKeyPrefix + "…", SaveKeyType.Int, "0", "ContactSelector"),
        new(SeenMessagesKeyPrefix + "…", SaveKeyType.String, "", "FastForward"),
        new(DiamondsKey, SaveKeyType.Int, "0", "Entry, UIManager, DebugMode"),
        new(LaunchCountKey, SaveKeyType.Int, "0", "Entry"),
        new(EntranceTimeKey, SaveKeyType.String, "", "DailyReward"),
        new(RewardDayKey, SaveKeyType.Int, "0", "DailyReward"),
        new(SecondEntranceRewardedKey, SaveKeyType.Int, "0", "DailyReward"),
        new(LoveLevelKey, SaveKeyType.Int, "0", "Entry, LoveMeter"),
        new(FilledLoveKey, SaveKeyType.Float, "0", "LoveMeter"),
        new(InterstitialCountKey, SaveKeyType.Int, "0", "AdManager"),
        new(SoundKey, SaveKeyType.String, "", "Settings"),
        new(VibrationKey, SaveKeyType.String, "", "Settings"),
        new(CalmMotionKey, SaveKeyType.String, "", "Settings"),
        new(TextSizeKey, SaveKeyType.String, "", "Settings"),
        new(HairKey, SaveKeyType.String, "", "Entry, Shop, RVRandomItemGenerator"),
        new(HairColorKey, SaveKeyType.String, "", "Entry, Shop, RVRandomItemGenerator"),
        new(HeadKey, SaveKeyType.String, "", "Entry, Shop, CompletionRoom, RVRandomItemGenerator"),
        new(PhoneCaseKey, SaveKeyType.String, "", "Entry, Shop, RVRandomItemGenerator"),
        new("(item id)…", SaveKeyType.String, "", "Entry, Shop, CompletionRoom, RVRandomItemGenerator"),
        new(BreakItModelKey, SaveKeyType.Int, "0", "BreakItManager"),
        new(PopItToyKey, SaveKeyType.Int, "0", "LevelManager"),
        new(PopItPickKey, SaveKeyType.Int, "0", "PopMeshSelector"),
        new(PurchasedSomethingKey, SaveKeyType.String, "", "Shop"),
        new(RoomStageKey, SaveKeyType.Int, "0", "CompletionRoom"),
        new(RoomCompletedKey, SaveKeyType.String, "", "CompletionRoom"),
        new(RoomTutorialShownKey, SaveKeyType.String, "", "DecorationRoomForcedTut"),
        new("(contact)" + ChatMainSuffix, SaveKeyType.Int, "0", "ChatSaveandLoad"),
        new("(contact)" + ChatSubSuffix, SaveKeyType.String, "", "ChatSaveandLoad"),
        new("(contact)" + ChatLineSuffix + "…", SaveKeyType.String, "", "ChatManager, ProfileCard"),
        new("(contact)" + ChatFinishedSuffix, SaveKeyType.String, "", "ChatManager"),
        new("(contact)" + ChatPauseSuffix, SaveKeyType.Int, "0", "ChatManager, ChatPauseManager"),
        new("(contact)(message)" + PauseOverSuffix, SaveKeyType.String, "", "ChatPauseManager"),
        new("(contact)" + EverOpenedChatSuffix, SaveKeyType.String, "", "UIManager"),
        new("(contact)" + ContactLoveAmountSuffix, SaveKeyType.Float, "0", "RelationShipMeter"),
        new("(contact)" + ContactLoveLevelSuffix, SaveKeyType.Int, "0", "RelationShipMeter"),
        new("(contact)", SaveKeyType.String, "", "ProfileCard"),
        new("(contact)" + SwipedSuffix, SaveKeyType.String, "", "ProfileCard"),
        new(ZuzezuTutorialKey, SaveKeyType.String, "", "UIManager"),
        new(ZuzezuUnlockedKey, SaveKeyType.String, "", "ZuzezuBtnUnlocker"),
        new(ShowNotificationKey, SaveKeyType.String, "", "Notification"),
        new(ProfilePackIndexKey, SaveKeyType.Int, "0", "ProfileViewingManager"),
        new(ProfilePackFinishedKey, SaveKeyType.String, "", "ProfileViewingManager"),
        new(SwapAllowanceKeyPrefix + "…", SaveKeyType.Int, "0", "ProfileCard"),
        new(IsFirstMatchKey, SaveKeyType.String, True, "ProfileCard"),
    ];

    /// <summary>Which break-it model the next play shows; it moves on after each win.</summary>
    public int BreakItModel
    {
        get => store.GetInt(BreakItModelKey);
        set => store.SetInt(BreakItModelKey, value);
    }

    /// <summary>Which pop-it toy the next play shows; it moves on after each win.</summary>
    public int PopItToy
    {
        get => store.GetInt(PopItToyKey);
        set => store.SetInt(PopItToyKey, value);
    }

    /// <summary>Which of the pop-it scene's backdrops shows.</summary>
    public int PopItPick
    {
        get => store.GetInt(PopItPickKey);
        set => store.SetInt(PopItPickKey, value);
    }

    /// <summary>The story level the player is on, from 1; 0 before the first launch seeded the save.</summary>
    public int Level
    {
        get => store.GetInt(LevelKey);
        set => store.SetInt(LevelKey, value);
    }

    public int Money
    {
        get => store.GetInt(MoneyKey);
        set => store.SetInt(MoneyKey, value);
    }

    /// <summary>Whether the bonus runner opens after the next story level (the finish panel's offer).</summary>
    public bool BonusLevelDue
    {
        get => store.GetString(BonusLevelKey) == "True";
        set => store.SetString(BonusLevelKey, value ? "True" : "False");
    }

    /// <summary>
    /// Whether the closing card comes before the next story level: set when the last level is won and the
    /// story wraps to day 1, cleared when the player leaves the card, so a quit in between still shows it.
    /// </summary>
    public bool ClosingCardDue
    {
        get => store.GetString(ClosingCardDueKey) == True;
        set => store.SetString(ClosingCardDueKey, value ? True : "False");
    }

    public int Diamonds
    {
        get => store.GetInt(DiamondsKey);
        set => store.SetInt(DiamondsKey, value);
    }

    /// <summary>How many times the game has been started, this launch included.</summary>
    public int LaunchCount
    {
        get => store.GetInt(LaunchCountKey);
        set => store.SetInt(LaunchCountKey, value);
    }

    public bool HasEntranceTime => store.HasKey(EntranceTimeKey);

    /// <summary>When the return reward last counted a visit, as written by <see cref="Flow.EntranceDate"/>.</summary>
    public string EntranceTime
    {
        get => store.GetString(EntranceTimeKey);
        set => store.SetString(EntranceTimeKey, value);
    }

    /// <summary>How many return rewards have been paid.</summary>
    public int RewardDay
    {
        get => store.GetInt(RewardDayKey);
        set => store.SetInt(RewardDayKey, value);
    }

    public bool SecondEntranceRewarded
    {
        get => store.GetInt(SecondEntranceRewardedKey) == 1;
        set => store.SetInt(SecondEntranceRewardedKey, value ? 1 : 0);
    }

    /// <summary>The relationship meter's level, from 1.</summary>
    public int LoveLevel
    {
        get => store.GetInt(LoveLevelKey);
        set => store.SetInt(LoveLevelKey, value);
    }

    /// <summary>How far the relationship meter is filled within its level.</summary>
    public float FilledLove
    {
        get => store.GetFloat(FilledLoveKey);
        set => store.SetFloat(FilledLoveKey, value);
    }

    /// <summary>How many interstitial adverts have been shown, ever.</summary>
    public int InterstitialsShown
    {
        get => store.GetInt(InterstitialCountKey);
        set => store.SetInt(InterstitialCountKey, value);
    }

    /// <summary>Sound is on unless the player turned it off.</summary>
    public bool SoundOn
    {
        get => store.GetString(SoundKey) != Off;
        set => store.SetString(SoundKey, value ? On : Off);
    }

    /// <summary>Vibration is on unless the player turned it off.</summary>
    public bool VibrationOn
    {
        get => store.GetString(VibrationKey) != Off;
        set => store.SetString(VibrationKey, value ? On : Off);
    }

    /// <summary>
    /// Calm motion, for players whom movement troubles: no shake of the view, and chat bubbles step up
    /// at once instead of sliding. Off unless the player turned it on.
    /// </summary>
    public bool CalmMotion
    {
        get => store.GetString(CalmMotionKey) == On;
        set => store.SetString(CalmMotionKey, value ? On : Off);
    }

    /// <summary>
    /// The player's text size, stored by name ("Normal", "Large", "Largest"); anything else, a missing
    /// value included, reads as normal.
    /// </summary>
    public TextSize TextSize
    {
        get => store.GetString(TextSizeKey) switch
        {
            nameof(TextSize.Large) => TextSize.Large,
            nameof(TextSize.Largest) => TextSize.Largest,
            _ => TextSize.Normal,
        };
        set => store.SetString(TextSizeKey, value.ToString());
    }

    /// <summary>Whether Vuvud's outfit has been seeded (a fresh install has none).</summary>
    public bool HasOutfit => store.HasKey(PhoneCaseKey);

    /// <summary>Which of level <paramref name="level"/>'s two contacts the player chose: 0 the first, 1 the other.</summary>
    public int ChosenContact(int level) => store.GetInt(ChosenContactKey(level));

    public void SetChosenContact(int level, int choice) => store.SetInt(ChosenContactKey(level), choice);

    /// <summary>
    /// The marks of the contact's messages already seen in level <paramref name="level"/> (see
    /// <see cref="Story.FastForward"/>). Kept in the save, not only for the run: a player who lost, closed
    /// the game and came back is still retrying the level.
    /// </summary>
    public IReadOnlyList<string> SeenMessages(int level)
    {
        var stored = store.GetString(SeenMessagesKey(level));
        return stored.Length == 0 ? [] : stored.Split(',');
    }

    public void SetSeenMessages(int level, IEnumerable<string> marks) => store.SetString(SeenMessagesKey(level), string.Join(',', marks));

    /// <summary>Forgets what was seen in a level once it is won: it is not retried.</summary>
    public void ForgetSeenMessages(int level) => store.DeleteKey(SeenMessagesKey(level));

    /// <summary>Puts on <paramref name="item"/> in its slot (hair, hair colour, head, phone case).</summary>
    public void Wear(string slotKey, string item) => store.SetString(slotKey, item);

    public string Worn(string slotKey) => store.GetString(slotKey);

    public void MarkPurchased(string item) => store.SetString(item, Purchased);

    public bool IsPurchased(string item) => store.GetString(item) == Purchased;

    /// <summary>Whether the player has bought anything yet (cash or video); the "free" hints go once they have.</summary>
    public bool PurchasedSomething
    {
        get => store.GetString(PurchasedSomethingKey) == "True";
        set => store.SetString(PurchasedSomethingKey, value ? "True" : "");
    }

    /// <summary>The decoration room's stage, 0 unfurnished.</summary>
    public int RoomStage
    {
        get => store.GetInt(RoomStageKey);
        set => store.SetInt(RoomStageKey, value);
    }

    /// <summary>Whether the decoration room has been completed and its ceremony begun; the room then opens as its second scene.</summary>
    public bool RoomCompleted
    {
        get => store.GetString(RoomCompletedKey) == "True";
        set => store.SetString(RoomCompletedKey, value ? "True" : "");
    }

    /// <summary>Whether the forced tutorial into the decoration room has been shown.</summary>
    public bool RoomTutorialShown
    {
        get => store.GetString(RoomTutorialShownKey) == "True";
        set => store.SetString(RoomTutorialShownKey, value ? "True" : "");
    }

    /// <summary>Forgets the whole save (the tester tools' reset).</summary>
    public void DeleteAll() => store.DeleteAll();

    private static string SeenMessagesKey(int level) => SeenMessagesKeyPrefix + level.ToString(CultureInfo.InvariantCulture);

    // The dating app: where each chat stands, its log and its flags.
    public int ChatMain(string contact) => store.GetInt(contact + ChatMainSuffix);

    public void SetChatMain(string contact, int thread) => store.SetInt(contact + ChatMainSuffix, thread);

    /// <summary>The signature of the branch thread the chat resumes at, or "" outside a branch.</summary>
    public string ChatSub(string contact) => store.GetString(contact + ChatSubSuffix);

    public void SetChatSub(string contact, string signature) => store.SetString(contact + ChatSubSuffix, signature);

    /// <summary>Line <paramref name="line"/> of the contact's chat log, tag and text, or "" past its end.</summary>
    public string ChatLine(string contact, int line) => store.GetString(ChatLineKey(contact, line));

    public void SetChatLine(string contact, int line, string text) => store.SetString(ChatLineKey(contact, line), text);

    public bool ChatFinished(string contact) => store.GetString(contact + ChatFinishedSuffix) == True;

    public void MarkChatFinished(string contact) => store.SetString(contact + ChatFinishedSuffix, True);

    /// <summary>The level number at which the chat's pause point was first shown; 0 when no pause runs.</summary>
    public int ChatPause(string contact) => store.GetInt(contact + ChatPauseSuffix);

    public void SetChatPause(string contact, int level) => store.SetInt(contact + ChatPauseSuffix, level);

    /// <summary>Ends the pause: the stored form of "no pause" is the empty text, which reads as 0.</summary>
    public void ClearChatPause(string contact) => store.SetString(contact + ChatPauseSuffix, "");

    public bool IsPauseOver(string contact, string message) => store.GetString(contact + message + PauseOverSuffix) == True;

    public void MarkPauseOver(string contact, string message) => store.SetString(contact + message + PauseOverSuffix, True);

    public bool EverOpenedChat(string contact) => store.GetString(contact + EverOpenedChatSuffix) == True;

    public void MarkChatOpened(string contact) => store.SetString(contact + EverOpenedChatSuffix, True);

    /// <summary>How full the contact's relationship meter is, 0 to below 1.</summary>
    public float ContactLoveAmount(string contact) => store.GetFloat(contact + ContactLoveAmountSuffix);

    public void SetContactLoveAmount(string contact, float amount) => store.SetFloat(contact + ContactLoveAmountSuffix, amount);

    public int ContactLoveLevel(string contact) => store.GetInt(contact + ContactLoveLevelSuffix);

    public void SetContactLoveLevel(string contact, int level) => store.SetInt(contact + ContactLoveLevelSuffix, level);

    /// <summary>A match is listed in the chat list; its flag is the contact's bare name.</summary>
    public bool IsMatch(string contact) => store.GetString(contact) == True;

    public void MarkMatch(string contact) => store.SetString(contact, True);

    public bool IsSwiped(string contact) => store.GetString(contact + SwipedSuffix) == True;

    public void MarkSwiped(string contact) => store.SetString(contact + SwipedSuffix, True);

    public bool ZuzezuTutorialShown
    {
        get => store.GetString(ZuzezuTutorialKey) == True;
        set => store.SetString(ZuzezuTutorialKey, value ? True : "");
    }

    public bool ZuzezuUnlocked
    {
        get => store.GetString(ZuzezuUnlockedKey) == True;
        set => store.SetString(ZuzezuUnlockedKey, value ? True : "");
    }

    /// <summary>"false" once the in-game banner has named a contact; emptied whenever a chat opens.</summary>
    public string ShowNotification
    {
        get => store.GetString(ShowNotificationKey);
        set => store.SetString(ShowNotificationKey, value);
    }

    public int ProfilePackIndex
    {
        get => store.GetInt(ProfilePackIndexKey);
        set => store.SetInt(ProfilePackIndexKey, value);
    }

    /// <summary>When the last pack ran out, as written by <see cref="Flow.EntranceDate"/>; "" when no wait runs.</summary>
    public string ProfilePackFinished
    {
        get => store.GetString(ProfilePackFinishedKey);
        set => store.SetString(ProfilePackFinishedKey, value);
    }

    public int SwapAllowance(int pack) => store.GetInt(SwapAllowanceKeyPrefix + pack.ToString(CultureInfo.InvariantCulture));

    public void SetSwapAllowance(int pack, int matches) => store.SetInt(SwapAllowanceKeyPrefix + pack.ToString(CultureInfo.InvariantCulture), matches);

    /// <summary>The game's very first match is free; "True" until it was made, also when never written.</summary>
    public bool IsFirstMatch
    {
        get => store.GetString(IsFirstMatchKey, True) == True;
        set => store.SetString(IsFirstMatchKey, value ? True : "False");
    }

    private static string ChatLineKey(string contact, int line) => contact + ChatLineSuffix + line.ToString(CultureInfo.InvariantCulture);

    private static string ChosenContactKey(int level) => ChosenContactKeyPrefix + level.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The save of a world, for its components: <c>World.Progress.Money</c>.</summary>
public static class WorldProgress
{
    extension(World world)
    {
        /// <summary>The save over this world's preference store, made the first time it is asked for.</summary>
        public Progress Progress
        {
            get
            {
                if (world.Services.Find<Progress>() is { } progress)
                {
                    return progress;
                }

                var made = new Progress(world.Prefs);
                world.Services.Set(made);
                return made;
            }
        }
    }
}
