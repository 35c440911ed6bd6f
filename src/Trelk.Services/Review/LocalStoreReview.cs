/*
 * Plays the store's review service: both calls return an open operation at once, which the
 * scheduler completes in a later frame unless the service stalls.
 */
namespace Trelk.Services.Review;

/// <summary>Answers like a store that chooses to show nothing.</summary>
public sealed class LocalStoreReview(ServiceConditions conditions, Scheduler scheduler) : IStoreReview
{
    public int LaunchCount { get; private set; }

    /// <summary>
    /// Being offline outranks a failing store. Read on completion, so the conditions of that moment
    /// decide.
    /// </summary>
    private ReviewError Outcome =>
        !conditions.IsOnline ? ReviewError.NoConnection
        : conditions.StoreReview == ServiceHealth.Fails ? ReviewError.StoreError
        : ReviewError.None;

    public ReviewOperation RequestReviewFlow() => Begin(new ReviewInfo());

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        // Counted before the outcome is known, so launches that end in an error count too.
        LaunchCount++;
        return Begin(info);
    }

    private ReviewOperation Begin(ReviewInfo info)
    {
        var operation = new ReviewOperation();
        scheduler.AnswerWhen(() => conditions.StoreReview != ServiceHealth.Stalls, () => operation.Complete(Outcome, info));
        return operation;
    }
}
