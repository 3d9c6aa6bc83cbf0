using LastBell.Content;
using LastBell.Desktop;
using Raylib_cs;

using var window = new GameWindow();
var folder = DataFolder.Of("LastBell");
GameLoop.Start(LastBellGame.Settings(OutsideServices.Offline(folder)) with
{
    Preferences = new FilePreferenceStore(folder),
    Device = new DeviceFacts { OpenUrl = Raylib.OpenURL },
    WallClock = TimeProvider.System,
    Seed = Random.Shared.Next(),
});

// "--record-sound FILE" writes the speakers' output to a WAV file as well.
window.Run(args is ["--record-sound", var recording] ? recording : null);
