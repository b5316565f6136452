/*
 * Builds the story level, the contact choice, the mini-game frame and the prompts at three text
 * sizes, puts long or real story texts in their labels and measures the result. Each test writes
 * the size into a preference store through Store and hands that store over while the game is made,
 * so the scale is known before a panel exists. AllFit then compares the drawn text of each label
 * it finds with the label's rectangle. The names, texts and rewards come from the repository's own
 * content, so an edit to the story alone can make a case fail.
 */
using Vuvud.Game.Content;
using Vuvud.Game.Flow;
using Vuvud.Game.Scenes;
using Vuvud.Game.Services;
using Vuvud.Game.Story;
using Vuvud.Platform.Core;
using Vuvud.Platform.Prefs;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Tests.Scenes;

/// <summary>The panels of the story level, the contact choice and the mini-game frame at each text size.</summary>
public class PanelTextSizeTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each case; the content is loaded
    /// once and shared.
    /// </summary>
    private static readonly GameContent RealContent = GameContentLoader.Load(Content.RepoRoot.ContentDir);

    public static TheoryData<TextSize> Sizes => [TextSize.Normal, TextSize.Large, TextSize.Largest];

    /// <summary>
    /// A level gives one conversation, or two when it has an otherOption: three levels, one of them
    /// with a second contact, give four entries. The list is rebuilt at each use.
    /// </summary>
    private static List<Conversation> Contacts => [.. RealContent.Levels.levels.SelectMany(l => l.otherOption == null ? [l.conversation] : new[] { l.conversation, l.otherOption.conversation })];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void At_every_text_size_every_text_of_the_level_panels_stays_inside_its_box(TextSize size)
    {
        var level = new LevelHarness(Hud.HudLevel.TwoQuestions(), Store(size));
        var menu = MainMenu.mainMenu!;
        var reward = Contacts.Max(c => c.reward);
        menu.finalPanelMoneyText!.Text = "$" + reward;
        menu.X3Button!.text!.Text = MainMenu.InAll(reward * 4f);
        menu.MultiplierRewardedText!.Text = MainMenu.InAll(reward * 4f);
        var daily = level.World.FindObjectOfType<DailyReward>()!;
        daily.cashText!.Text = DailyRewardPanel.Money[^1] + "+";
        daily.diamondText!.Text = DailyRewardPanel.Diamonds[^1] + "+";
        daily.rewardPanel!.GetComponent<DailyRewardCashHandler>()!.cashText!.Text = "99999";

        foreach (var panel in new[] { menu.FinishPanel!, menu.multiplierRewardedPanel!, menu.TryAgainPanel!, menu.WatchAdPanel!.gameObject, menu.watchAdPanelDiamond!.gameObject, daily.rewardPanel })
        {
            AllFit(panel);
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void At_every_text_size_every_contact_of_the_story_fits_the_contact_choice(TextSize size)
    {
        var game = GameFixture.Game(RealContent.Levels, Store(size));
        game.Open(ContactSelectionScene.Name);
        var selector = game.World.FindObjectOfType<ContactSelector>()!;
        // Each contact is put on the left and the right at once, so the name and the button text
        // are measured in both sets of boxes.
        foreach (var contact in Contacts)
        {
            selector.mainText!.Text = contact.cloudText;
            (selector.leftText!.Text, selector.leftButtonText!.Text) = (contact.contactName, contact.ChoiceButtonText);
            (selector.rightText!.Text, selector.rightButtonText!.Text) = (contact.contactName, contact.ChoiceButtonText);
            AllFit(selector.gameObject);
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void At_every_text_size_every_text_of_the_mini_game_panels_stays_inside_its_box(TextSize size)
    {
        var game = GameFixture.Game(RealContent.Levels, Store(size));
        game.Open(BottleDuelScene.Name);
        var frame = Game.MiniGames.MiniGameGeneralManager.miniGameGeneralManager!;
        AllFit(frame.nextPanel!);
        AllFit(frame.failedPanel!);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void At_every_text_size_the_rating_prompt_and_every_reminder_on_the_banner_stay_inside_their_boxes(TextSize size)
    {
        var game = GameFixture.Bare(store: Store(size));
        game.World.Services.Set(new LocalNotificationService());
        game.World.Scenes.Register("A", _ =>
        {
            RatingPrompt.Show(_ => { });
            NotificationBanner.Create();
        });
        game.Open("A");
        AllFit(RatingPrompt.ratingPrompt!.gameObject);

        var banner = NotificationBanner.notificationBanner!;
        // The two moments lie 3 days, 9 hours and 1 minute apart and in different years.
        banner.whenText.Text = NotificationBanner.When(new DateTime(2026, 12, 28, 23, 59, 0), new DateTime(2027, 1, 1, 9, 0, 0));
        foreach (var contact in Contacts)
        {
            (banner.titleText.Text, banner.bodyText.Text) = (contact.contactName, contact.notificationText);
            AllFit(banner.gameObject);
        }
    }

    private static MemoryPreferenceStore Store(TextSize size)
    {
        var store = new MemoryPreferenceStore();
        // The size is stored by its enum name, as the settings panel does. A number such as "2"
        // would read as Normal, and the larger sizes would pass without being tried.
        store.SetString(Progress.TextSizeKey, size.ToString());
        return store;
    }

    private static void AllFit(GameObject panel)
    {
        var labels = new List<Label>();
        panel.GetComponentsInChildren(labels);
        // Without a label that follows the text scale, the size would change nothing and the panel
        // would pass for no reason; an empty panel fails here too.
        Assert.Contains(labels, l => l.followsTextScale);
        foreach (var label in labels)
        {
            var box = label.rectTransform.rect;
            var text = label.renderedBounds;
            // Only width and height are compared, with half a unit of slack for rounding: a box of
            // 300 x 60 accepts text up to 300.5 x 60.5.
            Assert.True(text.X <= box.Width + 0.5f && text.Y <= box.Height + 0.5f, $"{panel.name}: '{label.Text}' is {text} in a box of {box.Width} x {box.Height}");
        }
    }
}
