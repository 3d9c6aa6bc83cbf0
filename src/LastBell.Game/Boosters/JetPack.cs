namespace LastBell.Game;

/// <summary>Ends the offered jetpack some time after its own object is switched on.</summary>
public sealed class JetPack : Component
{
    /// <summary>Game seconds.</summary>
    public const float timeToDestroy = 15;

    protected override void OnEnable() => StartRoutine(RunOut());

    private IEnumerable<Wait> RunOut()
    {
        yield return Wait.Seconds(timeToDestroy);
        RfHolder.Instance.btnJackPack.SceneObject.SetActive(false);
        RfHolder.Instance.player.isFlying = false;
        SceneObject.SetActive(false);
    }
}
