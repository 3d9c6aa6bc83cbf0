namespace LastBell.Content;

/// <summary>
/// A run of bars with one chord each, onto which the players are layered. In every line of notation "|" ends a bar, the steps of
/// a bar share it equally, "." is a rest and "-" holds the note before. A line shorter than the passage repeats.
/// </summary>
internal sealed class Passage(string chords)
{
    private readonly string[] _chords = Words(chords);
    private readonly List<Action<Signal, Func<float, float>>> _players = [];

    public int Bars => _chords.Length;

    /// <summary>Steps are notes, as in "A4 . C5 -".</summary>
    public Passage Melody(Instrument instrument, float gain, string notes, int octaves = 0) =>
        Pitched(instrument, gain, notes, (step, _) => [Pitch.Parse(step) + (octaves * Pitch.Octave)]);

    /// <summary>Steps are tones of the bar's chord (1, 3, 5, or 8 for the octave); "135" sounds three together.</summary>
    public Passage Backing(Instrument instrument, float gain, string lowestRoot, string tones) =>
        Pitched(instrument, gain, tones, (step, bar) => step.Select(tone => ChordTone(_chords[bar], Pitch.Parse(lowestRoot), tone)));

    /// <summary>Steps are the letters of <see cref="Drums.Hit"/>; "kh" strikes two together.</summary>
    public Passage Beat(float gain, string hits) =>
        AddPlayer(hits, gain, (step, _) => step.Select(letter => (int)letter), (letter, _) => Drums.Hit((char)letter));

    /// <param name="secondsAt">Gives the time in the track of a position in this passage, counted in bars.</param>
    public void PlayInto(Signal track, Func<float, float> secondsAt) => _players.ForEach(play => play(track, secondsAt));

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int ChordTone(string chord, int lowestRoot, char tone)
    {
        var root = lowestRoot + ((Pitch.InOctave(chord.TrimEnd('m'), 8) - lowestRoot) % Pitch.Octave);
        return root + tone switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => Pitch.Octave,
            _ => throw new FormatException($"'{tone}' is not a tone of a chord."),
        };
    }

    private Passage Pitched(Instrument instrument, float gain, string line, Func<string, int, IEnumerable<int>> notesOf) =>
        AddPlayer(line, gain, notesOf, (note, seconds) => instrument(Pitch.Hertz(note), seconds));

    private Passage AddPlayer(string line, float gain, Func<string, int, IEnumerable<int>> notesOf, Func<int, float, Signal> sound)
    {
        _players.Add((track, secondsAt) =>
        {
            Dictionary<(int Note, float Seconds), Signal> sounded = [];
            foreach (var (step, from, to) in Read(line))
            {
                var seconds = MathF.Round(secondsAt(to) - secondsAt(from), 2);
                foreach (var note in notesOf(step, (int)from))
                {
                    if (!sounded.TryGetValue((note, seconds), out var signal))
                        sounded[(note, seconds)] = signal = sound(note, seconds);

                    track.Add(signal, gain, secondsAt(from));
                }
            }
        });
        return this;
    }

    private IEnumerable<(string Step, float From, float To)> Read(string line)
    {
        var bars = line.Split('|');
        if (Bars % bars.Length != 0)
            throw new FormatException($"A line of {bars.Length} bars does not fit a passage of {Bars}: {line}");

        var steps = Enumerable.Range(0, Bars)
            .Select(bar => Words(bars[bar % bars.Length]))
            .SelectMany((words, bar) => words.Select((word, i) => (Word: word, At: bar + ((float)i / words.Length))))
            .Where(step => step.Word != "-")
            .Append((Word: ".", At: Bars))
            .ToList();
        return steps.Zip(steps.Skip(1), (step, next) => (step.Word, step.At, next.At)).Where(step => step.Word != ".");
    }
}
