/*
 * Loads the gameplay scene, by name, when the start button is clicked.
 */
namespace LastBell.Game;

public sealed class HomePanel : Component
{
    public required Button StartButton;

    public void LoadSceneGamePlay() => Scene.Load(Constants.GamePlay);

    protected override void OnStart() => StartButton.Clicked += LoadSceneGamePlay;
}
