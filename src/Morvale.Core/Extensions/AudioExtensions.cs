/*
 * Converts volume between linear gain and decibels, plays a clip after a delay and names the audio
 * format in use.
 */
namespace Morvale.Core.Runtime.Extensions;

public enum AudioFileType
{
    Mpeg,
}

public static class AudioExtensions
{
    private const float SilenceDecibels = -144;

    /// <summary>A routine for the caller to start. The delay is in game seconds.</summary>
    public static IEnumerable<Wait> PlayOneShotDelayed(this SoundSource anAudioSource, SoundClip anAudioClip, float aDelay)
    {
        // A delay of 0 or less plays the clip at the routine's first step, without a wait.
        if (aDelay > 0)
            yield return Wait.Seconds(aDelay);

        anAudioSource.PlayOnce(anAudioClip);
    }

    public static AudioFileType PlatformAudioType() => AudioFileType.Mpeg;

    public static string PlatformAudioExtension() => ".mp3";

    public static string PlatformFileProtocol() => "file://";

    /// <summary>
    /// A gain of 1 gives 0 dB, and 0.5 gives about -6 dB. Zero is handled apart because its
    /// logarithm is minus infinity.
    /// </summary>
    public static float ToDecibel(this float linear) => linear == 0 ? SilenceDecibels : 20 * MathF.Log10(linear);

    /// <summary>
    /// Reverses ToDecibel, except that -144 gives about 0.00000006 and not 0.
    /// </summary>
    public static float ToLinear(this float dB) => MathF.Pow(10, dB / 20);
}
