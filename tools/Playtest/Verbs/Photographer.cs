using LastBell.Desktop;

namespace LastBell.Playtest;

/// <summary>The window of a verb that takes pictures, and the folder they go to.</summary>
internal sealed class Photographer : IDisposable
{
    /// <summary>The checkpoint greets every launch with a burst that would be in the picture.</summary>
    public const float ConfettiSeconds = 3;

    private readonly string _folder;
    private readonly string? _only;

    public Photographer(Options options)
    {
        _folder = options.Folder;
        _only = options.Only;
        Directory.CreateDirectory(_folder);
        Window = new GameWindow(options.Size.Width, options.Size.Height);
    }

    public GameWindow Window { get; }

    public int Files { get; private set; }

    /// <summary>Whether any of these pictures is asked for: without <see cref="Options.Only"/>, all are.</summary>
    public bool Wants(params string[] names) => _only is null || names.Any(name => name.Contains(_only, StringComparison.Ordinal));

    /// <summary>A camera here that takes the view from the game's own at once.</summary>
    public static SceneObject Portrait(Spot from, Vector3 at)
    {
        var portrait = from.Place("Portrait");
        portrait.Transform.LookAt(at);
        portrait.Add(new VirtualCamera { Priority = int.MaxValue, BlendSeconds = 0 });
        return portrait;
    }

    /// <summary>Saves what the window shows as NAME.png, if the picture is wanted.</summary>
    public void Take(string name)
    {
        if (!Wants(name))
            return;

        // The renderer spreads the preparing of new scenery and pictures over several frames.
        for (var frame = 0; frame < 4; frame++)
            Window.Draw();

        Window.Capture(Path.Combine(_folder, $"{name}.png"));
        Files++;
    }

    public void Dispose() => Window.Dispose();
}
