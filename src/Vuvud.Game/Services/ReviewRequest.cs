using Vuvud.Platform.Core;
using Vuvud.Platform.Logging;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>Asks the store's review service for its rating prompt.</summary>
public static class ReviewRequest
{
    /// <summary>
    /// Requests a review flow and, when the request succeeds, launches it. The game never learns whether the
    /// prompt showed or what the player chose; a failed request shows nothing.
    /// </summary>
    public static void ShowRateUsScreen()
    {
        var services = World.Current.Services;
        var flow = services.Find<IReviewFlowService>();
        if (flow == null)
        {
            // Tools and tests that run on the recorded stand-in have the one-step service only.
            services.Find<IReviewService>()?.RequestReview();
            return;
        }

        flow.RequestReviewFlow(request =>
        {
            if (request.IsSuccessful)
            {
                flow.LaunchReviewFlow(request.Result!);
            }
            else
            {
                Log.Info($"Review request refused: {request.Error}");
            }
        });
    }
}
