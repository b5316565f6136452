/*
 * Exercises the decoration room by running real scenes on a headless host and checking saved
 * progress next to what the screen shows. The room tests that buy or revisit start from `Room`,
 * which seeds a memory store, registers and opens the scene, and waits until it can be used. The
 * tests then tap buttons or call room methods, and read the results back from `World.Progress` and
 * from the room's objects. Singletons such as `CompletionRoom.completionRoom` and
 * `MainMenu.mainMenu` are read after the scene has opened, because they belong to the running
 * world. The tutorial test runs a story level through `LevelHarness` instead, and the red dot rule
 * is checked as a plain function.
 */
using Vuvud.Game.Flow;
using Vuvud.Game.Meta;
using Vuvud.Game.Scenes;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Meta;

/// <summary>The decoration room: prices, the free first stage, the percentage, the ceremony, the HUD's red dot and the forced tutorial.</summary>
public sealed class RoomTests
{
    /// <summary>
    /// Opens the room on level 3 with the given cash and stage. The store is filled before the game
    /// is built, so the scene starts from those values. The room comes from its static field, so
    /// the reference belongs to this call's world.
    /// </summary>
    private static (GameFixture Game, CompletionRoom Room) Room(int money, int stage = 0, bool completed = false)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Progress.LevelKey, 3);
        store.SetInt(Progress.MoneyKey, money);
        store.SetInt(Progress.RoomStageKey, stage);
        // Completion is kept as the text "True", apart from the stage number. When it is not
        // wanted, the key is left out of the store altogether.
        if (completed)
        {
            store.SetString(Progress.RoomCompletedKey, "True");
        }

        var game = GameFixture.Bare(Entry.EntryWorld.Levels(3, i => new Level { conversation = Entry.EntryWorld.Talk("C" + i, "T" + i) }), store);
        game.World.Scenes.Register(DecorationRoomScene.Name, _ => DecorationRoomScene.Build(game.Content));
        game.Open(DecorationRoomScene.Name);
        game.Host.RunFor(2.5f); // the clouds part
        return (game, CompletionRoom.completionRoom!);
    }

    [Fact]
    public void A_first_visit_short_of_cash_gets_the_first_stage_free_then_real_prices()
    {
        // The stage's real price is 100, so 40 falls short and the tag reads "Free" in its own
        // font size.
        var (game, room) = Room(money: 40);
        Assert.Equal("Free", room.priceText!.Text);
        Assert.Equal(CompletionRoom.FreeTextSize, room.priceText.fontSize);

        game.Host.Tap(room.UpgradeButton!);
        game.Host.Step();

        // The stage moves from 0 to 1 while the cash stays at 40, which shows that nothing was
        // charged. The piece that appears sits at the index of the stage just reached, here 1.
        Assert.Equal(1, game.World.Progress.RoomStage);
        Assert.Equal(40, game.World.Progress.Money);
        Assert.True(room.upgradeStructs[1].theObject!.ActiveSelf);
        Assert.False(room.UpgradeButton!.gameObject.ActiveSelf); // 150 is more than 40: a video instead
        Assert.True(room.RVUpgradeButton!.gameObject.ActiveSelf);
    }

    [Fact]
    public void A_first_visit_with_the_cash_shows_and_takes_the_real_price()
    {
        // The cash equals the price, so this also fixes the boundary: having exactly 100 counts as
        // enough, and 100 - 100 leaves 0.
        var (game, room) = Room(money: 100);
        Assert.Equal("100", room.priceText!.Text);
        Assert.Equal(CompletionRoom.PriceTextSize, room.priceText.fontSize);

        room.Upgrade();
        Assert.Equal(0, game.World.Progress.Money);
        Assert.Equal(1, game.World.Progress.RoomStage);
    }

    [Fact]
    public void Too_little_cash_for_an_upgrade_changes_nothing_and_a_video_buys_the_stage()
    {
        // At stage 3 the next price is above 100, so `Upgrade` must leave both the stage and the
        // cash alone.
        var (game, room) = Room(money: 100, stage: 3);
        room.Upgrade();
        Assert.Equal(3, game.World.Progress.RoomStage);
        Assert.Equal(100, game.World.Progress.Money);

        Assert.True(room.RVUpgradeButton!.gameObject.ActiveSelf);
        room.RVForUpgrade(); // the refused upgrade's watch-a-video panel covers the room's buttons
        // The menu remembers which reward the video is for. Calling `RewardedVideosShowed` plays
        // the part of a finished video, and the menu then uses that status to hand out stage 4
        // with the cash still at 100.
        Assert.Equal(AdTypes.DecorationRoom, MainMenu.mainMenu!.currentAdWaitingStatus);
        MainMenu.mainMenu.RewardedVideosShowed();
        Assert.Equal(4, game.World.Progress.RoomStage);
        Assert.Equal(100, game.World.Progress.Money);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 12)] // 12.5 goes to the even 12
    [InlineData(3, 38)] // 37.5 goes to the even 38
    [InlineData(8, 100)]
    public void The_percentage_rounds_halves_to_even(int stage, int percent)
    {
        // Checked twice: once as plain arithmetic, where 1 of 8 is 12.5 and gives 12, and once as
        // the label of an open room after a frame has run.
        Assert.Equal(percent, CompletionRoom.Percent(stage, 8));
        var (game, room) = Room(money: 0, stage: stage, completed: true);
        game.Host.Step();
        Assert.Equal(percent + "%", room.percentageText!.Text);
    }

    [Fact]
    public void The_last_stage_gives_the_exclusive_skin_in_a_timed_ceremony()
    {
        // Stage 7 is one short of the full 8, so a single upgrade finishes the room.
        var (game, room) = Room(money: 1000, stage: 7);
        room.Upgrade();
        var progress = game.World.Progress;
        // No frame has run since `Upgrade`, so the skin, its wearing and the completed flag are
        // stored before the ceremony plays and do not depend on its end.
        Assert.True(progress.IsPurchased("ExSkin1"));
        Assert.Equal("ExSkin1", progress.Worn(Progress.HeadKey));
        Assert.True(progress.RoomCompleted);
        // Buying and going back are both hidden from the start of the ceremony.
        Assert.False(room.UpgradeButton!.gameObject.ActiveSelf);
        Assert.True(room.Congrads!.ActiveSelf);
        Assert.False(room.backButton!.ActiveSelf);
        Assert.All(PurchasedItemSpawner.itemSpawner!.ExSkin1, o => Assert.True(o.ActiveSelf));

        // Each beat lands within a frame of its time: camera at 2 s, present at 3.85 s, unlocked 4.85 s, claim 5.85 s.
        var camera = room.theCamera!;
        (float At, Func<bool> Shown)[] beats =
        [
            (2f, () => camera.currentStateName == "Final"),
            (3.85f, () => room.blackBackground!.ActiveSelf),
            (4.85f, () => room.itemUnlocked!.ActiveSelf),
            (5.85f, () => room.claimButton!.ActiveSelf),
        ];
        // Still the frame of the upgrade, so every beat is measured from the purchase itself.
        var start = game.World.Time.time;
        // The beats must stay in rising order, because each wait carries on from where the last
        // one stopped. The 10 seconds are just a time limit for a beat that never comes.
        foreach (var (at, shown) in beats)
        {
            Assert.True(game.Host.RunUntil(shown, 10f));
            // Allows one frame early and one and a half late. For the camera that is about 1.983
            // to 2.025 seconds.
            Assert.InRange(game.World.Time.time - start, at - (1f / 60f), at + (1.5f / 60f));
        }
    }

    [Fact]
    public void A_complete_room_grants_the_skin_again_without_a_second_ceremony()
    {
        var (game, room) = Room(money: 0, stage: 8, completed: true);
        // Three seconds is longer than the 2 seconds after which a ceremony moves the camera to
        // "Final", so the checks below could not pass merely by looking too soon.
        game.Host.RunFor(3f);
        // The store was seeded without any head item, so the worn skin must come from opening the
        // complete room.
        Assert.Equal("ExSkin1", game.World.Progress.Worn(Progress.HeadKey));
        Assert.False(room.Congrads!.ActiveSelf);
        Assert.NotEqual("Final", room.theCamera!.currentStateName);
    }

    /// <summary>
    /// The limit grows with the stage and is separate from the price list: at stage 0 it is 50 x 1
    /// = 50, although the room's first price is 100. Each pair of rows sits on either side of a
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(2, 149, false)]
    [InlineData(2, 150, true)] // 50 x (stage + 1), whatever stage 3 costs
    [InlineData(0, 50, true)]
    [InlineData(0, 49, false)]
    public void The_red_dot_shows_from_fifty_cash_per_stage(int stage, int money, bool shown) =>
        Assert.Equal(shown, DecorationRoomRedDotProcessor.Affordable(money, stage));

    /// <summary>
    /// The hold needs both level 3 and stage 0; the second and third rows each change one of them
    /// and the intro runs.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(3, 1, false)]
    public void The_forced_tutorial_holds_level_3s_intro_until_the_room_is_visited(int level, int stage, bool held)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Progress.RoomStageKey, stage);
        store.SetInt(Progress.MoneyKey, 500);
        var conversation = Script.Conversation([Script.Says("hi?", Script.Good("hi"))]);
        var harness = new LevelHarness(conversation, store, level);
        // Long enough for a free intro to have started its conversation, so an empty event list
        // afterwards really means that it was held.
        harness.Host.RunFor(6f);

        Assert.Equal(held, DecorationRoomForcedTut.decorationRoomForcedTut!.isForceNeeded);
        Assert.Equal(held, harness.Events.Count == 0); // a held intro starts no conversation
        Assert.Equal(held, harness.World.Progress.RoomTutorialShown);
        // The button, its label and its red dot are expected in all three cases, whether or not
        // the intro is held.
        var button = MainMenu.mainMenu!.compeletionRoomButton!;
        Assert.True(button.activeInHierarchy);
        Assert.Equal("Decorate", button.transform.Find("Label")!.gameObject.GetComponent<Label>()!.Text);
        Assert.True(button.transform.Find("RedDot")!.gameObject.ActiveSelf); // 500 cash at stage 0 or 1
    }

    [Fact]
    public void The_completed_room_is_only_shown_with_every_piece_and_nothing_to_buy()
    {
        // Seeds a finished room: the last index of the price table as the stage, plus the
        // completed flag. With 5000 in cash, the missing buttons cannot be put down to a lack of
        // money.
        var store = new MemoryPreferenceStore();
        store.SetInt(Progress.LevelKey, 4);
        store.SetInt(Progress.MoneyKey, 5000);
        store.SetInt(Progress.RoomStageKey, DecorationRoomScene.StagePrices.Length - 1);
        store.SetString(Progress.RoomCompletedKey, "True");
        var game = GameFixture.Bare(Entry.EntryWorld.Levels(4, i => new Level { conversation = Entry.EntryWorld.Talk("C" + i, "T" + i) }), store);
        game.World.Scenes.Register(DecorationRoomScene.CompletedName, _ => DecorationRoomScene.Build(game.Content, completed: true));
        game.Open(DecorationRoomScene.CompletedName);
        game.Host.RunFor(2.5f);
        var room = CompletionRoom.completionRoom!;

        Assert.False(room.isInDecoratingMode);
        Assert.All(room.upgradeStructs, s => Assert.True(s.theObject!.ActiveSelf));
        // One check for three objects: it fails if any of them is active.
        Assert.False(room.UpgradeButton!.gameObject.ActiveSelf || room.RVUpgradeButton!.gameObject.ActiveSelf || room.specialSkinText!.ActiveSelf);
        Assert.True(room.backButton!.activeInHierarchy);
        Assert.Equal(5000, game.World.Progress.Money);
    }

    /// <summary>
    /// The chosen contact picks the conversation: 0 leads to the level's own "S3" and 1 to the
    /// other option's "O3". With one contact the choice is 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Level_S3")]
    [InlineData(true, 0, "Level_S3")]
    [InlineData(true, 1, "Level_O3")]
    public void Back_goes_to_the_day_it_left_without_its_pre_scene_or_choice_again(bool twoContacts, int chosen, string scene)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Progress.LevelKey, 3);
        // Each level has a pre-scene, so going back through the normal level entry would end in a
        // scene other than the expected `Level_` one.
        var levels = Entry.EntryWorld.Levels(3, i => new Level
        {
            conversation = Entry.EntryWorld.Talk("C" + i, "S" + i, preScene: "BreakingUp"),
            otherOption = twoContacts ? new Level { conversation = Entry.EntryWorld.Talk("O" + i, "O" + i) } : null,
        });
        var game = GameFixture.Bare(levels, store);
        // The choice is stored before the room opens, as if the player had already made it that
        // day.
        game.World.Progress.SetChosenContact(3, chosen);
        game.World.Scenes.Register(DecorationRoomScene.Name, _ => DecorationRoomScene.Build(game.Content));
        game.World.Scenes.RegisterPrefix("Level_", _ => game.Manager());
        game.Open(DecorationRoomScene.Name);
        game.Host.RunFor(2.5f);

        game.Host.Tap(CompletionRoom.completionRoom!.backButton!.GetComponent<Button>()!);
        game.Host.Step(2);

        Assert.Equal(scene, game.Scene);
    }
}
