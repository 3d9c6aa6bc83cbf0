namespace LastBell.Game;

/// <summary>Offers a jetpack for a rewarded video.</summary>
public sealed class JackPackBoost : Component
{
    public required SceneObject jetPackPrefabs;
    public required SceneObject timeLoad;

    public void CreateJackPack() => AdManager.Instance.ShowRewardedVideo(Grant, null, "jetpack");

    private void Grant()
    {
        // A second video buys a whole flight, not the rest of the first.
        timeLoad.SetActive(false);
        jetPackPrefabs.SetActive(true);
        timeLoad.SetActive(true);
        RfHolder.Instance.btnJackPack.SceneObject.SetActive(true);
    }
}
