namespace Vuvud.Platform.Services;

/// <summary>
/// The store's review flow in its two steps: ask for a flow, then launch it with what the request returned. The
/// store decides whether its prompt really shows; the caller never learns what the player did.
/// </summary>
public interface IReviewFlowService
{
    /// <summary>Asks for a review flow; <paramref name="completed"/> receives the outcome.</summary>
    void RequestReviewFlow(Action<ReviewFlowRequest> completed);

    /// <summary>Launches a granted flow; <paramref name="completed"/> runs once the prompt is gone (or never showed).</summary>
    void LaunchReviewFlow(ReviewInfo info, Action? completed = null);
}

/// <summary>What a review request returned: the review information to launch with, or an error.</summary>
public sealed record ReviewFlowRequest(ReviewInfo? Result, string? Error)
{
    public bool IsSuccessful => Error == null && Result != null;
}

/// <summary>One granted review flow; it launches once.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo()
    {
    }
}

/// <summary>What the player did with the rating prompt: a rating of 1 to 5, or 0 for "not now".</summary>
public readonly record struct ReviewAnswer(int Rating)
{
    public static readonly ReviewAnswer NotNow = new(0);

    public bool IsRated => Rating > 0;
}
