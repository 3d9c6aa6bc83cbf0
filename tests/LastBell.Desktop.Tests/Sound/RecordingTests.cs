/*
 * Runs the game's sound without a card and checks the recording left on disk. One test plays a
 * steady tone in real time, closes the speakers and reads the file back as header and samples. The
 * other gives a path that cannot be recorded to and expects a notice instead of an exception or a
 * hang.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LastBell.Desktop.Tests;

public sealed class RecordingTests : EngineTest
{
    private const float Loudness = 0.5f;

    private readonly TemporaryFolder _folder = new();

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Without_a_sound_card_the_recording_holds_what_the_game_plays_as_it_plays()
    {
        var tone = new SoundClip("tone", 5, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = Loudness * MathF.Sin(2 * MathF.PI * 440 * i / SoundClip.SampleRate);
        });
        tone.Prepare();
        new SceneObject("Speaker").Add(new SoundSource { Clip = tone }).Play();
        Frames();

        var path = _folder.PathOf("sound.wav");
        var playing = Stopwatch.StartNew();
        // The file is read only after this block has disposed of the speakers, so the lengths in
        // its header are checked in their final state.
        using (var speakers = new Speakers(path, triesCard: false))
        {
            while (playing.Elapsed < TimeSpan.FromSeconds(0.5))
            {
                Frames();
                speakers.Follow();
                Thread.Sleep(15);
            }
        }

        var file = File.ReadAllBytes(path);
        var header = file.AsSpan(0, 46);
        Assert.Equal(("RIFF", "WAVE", "data"), (Text(header[..4]), Text(header[8..12]), Text(header[38..42])));
        // Format 3 is floating-point samples and 1 is the channel count. The format chunk is 18
        // bytes long here, which puts the data at byte 46 rather than the usual 44.
        Assert.Equal((3, 1, SoundClip.SampleRate), (Word(header[20..]), Word(header[22..]), BinaryPrimitives.ReadInt32LittleEndian(header[24..])));
        Assert.Equal(file.Length - 46, BinaryPrimitives.ReadInt32LittleEndian(header[42..]));

        var samples = MemoryMarshal.Cast<byte, float>(file.AsSpan(46));
        // The recording must keep pace with the clock: at least 0.45 s of sound, and no more than
        // the time that has really passed, as the stopwatch is still running.
        Assert.InRange(samples.Length, 0.45 * SoundClip.SampleRate, playing.Elapsed.TotalSeconds * SoundClip.SampleRate);
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        // A peak between 0.475 and 0.525 shows that the tone was neither lost, clipped nor mixed
        // in twice.
        Assert.InRange(peak, 0.95f * Loudness, 1.05f * Loudness);
    }

    /// <summary>A pipe with no reader would hold the window black until someone read it.</summary>
    [Theory]
    [InlineData("a missing folder")]
    [InlineData("a pipe")]
    public void A_recording_that_cannot_be_made_is_told_and_the_game_plays_on(string where)
    {
        var path = where == "a pipe" ? _folder.Pipe("sound.wav") : _folder.PathOf("no such folder/sound.wav");
        Deadline.Within("Opening the recording", () =>
        {
            using var speakers = new Speakers(path, triesCard: false);
            speakers.Follow();
        });

        Assert.True(Notices.TryTake(out var notice));
        Assert.Contains(path, notice);
    }

    private static string Text(ReadOnlySpan<byte> bytes) => System.Text.Encoding.ASCII.GetString(bytes);

    private static int Word(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt16LittleEndian(bytes);
}
