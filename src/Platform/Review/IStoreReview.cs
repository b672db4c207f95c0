namespace Vorlakia.Platform;

/// <summary>The in-app review prompt of the store that the game came from.</summary>
public interface IStoreReview
{
    /// <summary>Gives what a launch needs, or null when the store cannot take a review.</summary>
    Task<ReviewInfo?> RequestReviewFlowAsync();

    Task LaunchReviewFlowAsync(ReviewInfo info);
}
