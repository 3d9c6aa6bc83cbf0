/*
 * Stands in for the analytics service, turning events and user properties into lines of text in
 * call order. A dependency check stays pending until the test calls Answer, which clears the
 * waiting callbacks before running them, so none runs twice.
 */
namespace Morvale.Services.Tests;

public sealed class RecordingAnalytics : IAnalyticsService
{
    private readonly List<string> _sent = [];
    private Action<AnalyticsStatus>? _waiting;

    public void Answer(AnalyticsStatus status) => Interlocked.Exchange(ref _waiting, null)?.Invoke(status);

    /// <summary>What was sent since the last call. Text is quoted, and a double ends in d.</summary>
    public string[] Take()
    {
        string[] sent = [.. _sent];
        _sent.Clear();
        return sent;
    }

    public void CheckDependencies(Action<AnalyticsStatus> answered) => _waiting += answered;

    public void Send(string eventName, params AnalyticsParameter[] parameters) =>
        _sent.Add(string.Join(' ', [eventName, .. parameters.Select(parameter => $"{parameter.Name}={Describe(parameter.Value)}")]));

    public void SetUserProperty(string name, string value) => _sent.Add($"property {name}={value}");

    /// <summary>
    /// An int or float falls through to the quoted form, so b=2 proves a long arrived and b='2'
    /// would not.
    /// </summary>
    private static string Describe(object value) => value switch
    {
        long number => $"{number}",
        double number => FormattableString.Invariant($"{number}d"),
        _ => $"'{value}'",
    };
}
