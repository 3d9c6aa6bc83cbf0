/*
 * Stops game time while the settings are open and restarts it on closing.
 */
namespace LastBell.Game;

public sealed class SettingSoundUi : PausingPanel
{
    public void SetInfo() => ShowAndPause();

    public void Close() => HideAndResume();
}
