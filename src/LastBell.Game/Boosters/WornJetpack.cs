namespace LastBell.Game;

/// <summary>Keeps the jetpack on the player's back while its own object is on, whichever other flight ends meanwhile.</summary>
public sealed class WornJetpack : Component
{
    private Player? _player;

    protected override void OnEnable() => _player = RfHolder.Instance.player;

    protected override void OnUpdate() => _player?.playerBooster.jetPackPrefabs.SetActive(true);

    protected override void OnDisable()
    {
        if (_player is { IsDestroyed: false, playerBooster: var booster })
            booster.jetPackPrefabs.SetActive(_player.isNoGravity || booster.BoosterUse(BoosterType.jetpack));
    }
}
