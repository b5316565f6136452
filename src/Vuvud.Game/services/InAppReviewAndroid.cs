using Vuvud.Platform.Core;
using Vuvud.Platform.Services;

namespace Vuvud.Game.Services;

/// <summary>Asks the store's review service for its rating prompt.</summary>
public static class InAppReviewAndroid
{
    public static void ShowRateUsScreen() => World.Current.Services.Find<IReviewService>()?.RequestReview();
}
