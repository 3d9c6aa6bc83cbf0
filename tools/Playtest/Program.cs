using System.Text.Json;

namespace LastBell.Playtest;

public static class Program
{
    private const string Usage = """
        usage: Playtest VERB [--from N] [--to M] [--seed S] [--trace]
          play        plays from checkpoint N to checkpoint M or the win panel
                      [--runs R] plays again from the win panel's button, R runs in all, and measures the memory after each
          retry       looks for dead ends in those stages
          shots DIR   photographs those stages; all of them, and also the panels and skins, unless N or M is given
                      [--every SECONDS] adds a picture at that interval   [--size 1280x720]
                      [--gear] also shows each skin holding and wearing every kind of item
          pieces DIR  photographs the enemies, bosses and robots in each clip, and the weapons and pooled objects
          gallery DIR photographs the chasers in each clip, the vehicles and the traps' and movers' effects [--only NAME]
          monkey      presses keys and buttons at random in those stages
          bench       times the window's frames; takes --runs as play does
        """;

    public static int Main(string[] args)
    {
        if (Options.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        IOutcome outcome = options.Verb switch
        {
            "play" => Play.Run(options, Console.Out),
            "retry" => Retry.Run(options, Console.Out),
            "monkey" => Monkey.Run(options, Console.Out),
            "shots" => Shots.Run(options, Console.Out),
            "pieces" => Pieces.Run(options, Console.Out),
            "gallery" => Gallery.Run(options, Console.Out),
            _ => Bench.Run(options, Console.Out),
        };
        Console.WriteLine(JsonSerializer.Serialize(outcome, outcome.GetType(), JsonSerializerOptions.Web));
        return outcome.Succeeded ? 0 : 1;
    }
}
