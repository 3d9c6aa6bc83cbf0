/*
 * Registers two static actions with the debug console at start, labelled through nameof, so
 * renaming a method also renames its entry in the console.
 */
namespace LastBell.Game;

/// <summary>The game's actions in the debug console.</summary>
public sealed class DebugOptions : Component
{
    public static void NoAds() => AdManager.Instance.OnFake(true, true, true, true);

    public static void NextCheckPoint() => RfHolder.Instance.checkPointController.NextCheckPoint();

    protected override void OnStart()
    {
        DebugConsole.AddAction(nameof(NoAds), NoAds);
        DebugConsole.AddAction(nameof(NextCheckPoint), NextCheckPoint);
    }
}
