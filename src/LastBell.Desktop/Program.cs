using LastBell.Content;
using LastBell.Desktop;

using var window = new GameWindow();
GameLoop.Start(new RunSettings { Scenes = [ShowcaseScene.Definition], WallClock = TimeProvider.System, Seed = Random.Shared.Next() });
window.Run();
