using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Morvale.Engine;

/// <summary>
/// What the player has to be told about the machine that the game runs on: a save that could not be read, a folder that
/// cannot be written, a recording that cannot be made. The game shows each once, when it has somewhere to show it.
/// </summary>
public static class Notices
{
    private static readonly Scoped<ConcurrentQueue<string>> Waiting = Scoped.ToRun(() => new ConcurrentQueue<string>());

    public static void Post(string notice) => Waiting.Value.Enqueue(notice);

    /// <summary>The oldest notice not yet taken, those of the save first.</summary>
    public static bool TryTake([NotNullWhen(true)] out string? notice) =>
        Preferences.TryTakeNotice(out notice) || Waiting.Value.TryDequeue(out notice);
}
