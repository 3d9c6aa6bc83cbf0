/*
 * Runs one playtest verb from the command line and reports how it went. Main parses the words into
 * options, looks the verb up in a table of functions and hands the chosen one the options and
 * standard output. The outcome it returns is printed as JSON after anything the verb wrote there,
 * and its success decides the exit code: 0 for success, 1 for failure, 2 when the command line
 * made no sense.
 */
using System.Text.Json;

namespace LastBell.Playtest;

public static class Program
{
    private const string Usage = """
        usage: Playtest VERB [--from N] [--to M] [--seed S] [--trace]
          play        plays from checkpoint N to checkpoint M or the win panel
                      [--runs R] plays again from the win panel's button, R runs in all, and measures the memory after each
          retry       looks for dead ends in those stages
          monkey      presses keys and buttons at random in those stages
          bench       times the window's frames; takes --runs as play does
          shots DIR   photographs those stages; all of them, and also the panels and skins, unless N or M is given
                      [--every SECONDS] adds a picture at that interval
                      [--gear] also shows each skin holding and wearing every kind of item
                      [--strips] in place of the routes, films a revive and a fall into a gap in each map, as map-MM-revive-step-NNN
                      and map-MM-fall-step-NNN, a picture every 0.25 s unless --every says otherwise
          pieces DIR  photographs each piece alone: the enemies, bosses, chasers and robots in each clip, the weapons,
                      pooled objects and vehicles, and the traps and movers at work
        the verbs that take pictures also take [--size 1280x720] and [--only NAME], which takes only the pictures whose names hold NAME
        """;

    /// <summary>
    /// The lookup is case-sensitive. A new verb needs an entry here and a line in the usage text,
    /// and one that takes a folder must also be named in Options.Parse.
    /// </summary>
    private static readonly Dictionary<string, Func<Options, TextWriter, IOutcome>> Verbs = new()
    {
        ["play"] = Play.Run,
        ["retry"] = Retry.Run,
        ["monkey"] = Monkey.Run,
        ["bench"] = Bench.Run,
        ["shots"] = Shots.Run,
        ["pieces"] = Pieces.Run,
    };

    public static int Main(string[] args)
    {
        // Parse refuses malformed options, such as "play --runs 0", but lets an unknown verb
        // through, so the table lookup has to catch that.
        if (Options.Parse(args) is not { } options || !Verbs.TryGetValue(options.Verb, out var verb))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var outcome = verb(options, Console.Out);
        // The runtime type is passed because serializing as IOutcome would write only the
        // properties that interface declares.
        Console.WriteLine(JsonSerializer.Serialize(outcome, outcome.GetType(), JsonSerializerOptions.Web));
        return outcome.Succeeded ? 0 : 1;
    }
}
