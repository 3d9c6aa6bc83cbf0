/*
 * Plays clips of known shape through a source and checks the samples that a Mixdown renders.
 * Listen takes the part of the sound card: for each fixed step it runs the game, lets the mixdown
 * follow the game's sounds, then renders that step's samples. Since the tests call Follow and
 * Render themselves, they decide how far the game runs ahead of what is heard.
 */
namespace Morvale.Engine.Tests;

public sealed class MixdownTests : EngineTest
{
    private readonly Mixdown _mixdown = new();
    private readonly SoundSource _source = new SceneObject("Speaker").Add<SoundSource>();

    [Fact]
    public void OverlappingSoundsAddUpAndAreEachHeardOnceInFull()
    {
        var clip = Prepared(0.1f, _ => 0.2f);
        _source.Loops = true;
        _source.PlayOnce(clip);
        _source.PlayOnce(clip);

        // The game gets to the end of the clip before the card has played any of it.
        _mixdown.Follow();
        Seconds(0.2f);
        var heard = Listen(0.5f);

        Assert.All(heard[..clip.Samples.Length], sample => Assert.Equal(0.4f, sample));
        Assert.All(heard[clip.Samples.Length..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void APileOfLoudSoundsIsTurnedDownRatherThanClipped()
    {
        PlayLoop(Prepared(1, time => 0.1f * MathF.Sin(MathF.Tau * 200 * time)));
        var blast = Prepared(0.5f, time => 0.8f * MathF.Sin(MathF.Tau * 200 * time));
        for (var i = 0; i < 10; i++)
            _source.PlayOnce(blast);

        var heard = Listen(0.5f);
        Assert.InRange(heard.Max(MathF.Abs), 0.8f, Mixdown.Ceiling);
        // Eleven sines in step would peak at 8.1. A sine that is scaled down spends about 9% of
        // its time within 1% of its peak, a flattened one nearly all of it.
        Assert.True(heard.Count(sample => MathF.Abs(sample) > Mixdown.Ceiling * 0.99f) < heard.Length / 5, "The peaks are flat.");

        Listen(1);
        Assert.Equal(0.1f, Listen(0.1f).Max(), 0.005f);
    }

    [Fact]
    public void ALoopStartsRepeatsAndStopsWithoutAClick()
    {
        PlayLoop(Prepared(0.11f, _ => 0.5f));
        var playing = Listen(0.5f);
        _source.Stop();
        // The leading 0 is the silence before the loop, so a jump at its start is measured too; an
        // abrupt one would be 0.5.
        float[] heard = [0, .. playing, .. Listen(0.1f)];

        Assert.Equal(0.5f, playing[^1]);
        Assert.Equal(0, heard[^1]);
        Assert.True(heard.Zip(heard.Skip(1), (one, next) => MathF.Abs(next - one)).Max() < 0.01f);
    }

    [Fact]
    public void SuspendingHoldsASoundsPlaceWhileMutingLetsItRunOn()
    {
        // Each sample is a tenth of its time in the clip, so the last one heard tells the place:
        // 0.2 after two sounding seconds, 0.4 after two more, one of them muted.
        PlayLoop(Prepared(8, time => time / 10));
        Listen(1);

        GameLoop.Suspend();
        Assert.Equal(0, Listen(2)[^1]);
        GameLoop.Resume();
        Assert.Equal(0.2f, Listen(1)[^1], 0.005f);

        _source.Volume = 0;
        Assert.Equal(0, Listen(1)[^1]);
        _source.Volume = 1;
        Assert.Equal(0.4f, Listen(1)[^1], 0.005f);
    }

    [Fact]
    public void AClipThatIsStillBeingMadeHoldsNothingUpAndComesInWhenReady()
    {
        var mayFinish = new TaskCompletionSource();
        var clip = new SoundClip("Slow", 1, samples =>
        {
            // Time-limited, so a failure before SetResult does not block the thread for good.
            mayFinish.Task.Wait(TimeSpan.FromSeconds(30));
            Array.Fill(samples, 0.5f);
        });
        PlayLoop(clip);
        Assert.Equal(0, Listen(0.1f).Max());

        mayFinish.SetResult();
        clip.Prepare();
        Assert.Equal(0.5f, Listen(0.1f)[^1]);
    }

    private static SoundClip Prepared(float seconds, Func<float, float> sampleAt)
    {
        var clip = new SoundClip("Test", seconds, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = sampleAt((float)i / SoundClip.SampleRate);
        });
        clip.Prepare();
        return clip;
    }

    private void PlayLoop(SoundClip clip)
    {
        (_source.Clip, _source.Loops) = (clip, true);
        _source.Play();
    }

    private float[] Listen(float seconds)
    {
        var heard = new float[SoundClip.CountSamples(seconds)];
        var frameLength = SoundClip.CountSamples(Clock.FixedStep);
        for (var start = 0; start < heard.Length; start += frameLength)
        {
            Frames();
            _mixdown.Follow();
            // The slice throws if it runs past the end, so the length asked for must be a whole
            // number of fixed steps.
            _mixdown.Render(heard.AsSpan(start, frameLength));
        }

        return heard;
    }
}
