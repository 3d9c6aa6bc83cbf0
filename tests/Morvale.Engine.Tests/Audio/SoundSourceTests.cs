/*
 * Checks which voices the Soundscape holds and how loud they are, without rendering any sound.
 * Each test drives one source and reads the clips or gains of Soundscape.Voices after a change or
 * a run of frames. The two clips have a length but no function to fill them, which is enough while
 * only timing and gain are tested.
 */
namespace Morvale.Engine.Tests;

public sealed class SoundSourceTests : EngineTest
{
    private readonly SoundClip _tune = new("Tune", 2);
    private readonly SoundClip _ping = new("Ping", 0.5f);
    private readonly SoundSource _source = new SceneObject("Speaker").Add<SoundSource>();

    private static IEnumerable<SoundClip> Sounding => Soundscape.Voices.Select(voice => voice.Clip);

    [Fact]
    public void OneShotsOverlapAndEndWhileTheLoopGoesOnWithoutAnythingBeingSynthesised()
    {
        List<SoundClip> started = [];
        Soundscape.Started += voice => started.Add(voice.Clip);
        (_source.Clip, _source.Loops) = (_tune, true);

        _source.Play();
        _source.PlayOnce(_ping);
        _source.PlayOnce(_ping);
        // Playing again restarts the source's clip: it is started twice but sounds once, now
        // listed after the one-shots.
        _source.Play();
        Assert.Equal([_ping, _ping, _tune], Sounding);

        Seconds(5);
        Assert.Equal([_tune], Sounding);
        Assert.Equal([_tune, _ping, _ping, _tune], started);
        Assert.False(_tune.IsPrepared || _ping.IsPrepared);
    }

    [Fact]
    public void SoundRunsOnAtTimeScaleZeroButWaitsWhileSuspended()
    {
        Clock.Scale = 0;
        _source.PlayOnce(_ping);
        GameLoop.Suspend();
        Seconds(2);
        // Two seconds would outlast the ping four times over, yet its voice is held, silent, with
        // its whole half second still to come.
        Assert.Equal(0, Assert.Single(Soundscape.Voices).Gain);

        GameLoop.Resume();
        Assert.Equal(0.5f, Until(() => !_source.IsPlaying), 0.02f);
    }

    [Fact]
    public void ASourceSoundsOnlyWhileItsObjectIsActive()
    {
        (_source.Clip, _source.PlaysOnEnable) = (_tune, true);
        _source.PlayOnce(_ping);

        _source.SceneObject.SetActive(false);
        _source.Play();
        _source.PlayOnce(_ping);
        Assert.Empty(Sounding);

        _source.SceneObject.SetActive(true);
        Assert.Equal([_tune], Sounding);
    }

    [Fact]
    public void TheClipFollowsTheVolumeAndAOneShotKeepsTheVolumeItBeganWith()
    {
        (_source.Clip, _source.Volume) = (_tune, 0.5f);
        _source.Play();
        _source.PlayOnce(_ping);
        _source.Volume = 0;
        _source.PlayOnce(_ping);

        // In order of starting: the tune has followed the volume down, the first ping keeps 0.5
        // and the second began at 0.
        Assert.Equal([0, 0.5f, 0], Soundscape.Voices.Select(voice => voice.Gain));
    }

    [Fact]
    public void TheMixerSilencesItsSourcesAndComesBackNoLouderThanItBegan()
    {
        var mixer = new SoundMixer("effects", fullDecibels: 10);
        (_source.Clip, _source.Mixer) = (_tune, mixer);
        _source.Play();
        var voice = Soundscape.Voices[0];
        Assert.Equal(1, voice.Gain);

        // Gain is 1 at fullDecibels and falls tenfold per 20 dB, so -10 gives 0.1. By that rule 20
        // would give 3.2 but is held at 1, and -80 would give 0.00003, which is beyond the
        // tolerance, so it has to be cut to silence.
        foreach (var (decibels, gain) in new[] { (-80, 0), (10, 1), (-10, 0.1f), (20, 1) })
        {
            mixer.SetVolume("effects", decibels);
            Assert.Equal(gain, voice.Gain, 1e-6f);
        }

        Assert.Throws<ArgumentException>(() => mixer.SetVolume("music", 0));
    }

    [Theory]
    [InlineData(20, 3, 1)]
    [InlineData(20, 12.5f, 0.5f)]
    [InlineData(20, 25, 0)]
    [InlineData(0, 500, 1)]
    public void ASourceWithARangeFadesWithDistanceFromTheCamera(float range, float distance, float gain)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        _source.Range = range;
        _source.PlayOnce(_ping);
        camera.Transform.Position = new Vector3(0, 0, distance);
        // Distance, unlike volume, still acts on a one-shot that has already begun.
        Frames();

        Assert.Equal(gain, Soundscape.Voices[0].Gain, 0.001f);
    }
}
