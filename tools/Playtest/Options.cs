using System.Globalization;

namespace LastBell.Playtest;

public sealed record Options(string Verb)
{
    public int From { get; init; }

    /// <summary>The checkpoint to stop at; without one, the win panel.</summary>
    public int? To { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Runs to play in one process: each after the first starts from the win panel's button, where the game puts it.</summary>
    public int Runs { get; init; } = 1;

    /// <summary>Reports every step of the routes.</summary>
    public bool Trace { get; init; }

    /// <summary>Where the verbs that take pictures put them.</summary>
    public string Folder { get; init; } = "";

    /// <summary>Seconds between extra pictures.</summary>
    public float? Every { get; init; }

    /// <summary>Films a revive and a fall into a gap in each map, in place of the routes.</summary>
    public bool Strips { get; init; }

    /// <summary>Also photographs every skin holding and wearing each kind of item.</summary>
    public bool Gear { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Takes only the pictures whose names hold this.</summary>
    public string? Only { get; init; }

    /// <summary>The options, or none if the words make no sense. A verb that takes pictures is followed by their folder.</summary>
    public static Options? Parse(string[] words) => words switch
    {
        ["shots" or "pieces", var folder, .. var rest] when !folder.StartsWith("--", StringComparison.Ordinal) =>
            new Options(words[0]) { Folder = folder }.With(rest),
        ["shots" or "pieces", ..] or [] => null,
        [var verb, .. var rest] => new Options(verb).With(rest),
    };

    private Options? With(string[] words) => words switch
    {
        [] => this,
        ["--trace", .. var rest] => (this with { Trace = true }).With(rest),
        ["--gear", .. var rest] => (this with { Gear = true }).With(rest),
        ["--strips", .. var rest] => (this with { Strips = true }).With(rest),
        ["--from", var word, .. var rest] when Whole(word) is { } first => (this with { From = first }).With(rest),
        ["--to", var word, .. var rest] when Whole(word) is { } last => (this with { To = last }).With(rest),
        ["--seed", var word, .. var rest] when Whole(word) is { } seed => (this with { Seed = seed }).With(rest),
        ["--runs", var word, .. var rest] when Whole(word) is > 0 and var runs => (this with { Runs = runs }).With(rest),
        ["--every", var word, .. var rest] when float.TryParse(word, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 =>
            (this with { Every = seconds }).With(rest),
        ["--size", var word, .. var rest] when word.Split('x').Select(Whole).ToArray() is [{ } width, { } height] =>
            (this with { Size = (width, height) }).With(rest),
        ["--only", var name, .. var rest] => (this with { Only = name }).With(rest),
        _ => null,
    };

    private static int? Whole(string word) => int.TryParse(word, out var number) && number >= 0 ? number : null;
}
