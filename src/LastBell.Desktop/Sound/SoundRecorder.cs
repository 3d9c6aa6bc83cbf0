using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>
/// Writes what is played to a WAV file of 32-bit floats: what the sound card is sent, after every stream and volume, or,
/// where there is no sound card, the game's own mix as it would have been sent.
/// </summary>
internal sealed unsafe class SoundRecorder : IDisposable
{
    /// <summary>What the library asks of the card when it is given no rate of its own.</summary>
    private const int CardRate = 48_000;

    private const int CardChannels = 2;
    private const int HeaderBytes = 46;

    private readonly Lock _gate = new();
    private readonly FileStream _file;
    private readonly int _sampleRate;
    private readonly int _channels;
    private ProcessCallback? _process;
    private long _dataBytes;
    private bool _isClosed;

    private SoundRecorder(FileStream file, int sampleRate, int channels)
    {
        (_file, _sampleRate, _channels) = (file, sampleRate, channels);
        _file.Write(new byte[HeaderBytes]);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ProcessCallback(void* samples, uint frames);

    /// <summary>Records what the sound card plays.</summary>
    public static SoundRecorder? OfCard(string path)
    {
        if (Create(path) is not { } file)
            return null;

        var recorder = new SoundRecorder(file, CardRate, CardChannels);

        // The field keeps the delegate alive for as long as native code may call it.
        recorder._process = (samples, frames) =>
            recorder.Append(new ReadOnlySpan<float>(samples, (int)frames * CardChannels));
        Raylib.AttachAudioMixedProcessor(recorder.Processor);
        return recorder;
    }

    /// <summary>Records mono samples that are handed to <see cref="Append"/>.</summary>
    public static SoundRecorder? OfMix(string path, int sampleRate) => Create(path) is { } file ? new(file, sampleRate, 1) : null;

    public void Append(ReadOnlySpan<float> samples)
    {
        lock (_gate)
        {
            if (_isClosed)
                return;

            _file.Write(MemoryMarshal.AsBytes(samples));
            _dataBytes += samples.Length * sizeof(float);
        }
    }

    public void Dispose()
    {
        if (_process is not null)
            Raylib.DetachAudioMixedProcessor(Processor);

        lock (_gate)
        {
            _isClosed = true;
            _file.Position = 0;
            _file.Write(Header(_dataBytes));
            _file.Dispose();
        }

        GC.KeepAlive(_process);
    }

    private delegate* unmanaged[Cdecl]<void*, uint, void> Processor =>
        (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_process!);

    /// <summary>
    /// A file that cannot be made is said on standard error and in the window, and the game plays on. Only a plain file will
    /// do: a pipe would hold the window black until it was read, and the header is written last, at the file's start.
    /// </summary>
    private static FileStream? Create(string path)
    {
        try
        {
            var file = PlainFile.OpenAtEnd(path);
            if (file.Length > 0)
                file.SetLength(0);

            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            var notice = $"The sound cannot be recorded to {path}: {error.Message}";
            Console.Error.WriteLine(notice);
            Notices.Post(notice);
            return null;
        }
    }

    private byte[] Header(long dataBytes)
    {
        var header = new byte[HeaderBytes];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)Math.Min(uint.MaxValue, dataBytes + HeaderBytes - 8));
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 18);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 3);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)_channels);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], (uint)_sampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], (uint)(_sampleRate * _channels * sizeof(float)));
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(_channels * sizeof(float)));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 8 * sizeof(float));
        "data"u8.CopyTo(span[38..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[42..], (uint)Math.Min(uint.MaxValue, dataBytes));
        return header;
    }
}
