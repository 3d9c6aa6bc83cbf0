namespace Morvale.Engine;

/// <summary>Integers that outlive the run, kept in <see cref="RunSettings.Preferences"/>.</summary>
public static class Preferences
{
    // A save begun by a run that has ended must not land on top of the next run's.
    private static readonly Scoped<PreferenceStore> Store =
        Scoped.ToRun(() => GameLoop.Settings.Preferences ?? new PreferenceStore(), static store => store.AwaitWrites());

    public static int Get(string key, int fallback = 0) => Store.Value.Values.GetValueOrDefault(key, fallback);

    public static bool Has(string key) => Store.Value.Values.ContainsKey(key);

    public static void Set(string key, int value) => Store.Value[key] = value;

    /// <summary>Starts saving, without waiting. Every frame ends with this, so one frame's changes are saved together.</summary>
    public static void Flush() => Store.Value.Flush();

    /// <inheritdoc cref="PreferenceStore.TryTakeNotice"/>
    public static bool TryTakeNotice([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? notice) =>
        Store.Value.TryTakeNotice(out notice);

    internal static void FlushAndWait() => Store.Value.FlushAndWait();
}
