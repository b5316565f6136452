/*
 * Guards the names, types and defaults under which progress is saved, so that existing saves go on
 * loading. StoredKeys is a second, hand-kept copy of the table in Progress.Keys, and the first
 * test compares the two. The second test fills a store with literal keys and reads them through
 * Progress. The last one plays a launch and a won level on a store that notes its writes, then
 * checks every written key with IsKnown.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Tests.Entry;
using Vuvud.Game.Tests.MiniGames;
using Vuvud.Platform.Prefs;

namespace Vuvud.Game.Tests.Save;

/// <summary>The save model: the stored keys stay exactly as saves hold them, and the game writes no others.</summary>
public sealed class ProgressTests
{
    // Saves already on players' machines use these names and types; renaming one loses that value.
    private static readonly (string Name, SaveKeyType Type, string Default)[] StoredKeys =
    [
        ("Level", SaveKeyType.Int, "0"),
        ("Money", SaveKeyType.Int, "0"),
        ("BonusLevel", SaveKeyType.String, ""),
        ("ClosingCardDue", SaveKeyType.String, ""),
        ("LevelSelected…", SaveKeyType.Int, "0"),
        ("SeenMessages…", SaveKeyType.String, ""),
        ("Diamonds", SaveKeyType.Int, "0"),
        ("EnteranceNumber", SaveKeyType.Int, "0"),
        ("EntranceTime", SaveKeyType.String, ""),
        ("RewardDay", SaveKeyType.Int, "0"),
        ("SecondEntranceRewarded", SaveKeyType.Int, "0"),
        ("LoveLevel", SaveKeyType.Int, "0"),
        ("FilledLoveLevel", SaveKeyType.Float, "0"),
        ("IntN", SaveKeyType.Int, "0"),
        ("Settings.Sound", SaveKeyType.String, ""),
        ("Settings.Vibrate", SaveKeyType.String, ""),
        ("Settings.CalmMotion", SaveKeyType.String, ""),
        ("Settings.TextSize", SaveKeyType.String, ""),
        ("Hair", SaveKeyType.String, ""),
        ("HairColor", SaveKeyType.String, ""),
        ("Head", SaveKeyType.String, ""),
        ("PhoneCase", SaveKeyType.String, ""),
        ("(item id)…", SaveKeyType.String, ""),
        ("BreakableMeshMiniGame", SaveKeyType.Int, "0"),
        ("PopItMesh", SaveKeyType.Int, "0"),
        ("PopIt", SaveKeyType.Int, "0"),
        ("PurchasedSomething", SaveKeyType.String, ""),
        ("CompletionRoom", SaveKeyType.Int, "0"),
        ("DecoratedRoom1", SaveKeyType.String, ""),
        ("CompeletionTutShowed", SaveKeyType.String, ""),
        ("(contact)Main", SaveKeyType.Int, "0"),
        ("(contact)Sub", SaveKeyType.String, ""),
        ("(contact)Chat…", SaveKeyType.String, ""),
        ("(contact)Finished", SaveKeyType.String, ""),
        ("(contact)Pause", SaveKeyType.Int, "0"),
        ("(contact)(message)isPauseOver", SaveKeyType.String, ""),
        ("(contact)EverOpenedChat", SaveKeyType.String, ""),
        ("(contact)LoveAmount", SaveKeyType.Float, "0"),
        ("(contact)LoveLevel", SaveKeyType.Int, "0"),
        ("(contact)", SaveKeyType.String, ""),
        ("(contact)isSwaped", SaveKeyType.String, ""),
        ("ZuzezuTutorial", SaveKeyType.String, ""),
        ("ZuzezuUnlocked", SaveKeyType.String, ""),
        ("ShowNotification", SaveKeyType.String, ""),
        ("ProfilePackIndex", SaveKeyType.Int, "0"),
        ("ProfilePackFinished", SaveKeyType.String, ""),
        ("SwapAllwance…", SaveKeyType.Int, "0"),
        ("IsFirstMatch", SaveKeyType.String, "True"),
    ];

    [Fact]
    public void Every_stored_key_keeps_its_name_type_and_default()
    {
        // Compares the full sequence, order included, so a key that is added, removed, moved or
        // retyped fails until StoredKeys is changed to match.
        Assert.Equal(StoredKeys, Progress.Keys.Select(k => (k.Name, k.Type, k.Default)));
        // Every entry must also say what writes it; a blank text counts as missing.
        Assert.All(Progress.Keys, k => Assert.False(string.IsNullOrWhiteSpace(k.WrittenBy), k.Name + " names no writer"));
    }

    [Fact]
    public void Values_a_save_already_holds_read_back_under_their_old_names()
    {
        // The keys are written as plain strings and not through the constants of Progress;
        // otherwise a renamed constant would change both sides and the test would still pass.
        var store = new MemoryPreferenceStore();
        store.SetInt("Level", 7);
        // The level number is part of the key: LevelSelected7 holds the choice for level 7, so
        // level 8 has no entry and reads as 0.
        store.SetInt("LevelSelected7", 1);
        // Yes-or-no values are kept as text, here "True", and must be stored as strings to be read
        // back.
        store.SetString("BonusLevel", "True");
        store.SetFloat("FilledLoveLevel", 2.5f);
        store.SetString("Settings.Sound", "Off");
        // For a bought item the item's id is itself the key, and the value marks the purchase.
        store.SetString("IphoneBlack", "Purchased");
        var progress = new Progress(store);

        Assert.Equal(7, progress.Level);
        Assert.Equal(1, progress.ChosenContact(7));
        Assert.Equal(0, progress.ChosenContact(8));
        Assert.True(progress.BonusLevelDue);
        Assert.Equal(2.5f, progress.FilledLove);
        Assert.False(progress.SoundOn);
        Assert.True(progress.VibrationOn); // never set: on
        Assert.True(progress.IsPurchased("IphoneBlack"));
        Assert.False(progress.IsPurchased("Hair1"));
        Assert.False(progress.HasOutfit);
    }

    [Fact]
    public void A_first_launch_and_a_won_level_write_only_keys_of_the_save_model()
    {
        // The launch and the level share this one store, so its list of writes covers both.
        var store = new DuelWorld.WatchedStore();
        var launch = new EntryWorld(EntryWorld.Levels(2, i => new Level { conversation = EntryWorld.Talk("C" + i, "T" + i) }), store, new Platform.Services.FixedClock(GameFixture.DefaultNow)).Launch();
        // Gives the launch two seconds of game time, so that what it writes in its first frames is
        // in the list.
        launch.Host.RunFor(2f);
        // The shortest level that can be won: one message with one good answer. The reward of 40
        // makes the win write Money.
        var conversation = Script.Conversation([Script.Says("hi?", Script.Good("hi"))]);
        conversation.reward = 40;
        new LevelHarness(conversation, store, level: 1).Play(0);

        // These two checks prove that the launch and the win did write; without them, the check
        // below would pass on an empty list.
        Assert.Contains("EnteranceNumber", store.Writes);
        Assert.Contains("Money", store.Writes);
        // Keys are judged after the play is over, because IsKnown accepts an item id by the value
        // the store then holds for it.
        Assert.All(store.Writes.Distinct(), key => Assert.True(IsKnown(store, key), key + " is written outside the save model"));
    }

    /// <summary>A key of the table, a level's contact choice, or an item id that holds "Purchased".</summary>
    private static bool IsKnown(IPreferenceStore store, string key) =>
        Progress.Keys.Any(k => k.Name == key)
        || key.StartsWith(Progress.ChosenContactKeyPrefix, StringComparison.Ordinal)
        || key.StartsWith(Progress.SeenMessagesKeyPrefix, StringComparison.Ordinal)
        || store.GetString(key) == Progress.Purchased;
}
