/*
 * Pairs a sound's name with its clip; equality compares both.
 */
namespace LastBell.Game;

public sealed record Sound(SoundName name, SoundClip clip);
