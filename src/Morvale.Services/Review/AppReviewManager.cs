/*
 * Requests a review ticket at start-up so that RateAndReview can usually launch at once. Without a
 * ticket, LaunchReview asks again and waits for the answer. A refused forced request or a failed
 * launch leads to the store page instead.
 */
namespace Morvale.Services;

/// <summary>Opens the store's review sheet, or the game's store page when that fails.</summary>
[Singleton("AppReviewManager", true)]
public sealed class AppReviewManager : Singleton<AppReviewManager>
{
    public required IReviewService reviewService;
    public required string storeHost;

    private IReviewFlow? _reviewManager;
    private ReviewTicket? _playReviewInfo;
    private Routine? _startUpRequest;

    /// <summary>
    /// Created on first use and then shared by requests and launches.
    /// </summary>
    private IReviewFlow Flow => _reviewManager ??= reviewService.CreateFlow();

    public override void Init() { }

    public void RateAndReview() => StartRoutine(LaunchReview());

    /// <summary>Asks for review information; with <paramref name="force"/>, a refusal opens the store page.</summary>
    public IEnumerable<Wait> InitReview(bool force)
    {
        Log.Info("start init review");
        var request = Flow.Request();
        yield return Wait.Until(() => request.IsCompleted);

        // Reading Result cannot block here, because the wait above ends only when the task is
        // complete.
        if (request.Result.Error == ReviewError.None)
        {
            _playReviewInfo = request.Result.Ticket;
            Log.Info("init review complete");
        }
        else if (force)
        {
            DirectlyOpen();
        }
    }

    public void DirectlyOpen() => Device.OpenUrl($"https://{storeHost}/store/apps/details?id={Uri.EscapeDataString(Device.ApplicationId)}");

    protected override void OnStart() => _startUpRequest = StartRoutine(InitReview(force: false));

    private IEnumerable<Wait> LaunchReview()
    {
        Log.Info("Open Review");
        if (_playReviewInfo is null)
        {
            // Drops a start-up request that may still be waiting, so that it does not store a
            // ticket alongside the forced request.
            _startUpRequest?.Stop();
            yield return Wait.For(StartRoutine(InitReview(force: true)));

            // A refusal has already opened the store page inside InitReview, so there is nothing
            // left to launch.
            if (_playReviewInfo is null)
                yield break;
        }

        var launch = Flow.Launch(_playReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);

        // A ticket is good for one launch, so it is cleared whatever the result, and the next call
        // requests another.
        _playReviewInfo = null;
        if (launch.Result != ReviewError.None)
            DirectlyOpen();
    }
}
