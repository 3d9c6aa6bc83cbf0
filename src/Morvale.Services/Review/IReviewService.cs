namespace Morvale.Services;

/// <summary>The store's in-app review library.</summary>
public interface IReviewService
{
    IReviewFlow CreateFlow();
}

/// <summary>Its tasks never fault: they end with an error code, which is <see cref="ReviewError.None"/> exactly on success.</summary>
public interface IReviewFlow
{
    Task<(ReviewError Error, ReviewTicket? Ticket)> Request();

    Task<ReviewError> Launch(ReviewTicket ticket);
}

/// <summary>The store's permission for one launch of the review sheet.</summary>
public sealed class ReviewTicket;

public enum ReviewError
{
    None,
    Failed,
}
