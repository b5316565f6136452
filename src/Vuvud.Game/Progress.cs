using System.Globalization;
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

    /// <summary>Followed by the level number: which of a day's two contacts the player chose (0 or 1).</summary>
    public const string ChosenContactKeyPrefix = "LevelSelected";
    public const string DiamondsKey = "Diamonds";
    public const string LaunchCountKey = "EnteranceNumber";
    public const string EntranceTimeKey = "EntranceTime";
    public const string RewardDayKey = "RewardDay";
    public const string SecondEntranceRewardedKey = "SecondEntranceRewarded";
    public const string LoveLevelKey = "LoveLevel";
    public const string FilledLoveKey = "FilledLoveLevel";
    public const string InterstitialCountKey = "IntN";
    public const string SoundKey = "Settings.Sound";
    public const string VibrationKey = "Settings.Vibrate";
    public const string HairKey = "Hair";
    public const string HairColorKey = "HairColor";
    public const string HeadKey = "Head";
    public const string PhoneCaseKey = "PhoneCase";
    public const string BreakItModelKey = "BreakableMeshMiniGame";
    public const string PopItToyKey = "PopItMesh";
    public const string PopItPickKey = "PopIt";

    /// <summary>What an owned item's own key holds: items are stored under their ids.</summary>
    public const string Purchased = "Purchased";
    public const string On = "On";
    public const string Off = "Off";

    /// <summary>Every key of the save. A key whose name ends in "…" is a family: the name is followed by a level or an item id.</summary>
    public static IReadOnlyList<SaveKey> Keys { get; } =
    [
        new(LevelKey, SaveKeyType.Int, "0", "Entry, GeneralManager, DebugMode"),
        new(MoneyKey, SaveKeyType.Int, "0", "GeneralManager, DebugMode"),
        new(BonusLevelKey, SaveKeyType.String, "", "MainMenu"),
        new(ChosenContactKeyPrefix + "…", SaveKeyType.Int, "0", "ContactSelector"),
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
        new(HairKey, SaveKeyType.String, "", "Entry"),
        new(HairColorKey, SaveKeyType.String, "", "Entry"),
        new(HeadKey, SaveKeyType.String, "", "Entry"),
        new(PhoneCaseKey, SaveKeyType.String, "", "Entry"),
        new("(item id)…", SaveKeyType.String, "", "Entry"),
        new(BreakItModelKey, SaveKeyType.Int, "0", "BreakItManager"),
        new(PopItToyKey, SaveKeyType.Int, "0", "LevelManager"),
        new(PopItPickKey, SaveKeyType.Int, "0", "PopMeshSelector"),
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

    /// <summary>Whether Vuvud's outfit has been seeded (a fresh install has none).</summary>
    public bool HasOutfit => store.HasKey(PhoneCaseKey);

    /// <summary>Which of level <paramref name="level"/>'s two contacts the player chose: 0 the first, 1 the other.</summary>
    public int ChosenContact(int level) => store.GetInt(ChosenContactKey(level));

    public void SetChosenContact(int level, int choice) => store.SetInt(ChosenContactKey(level), choice);

    /// <summary>Puts on <paramref name="item"/> in its slot (hair, hair colour, head, phone case).</summary>
    public void Wear(string slotKey, string item) => store.SetString(slotKey, item);

    public string Worn(string slotKey) => store.GetString(slotKey);

    public void MarkPurchased(string item) => store.SetString(item, Purchased);

    public bool IsPurchased(string item) => store.GetString(item) == Purchased;

    /// <summary>Forgets the whole save (the tester tools' reset).</summary>
    public void DeleteAll() => store.DeleteAll();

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
