namespace LastBell.Game;

/// <summary>Ends the weightless flight some time after its own object is switched on.</summary>
public sealed class BtnJetpackRCM : Component
{
    /// <summary>Game seconds.</summary>
    public const float timeToFly = 10;

    protected override void OnEnable() => StartRoutine(Fly());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.Seconds(timeToFly);
        var player = RfHolder.Instance.player;
        player.isNoGravity = false;
        RCMBoots.RestoreGravity();
        player.playerBooster.jetPackPrefabs.SetActive(false);
        SceneObject.SetActive(false);
    }
}
