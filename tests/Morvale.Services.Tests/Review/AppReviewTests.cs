/*
 * Checks when the review manager launches the store's review flow and when it opens the store page
 * in its place. The manager requests a ticket at start-up, which becomes request 0, and a rating
 * without a ticket at hand relies on request 1. Tests decide when and how requests finish through
 * Answer, call Rate, and compare the launched tickets and opened addresses.
 */
namespace Morvale.Services.Tests;

public sealed class AppReviewTests : EngineTest
{
    private const string StorePage = "https://store.example/store/apps/details?id=the.game";

    private readonly List<string> _opened = [];
    private readonly ScriptedStore _store = new();
    private readonly AppReviewManager _manager;

    public AppReviewTests()
    {
        // The restart must precede the manager, as it supplies the application id for the page
        // address and the list that records opened pages.
        Restart(new RunSettings { Device = new DeviceFacts { ApplicationId = "the.game", OpenUrl = _opened.Add } });
        _manager = new SceneObject("Review").Add(new AppReviewManager { reviewService = _store, storeHost = "store.example" });
        // Lets the manager make its start-up request, without which Answer(0, ...) would find
        // nothing to complete.
        Frames();
    }

    [Fact]
    public void Each_launch_uses_up_its_ticket_and_only_a_failed_one_opens_the_store_page()
    {
        var first = Answer(0, ReviewError.None);
        Rate();
        Assert.Empty(_opened);

        _store.LaunchResult = ReviewError.Failed;
        // The first ticket is spent, so this rating has to wait for request 1, which is answered
        // on the next line.
        Rate();
        var second = Answer(1, ReviewError.None);
        Assert.Equal([first, second], _store.Launched);
        Assert.Equal([StorePage], _opened);
    }

    [Fact]
    public void When_requests_fail_only_a_launch_opens_the_store_page()
    {
        Answer(0, ReviewError.Failed);
        // A failed start-up request stays silent because the player has not asked to rate yet.
        Assert.Empty(_opened);

        Rate();
        Answer(1, ReviewError.Failed);
        Assert.Equal([StorePage], _opened);
        Assert.Empty(_store.Launched);
    }

    [Fact]
    public void Rating_before_the_start_up_request_answers_abandons_it()
    {
        Rate();
        // A good ticket that arrives after the rating is dropped: Launched stays empty, and the
        // failure of request 1 decides the outcome.
        Answer(0, ReviewError.None);
        Answer(1, ReviewError.Failed);
        Assert.Equal([StorePage], _opened);
        Assert.Empty(_store.Launched);
    }

    private void Rate()
    {
        _manager.RateAndReview();
        Frames(5);
    }

    /// <summary>
    /// Completes a request and runs frames so the manager can react. The request must already exist
    /// and can be completed once; a ticket is made for success alone.
    /// </summary>
    private ReviewTicket? Answer(int request, ReviewError error)
    {
        var ticket = error == ReviewError.None ? new ReviewTicket() : null;
        _store.Requests[request].SetResult((error, ticket));
        Frames(5);
        return ticket;
    }

    private sealed class ScriptedStore : IReviewService, IReviewFlow
    {
        public List<TaskCompletionSource<(ReviewError, ReviewTicket?)>> Requests { get; } = [];

        public List<ReviewTicket?> Launched { get; } = [];

        public ReviewError LaunchResult { get; set; }

        public IReviewFlow CreateFlow() => this;

        public Task<(ReviewError Error, ReviewTicket? Ticket)> Request()
        {
            Requests.Add(new());
            // The task stays unfinished until Answer sets its result, which lets a test place a
            // rating before or after it.
            return Requests[^1].Task;
        }

        public Task<ReviewError> Launch(ReviewTicket ticket)
        {
            Launched.Add(ticket);
            // Launches finish at once, so LaunchResult has to be set before Rate or before the
            // answer that triggers the launch.
            return Task.FromResult(LaunchResult);
        }
    }
}
