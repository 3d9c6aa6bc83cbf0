using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>The native window. <see cref="Run"/> plays the running game in it; a tool may step the game and draw by itself.</summary>
public sealed class GameWindow : IDisposable
{
    private const int MaxStepsPerDraw = 4;

    /// <summary>How long a game told to end may go without a frame, or take to quit, before the process is ended.</summary>
    private static readonly TimeSpan QuittingPatience = TimeSpan.FromSeconds(5);

    private readonly WorldRenderer _world;
    private readonly CanvasPainter _canvas;
    private bool _hasFocus = true;
    private bool _isMinimised;

    /// <summary>Where no window can be had, this says why on standard error and ends the process.</summary>
    public GameWindow(int width = 1280, int height = 720)
    {
        NativeWindow.Open("Last Bell", width, height);
        _world = new WorldRenderer();
        _canvas = new CanvasPainter(_world.Portraits.Photograph);
    }

    /// <summary>What the last frame drawn cost: the world with its shadows, and the canvas over it.</summary>
    public DrawStats Stats => _world.Stats + _canvas.Stats;

    /// <summary>Plays in real time until the window is closed or the process is told to end, then quits the game.</summary>
    /// <param name="soundRecording">A WAV file that receives everything the speakers play.</param>
    public void Run(string? soundRecording = null)
    {
        using var termination = new Termination(QuittingPatience);
        using var speakers = new Speakers(soundRecording);
        Raylib.SetWindowState(ConfigFlags.VSyncHint);

        var input = new InputFeed();
        var owedSeconds = 0f;
        while (!termination.IsRequested && !Raylib.WindowShouldClose())
        {
            Raylib.SetTargetFPS(Device.TargetFrameRate > 0 ? Device.TargetFrameRate : (int)MathF.Round(1 / Clock.FixedStep));
            ReportWindowState();
            input.Feed();

            // Rounding to the nearest step keeps a display at the game's own rate from alternating between none and two.
            owedSeconds = MathF.Min(owedSeconds + Raylib.GetFrameTime(), MaxStepsPerDraw * Clock.FixedStep);
            for (; owedSeconds > Clock.FixedStep / 2; owedSeconds -= Clock.FixedStep)
                GameLoop.Step();

            // Until its first frame, a scene has every panel open and nothing in its place.
            while (Scene.IsNew && !GameLoop.IsSuspended)
                GameLoop.Step();

            speakers.Follow();
            Draw();
            termination.FrameDone();
        }

        GameLoop.Quit();
    }

    /// <summary>Shows the game as it is now.</summary>
    public void Draw()
    {
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Shows the game as it is now, and saves that picture as a PNG file.</summary>
    public void Capture(string path)
    {
        Paint();
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint()
    {
        Raylib.BeginDrawing();
        if (_isMinimised)
            return;

        Device.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _world.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _canvas.Draw();
    }

    private void ReportWindowState()
    {
        if (_hasFocus != Raylib.IsWindowFocused())
        {
            _hasFocus = !_hasFocus;
            GameLoop.NotifyFocus(_hasFocus);
            if (!_hasFocus)
                Input.ReleaseAll();
        }

        if (_isMinimised == Raylib.IsWindowMinimized())
            return;

        _isMinimised = !_isMinimised;
        if (_isMinimised)
            GameLoop.Suspend();
        else
            GameLoop.Resume();
    }
}
