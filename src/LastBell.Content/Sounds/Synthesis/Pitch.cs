namespace LastBell.Content;

/// <summary>Notes are counted in semitones, with middle C at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads a note such as "A4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) => InOctave(note[..^1], note[^1] - '0');

    /// <summary>Reads a note without its octave, such as "A" or "Bb".</summary>
    public static int InOctave(string name, int octave)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        int? accidental = name[1..] switch { "" => 0, "#" => 1, "b" => -1, _ => null };
        return natural >= 0 && accidental is { } shift
            ? natural + shift + (Octave * (octave + 1))
            : throw new FormatException($"\"{name}\" is not a note.");
    }

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);
}
