/*
 * Numbers the scenes for callers that load them by index.
 */
namespace LastBell.Game;

public static class SceneIndex
{
    public const int loading = 0;
    public const int gameplay = 1;
    public const int ReloadScene = 2;
}
