using LastBell.Desktop;

using var window = new GameWindow();
GameLoop.Start(new RunSettings { WallClock = TimeProvider.System, Seed = Random.Shared.Next() });
window.Run();
