/*
 * Grants a fresh ticket for every request and reports success for every launch, acting as both the
 * service and its flow.
 */
namespace Morvale.Services;

/// <summary>A review flow that succeeds and shows nothing.</summary>
public sealed class OfflineReview : IReviewService, IReviewFlow
{
    public IReviewFlow CreateFlow() => this;

    public Task<(ReviewError Error, ReviewTicket? Ticket)> Request() =>
        NextFrame<(ReviewError, ReviewTicket?)>((ReviewError.None, new ReviewTicket()));

    public Task<ReviewError> Launch(ReviewTicket ticket) => NextFrame(ReviewError.None);

    private static Task<T> NextFrame<T>(T result)
    {
        // Stays incomplete until the loop runs the posted action, so callers must poll or await
        // it.
        var answer = new TaskCompletionSource<T>();
        GameLoop.Post(() => answer.SetResult(result));
        return answer.Task;
    }
}
