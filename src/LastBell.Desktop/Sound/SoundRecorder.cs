using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>
/// Writes what the sound card is sent, after every stream and volume, to a WAV file of 32-bit floats. It works without a
/// sound card too, where the library plays into nothing at the same pace.
/// </summary>
internal sealed unsafe class SoundRecorder : IDisposable
{
    /// <summary>What the library asks of the card when it is given no rate of its own.</summary>
    private const int SampleRate = 48_000;

    private const int Channels = 2;
    private const int HeaderBytes = 46;

    private readonly Lock _gate = new();
    private readonly FileStream _file;
    private readonly ProcessCallback _process;
    private long _dataBytes;
    private bool _isClosed;

    public SoundRecorder(string path)
    {
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 1 << 16);
        _file.Write(new byte[HeaderBytes]);

        // The field keeps the delegate alive for as long as native code may call it.
        _process = (samples, frames) => Append(new ReadOnlySpan<byte>(samples, (int)frames * Channels * sizeof(float)));
        Raylib.AttachAudioMixedProcessor((delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_process));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ProcessCallback(void* samples, uint frames);

    public void Dispose()
    {
        Raylib.DetachAudioMixedProcessor((delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_process));
        lock (_gate)
        {
            _isClosed = true;
            _file.Position = 0;
            _file.Write(Header(_dataBytes));
            _file.Dispose();
        }

        GC.KeepAlive(_process);
    }

    private static byte[] Header(long dataBytes)
    {
        var header = new byte[HeaderBytes];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)Math.Min(uint.MaxValue, dataBytes + HeaderBytes - 8));
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 18);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 3);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], SampleRate * Channels * sizeof(float));
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], Channels * sizeof(float));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 8 * sizeof(float));
        "data"u8.CopyTo(span[38..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[42..], (uint)Math.Min(uint.MaxValue, dataBytes));
        return header;
    }

    private void Append(ReadOnlySpan<byte> samples)
    {
        lock (_gate)
        {
            if (_isClosed)
                return;

            _file.Write(samples);
            _dataBytes += samples.Length;
        }
    }
}
