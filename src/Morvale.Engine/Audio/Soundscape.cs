namespace Morvale.Engine;

/// <summary>All that is sounding, for a host to play or a test to watch.</summary>
public static class Soundscape
{
    private static readonly Scoped<State> Current = Scoped.ToRun(() => new State());

    /// <summary>Raised for every voice of this run as it begins, audible or not.</summary>
    public static event Action<Voice>? Started
    {
        add => Current.Value.Started += value;
        remove => Current.Value.Started -= value;
    }

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Voice> Voices => Current.Value.Voices;

    internal static void Start(Voice voice)
    {
        Current.Value.Voices.Add(voice);
        Current.Value.Started?.Invoke(voice);
    }

    internal static void Stop(SoundSource source, bool includeOneShots)
    {
        foreach (var voice in Current.Value.Voices)
            voice.IsStopped |= voice.Source == source && (includeOneShots || !voice.IsOneShot);

        DropFinished();
    }

    internal static bool HasVoiceOf(SoundSource source)
    {
        foreach (var voice in Current.Value.Voices)
        {
            if (voice.Source == source)
                return true;
        }

        return false;
    }

    internal static void DropFinished() => Current.Value.Voices.RemoveAll(static voice => voice.CheckOver());

    private sealed class State : IDisposable
    {
        public readonly List<Voice> Voices = [];
        public Action<Voice>? Started;

        public void Dispose() => Voices.ForEach(static voice => voice.IsStopped = true);
    }
}
