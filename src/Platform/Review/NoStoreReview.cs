namespace Vorlakia.Platform;

/// <summary>The answer of a build that no store distributes.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public Task<ReviewInfo?> RequestReviewFlowAsync() => Task.FromResult<ReviewInfo?>(null);

    public Task LaunchReviewFlowAsync(ReviewInfo info) =>
        Task.FromException(new InvalidOperationException("There is no store to review the game in."));
}
