using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LastBell.Content;
using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>Plays the game's sound on the default sound card, and does nothing where there is none.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const uint BitsInSample = 32;

    /// <summary>What the library's panning leaves of a centred stream in each speaker.</summary>
    private const float CentreGain = 0.6875f;

    private readonly Mixdown _mixdown = new();
    private readonly FillCallback _fill;
    private readonly AudioStream? _stream;
    private readonly SoundRecorder? _recorder;

    /// <param name="recording">A WAV file to which everything that is played is written as well.</param>
    public Speakers(string? recording = null)
    {
        // The field keeps the delegate alive for as long as native code may call it.
        _fill = (samples, count) => _mixdown.Render(new Span<float>(samples, (int)count));

        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsInSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill));
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
        _recorder = recording is null ? null : new SoundRecorder(recording);
        new Thread(PrepareClips) { IsBackground = true, Name = "Sound synthesis" }.Start();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillCallback(void* samples, uint count);

    /// <summary>Catches up with what the game has started, stopped and changed.</summary>
    public void Follow()
    {
        if (_stream is not null)
            _mixdown.Follow();
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        _recorder?.Dispose();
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

    private static void PrepareClips()
    {
        foreach (var clip in SoundLibrary.AllClips)
            clip.Prepare();
    }
}
