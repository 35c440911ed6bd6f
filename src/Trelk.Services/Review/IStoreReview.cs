namespace Trelk.Services.Review;

/// <summary>The store's in-app review. The game never learns whether it was shown, or what the player said.</summary>
public interface IStoreReview
{
    ReviewOperation RequestReviewFlow();

    /// <param name="info">The <see cref="ReviewOperation.Info"/> of a request that succeeded.</param>
    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The store's permission to launch a review.</summary>
public sealed class ReviewInfo;

public enum ReviewError
{
    None,
    NoConnection,
    StoreError,
}

public sealed class ReviewOperation : IWaitable
{
    public bool IsDone { get; private set; }

    public ReviewError Error { get; private set; }

    /// <summary>Present once the operation has ended without an error.</summary>
    public ReviewInfo? Info { get; private set; }

    internal void Complete(ReviewError error, ReviewInfo info)
    {
        IsDone = true;
        Error = error;
        Info = error == ReviewError.None ? info : null;
    }
}
