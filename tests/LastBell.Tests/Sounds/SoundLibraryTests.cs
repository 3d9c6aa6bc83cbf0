/*
 * Measures the samples of the game's sound clips: level, balance around zero, clean ends, smooth
 * loops and steady music. Most checks run over the whole library, with Loops deciding whether a
 * clip is held to the rule for seams or the one for silent ends. The last test plays a placed
 * sound and works the mixer instead.
 */
namespace LastBell.Tests;

public sealed class SoundLibraryTests : EngineTest
{
    /// <summary>
    /// A clip missing from this list is tested as a one-shot, so a new looping sound belongs here.
    /// </summary>
    private static readonly SoundClip[] Loops =
    [
        .. SoundLibrary.Music.Values,
        .. new[] { SoundName.SfxMove, SoundName.SfxJetPack, SoundName.SfxLava, SoundName.SfxRollingRock }
            .Select(name => SoundLibrary.Effects[name]),
        LevelSounds.Wind, LevelSounds.Fan, LevelSounds.Pouring, LevelSounds.BusEngine, LevelSounds.Helicopter, LevelSounds.LaserHum,
    ];

    [Fact]
    public void EveryNameHasASoundOfItsOwn()
    {
        Assert.Equal(Enum.GetValues<SoundName>(), SoundLibrary.Effects.Keys.Order());
        Assert.Equal(Enum.GetValues<MusicType>(), SoundLibrary.Music.Keys.Order());
        // Compares the first 3000 samples as text; a shorter clip makes the slice throw.
        Assert.Distinct(SoundLibrary.AllClips.Select(clip => string.Join(' ', clip.Samples[..3000].ToArray())));
    }

    [Fact]
    public void EveryClipIsAudibleCentredAndLeavesHeadroom() => Assert.All(SoundLibrary.AllClips, clip =>
    {
        var samples = clip.Samples.ToArray();
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, Mixdown.Ceiling);
        Assert.InRange(Decibels(samples), -32, -14);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
    });

    [Fact]
    public void OneShotsBeginAndEndInSilence() => Assert.All(SoundLibrary.AllClips.Except(Loops), clip =>
        Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.001f));

    [Fact]
    public void LoopsAreAsSmoothAtTheSeamAsJustBeforeIt() => Assert.All(Loops, clip =>
    {
        // The last 200 samples and the first one give 200 steps, the last of which is the seam.
        float[] joined = [.. clip.Samples[^200..], clip.Samples[0]];
        var steps = joined.Zip(joined.Skip(1), (one, next) => MathF.Abs(next - one)).ToArray();
        // If the largest step before the seam is 0.02, the seam may be 0.031; the small constant
        // lets near silence pass.
        Assert.InRange(steps[^1], 0, (steps[..^1].Max() * 1.5f) + 0.001f);
    });

    [Fact]
    public void TracksAreLongAndKeepAnEvenLevelFromStartToEnd() => Assert.All(SoundLibrary.Music.Values, track =>
    {
        Assert.True(track.Seconds >= 20);
        Assert.All(track.Samples.ToArray().Chunk(SoundClip.SampleRate * 2), stretch => Assert.InRange(Decibels(stretch), -29, -19));
    });

    [Fact]
    public void TheEffectsSwitchSilencesPlacedSoundsAndRestoresThem()
    {
        new SceneObject("Fan").AddSoundLoop(LevelSounds.Fan, volume: 0.7f);
        Seconds(3);
        var voice = Assert.Single(Soundscape.Voices);
        Assert.Equal(0.7f, voice.Gain);

        SoundLibrary.Mixer.SetVolume("sfxSound", -80);
        Assert.Equal(0, voice.Gain);
        SoundLibrary.Mixer.SetVolume("sfxSound", 10);
        Assert.Equal(0.7f, voice.Gain);
    }

    /// <summary>
    /// Level of the mean square: a steady 0.1 gives 0.01, so -20. Pure silence gives negative
    /// infinity and fails any range.
    /// </summary>
    private static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
