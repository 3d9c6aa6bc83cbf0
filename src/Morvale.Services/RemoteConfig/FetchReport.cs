/*
 * Describes the latest fetch; a default value reads as Pending with no failure, because those
 * members are zero.
 */
namespace Morvale.RemoteConfig;

public readonly record struct FetchReport(
    FetchResult Result,
    DateTimeOffset Time = default,
    FetchFailure Failure = FetchFailure.None,
    DateTimeOffset ThrottledUntil = default);

public enum FetchResult
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}
