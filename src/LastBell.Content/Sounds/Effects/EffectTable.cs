/*
 * Builds clips through Mastering and stores them by SoundName, returning itself so that groups of
 * effects can be chained.
 */
namespace LastBell.Content;

/// <summary>Collects recipes under the names by which the game asks for them.</summary>
internal sealed class EffectTable
{
    public Dictionary<SoundName, SoundClip> Clips { get; } = [];

    public EffectTable OneShot(SoundName name, float seconds, float loudness, Func<Signal, Signal> recipe) =>
        Add(name, Mastering.OneShot(name.ToString(), seconds, loudness, recipe));

    public EffectTable Loop(SoundName name, float seconds, float loudness, Func<Signal, Signal> recipe) =>
        Add(name, Mastering.Loop(name.ToString(), seconds, loudness, recipe));

    private EffectTable Add(SoundName name, SoundClip clip)
    {
        // Dictionary.Add throws on a repeated key, so a name may be registered once per table,
        // whichever group does it.
        Clips.Add(name, clip);
        return this;
    }
}
