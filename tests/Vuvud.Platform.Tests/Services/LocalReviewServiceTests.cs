/*
 * Checks when LocalReviewService shows the game's review prompt and what it remembers of the
 * answers. Open hooks ShowPrompt to a list, so showing a prompt only stores its answer callback,
 * and a test answers by calling that entry. Requests call back at once, so no host has to be
 * stepped. The fixed clock dates the answers and decides when a player may be asked again.
 */
using Vuvud.Platform.Services;
using Vuvud.Platform.Tests.Hosting;

namespace Vuvud.Platform.Tests.Services;

/// <summary>The review flow: a granted request launches the game's prompt once; answers are kept; a rated player is not asked again.</summary>
public sealed class LocalReviewServiceTests : IDisposable
{
    private readonly TemporaryDirectory folder = new();
    private readonly FixedClock clock = new(new DateTime(2026, 6, 1, 12, 0, 0));
    /// <summary>
    /// An entry is the callback of one prompt shown, shared by the services a test opens.
    /// </summary>
    private readonly List<Action<ReviewAnswer>> prompts = [];

    private LocalReviewService Open()
    {
        var service = LocalReviewService.Open(folder.Path, clock, out var recovery);
        Assert.Null(recovery);
        service.ShowPrompt = prompts.Add;
        return service;
    }

    /// <summary>Requests and launches as the game does; true when the prompt showed.</summary>
    private bool Ask(LocalReviewService service)
    {
        // Judges by the number of prompts, since a launch can pass without showing one.
        var shown = prompts.Count;
        service.RequestReviewFlow(request => service.LaunchReviewFlow(request.Result!));
        return prompts.Count > shown;
    }

    [Fact]
    public void Without_a_prompt_to_show_the_request_fails()
    {
        // Made without Open, so ShowPrompt is not set.
        var service = new LocalReviewService(clock);
        ReviewFlowRequest? outcome = null;

        service.RequestReviewFlow(r => outcome = r);

        Assert.False(outcome!.IsSuccessful);
        Assert.Null(outcome.Result);
    }

    [Fact]
    public void A_rating_is_kept_in_the_data_folder_and_the_player_is_never_asked_again()
    {
        var service = Open();
        var closed = 0;
        service.RequestReviewFlow(r => service.LaunchReviewFlow(r.Result!, () => closed++));
        Assert.Single(prompts);
        // Launching must not report the close; that waits for the answer.
        Assert.Equal(0, closed);

        prompts[0](new ReviewAnswer(4));
        prompts[0](new ReviewAnswer(1)); // a second answer to the same prompt counts for nothing

        Assert.Equal(1, closed);
        var reopened = Open();
        Assert.Equal([(clock.Now, new ReviewAnswer(4))], reopened.Answers);
        // Far beyond the hour that follows "not now", so it is the rating that keeps the prompt
        // away.
        clock.Advance(TimeSpan.FromDays(30));
        Assert.False(Ask(reopened));
    }

    /// <summary>
    /// The hour is inclusive: 59 minutes is too soon, 60 is enough. Asking through a new instance
    /// shows that the refusal was kept in the folder.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void After_not_now_the_prompt_stays_away_for_an_hour(int minutesLater, bool asked)
    {
        var service = Open();
        Assert.True(Ask(service));
        prompts[0](ReviewAnswer.NotNow);

        clock.Advance(TimeSpan.FromMinutes(minutesLater));

        Assert.Equal(asked, Ask(Open()));
    }

    [Fact]
    public void A_granted_flow_launches_once_and_not_while_a_prompt_is_open()
    {
        var service = Open();
        ReviewInfo? info = null;
        service.RequestReviewFlow(r => info = r.Result);

        service.LaunchReviewFlow(info!);
        service.LaunchReviewFlow(info!);
        // The first prompt is still unanswered, so a fresh request shows nothing either, just like
        // launching the used info a second time.
        Assert.False(Ask(service));

        Assert.Single(prompts);
    }

    [Fact]
    public void A_damaged_answers_file_is_moved_aside()
    {
        var file = folder.PathOf(LocalReviewService.FileName);
        File.WriteAllText(file, """{"answers": [{"at": "yesterday", "rating": 9}]}""");

        var service = LocalReviewService.Open(folder.Path, clock, out var recovery);

        Assert.Contains(file + ".damaged-20260601-120000", recovery);
        Assert.Empty(service.Answers);
    }

    public void Dispose() => folder.Dispose();
}
