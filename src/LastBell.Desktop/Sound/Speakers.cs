using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LastBell.Content;
using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>
/// Plays the game's sound on the default sound card. Where there is none it is silent, but still mixes, in real time, what
/// a recording is to hold.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const uint BitsInSample = 32;

    /// <summary>What the library's panning leaves of a centred stream in each speaker.</summary>
    private const float CentreGain = 0.6875f;

    private readonly Mixdown _mixdown = new();
    private readonly FillCallback _fill;
    private readonly AudioStream? _stream;
    private readonly SoundRecorder? _recorder;
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    private readonly float[] _mix = new float[SoundClip.SampleRate / 10];
    private long _mixedSamples;

    /// <param name="recording">A WAV file to which everything that is played is written as well.</param>
    /// <param name="triesCard">Without it, no sound card is looked for, as on a machine that has none.</param>
    public Speakers(string? recording = null, bool triesCard = true)
    {
        // The field keeps the delegate alive for as long as native code may call it.
        _fill = (samples, count) => _mixdown.Render(new Span<float>(samples, (int)count));

        if (triesCard)
        {
            QuietenAlsa();
            Raylib.InitAudioDevice();
        }

        if (triesCard && Raylib.IsAudioDeviceReady())
        {
            var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsInSample, channels: 1);
            Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill));
            Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
            Raylib.PlayAudioStream(stream);
            _stream = stream;
            _recorder = recording is null ? null : SoundRecorder.OfCard(recording);
        }
        else if (recording is not null)
        {
            _recorder = SoundRecorder.OfMix(recording, SoundClip.SampleRate);
            if (_recorder is null)
                return;

            Console.Error.WriteLine($"There is no sound card, so the game is silent; {recording} gets what it would play.");
        }
        else
        {
            return;
        }

        new Thread(PrepareClips) { IsBackground = true, Name = "Sound synthesis" }.Start();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillCallback(void* samples, uint count);

    /// <summary>Catches up with what the game has started, stopped and changed.</summary>
    public void Follow()
    {
        if (_stream is null && _recorder is null)
            return;

        _mixdown.Follow();
        if (_stream is null)
            MixOwedSamples();
    }

    public void Dispose()
    {
        _recorder?.Dispose();
        if (_stream is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_fill);
    }

    // Where there is no sound card, Linux's sound library would write dozens of lines about it to standard error.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    /// <summary>Without a card to ask for samples, the wall clock tells how many are due.</summary>
    private void MixOwedSamples()
    {
        for (var owed = (long)(_sinceStart.Elapsed.TotalSeconds * SoundClip.SampleRate) - _mixedSamples; owed > 0;)
        {
            var mix = _mix.AsSpan(0, (int)Math.Min(owed, _mix.Length));
            _mixdown.Render(mix);
            _recorder!.Append(mix);
            _mixedSamples += mix.Length;
            owed -= mix.Length;
        }
    }

    private static void PrepareClips()
    {
        foreach (var clip in SoundLibrary.AllClips)
            clip.Prepare();
    }
}
