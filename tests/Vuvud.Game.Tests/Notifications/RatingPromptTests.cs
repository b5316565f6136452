/*
 * Checks the rating prompt from the request to the recorded answer. The constructor connects a
 * local review service to RatingPrompt.Show and loads an empty scene for the prompt to open over.
 * Ask sends a request through ReviewRequest and returns the open prompt; the tests then tap a
 * heart or the not-now button and read the answer back from the service. The clock is moved by
 * hand to test when a later request may ask again.
 */
using Vuvud.Game.Art;
using Vuvud.Game.Services;
using Vuvud.Platform.Core;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Tests.Notifications;

/// <summary>The review request opens the game's rating prompt; the player's answer goes to the review service.</summary>
public sealed class RatingPromptTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly FixedClock clock = new(new DateTime(2026, 6, 1, 12, 0, 0));
    private readonly LocalReviewService review;

    public RatingPromptTests()
    {
        GameWorld.LoadFonts(world, Content.RepoRoot.ContentDir);
        // The service hands over a report callback and the prompt passes it the player's choice,
        // which is how a tap ends up in Answers.
        review = new LocalReviewService(clock) { ShowPrompt = report => RatingPrompt.Show(report) };
        world.Services.Set<IClock>(clock);
        world.Services.Set<IReviewFlowService>(review);
        world.Scenes.Register("Level", _ => new GameObject("Level"));
        host = new HeadlessHost(world);
        world.Scenes.LoadScene("Level");
        host.Step();
    }

    private static RatingPrompt? Prompt => RatingPrompt.ratingPrompt;

    /// <summary>
    /// Fails the test if no prompt has opened after half a second, so callers can use the result
    /// without a null check.
    /// </summary>
    private RatingPrompt Ask()
    {
        ReviewRequest.ShowRateUsScreen();
        host.RunFor(0.5f);
        return Assert.IsType<RatingPrompt>(Prompt);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_heart_fills_the_hearts_up_to_it_gives_the_rating_and_closes_with_a_thank_you(int hearts)
    {
        var prompt = Ask();

        // Hearts are counted from one and buttons from zero, so a rating of 4 taps index 3.
        host.Tap(prompt.heartButtons[hearts - 1]);

        Assert.Equal(new ReviewAnswer(hearts), Assert.Single(review.Answers).Answer);
        // Counting by picture proves both sides: for 4, exactly four hearts are filled and the
        // others are not.
        Assert.Equal(hearts, prompt.heartImages.Count(i => i.sprite == PictureLibrary.Get("ui_heart")));
        // The timed stages follow one another: the pause after rating, the closing of the card,
        // then the thanks. The extra 0.1 second carries over, so the later wait ends past the last
        // stage.
        host.RunFor(RatingPrompt.RatedPause + RatingPrompt.CloseSeconds + 0.1f);
        Assert.True(prompt.thanks.activeInHierarchy);
        Assert.False(prompt.card.activeInHierarchy);
        host.RunFor(RatingPrompt.ThanksSeconds);
        Assert.Null(Prompt);
    }

    [Fact]
    public void Not_now_closes_the_prompt_and_a_later_request_asks_again()
    {
        host.Tap(Ask().notNowButton);
        host.RunFor(RatingPrompt.CloseSeconds + 0.1f);

        Assert.Null(Prompt);
        Assert.Equal(ReviewAnswer.NotNow, Assert.Single(review.Answers).Answer);
        // After a not-now answer, a request is good again once QuietTime has passed; Ask itself
        // fails if no prompt opens.
        clock.Advance(LocalReviewService.QuietTime);
        Ask();
    }

    [Fact]
    public void A_player_who_rated_is_not_asked_again()
    {
        host.Tap(Ask().heartButtons[2]);
        host.RunFor(RatingPrompt.RatedPause + RatingPrompt.CloseSeconds + RatingPrompt.ThanksSeconds + 0.1f);
        // Ten days pass on the clock, and a request must still open nothing because a rating was
        // given.
        clock.Advance(TimeSpan.FromDays(10));

        ReviewRequest.ShowRateUsScreen();
        host.Step();

        Assert.Null(Prompt);
    }

    [Fact]
    public void A_failed_request_shows_nothing_and_raises_nothing()
    {
        // Without this delegate the service has no prompt to open, so the request fails. It must
        // not throw, and no answer may be recorded.
        review.ShowPrompt = null;

        ReviewRequest.ShowRateUsScreen();
        host.Step();

        Assert.Null(Prompt);
        Assert.Empty(review.Answers);
    }
}
