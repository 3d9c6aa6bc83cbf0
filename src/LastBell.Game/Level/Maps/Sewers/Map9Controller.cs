namespace LastBell.Game;

/// <summary>The cameras of the spider's reveal.</summary>
public sealed class Map9Controller : Component
{
    /// <summary>Looks at the spider.</summary>
    public required VirtualCamera cambot;

    /// <summary>Takes the player's view, for the way back.</summary>
    public required VirtualCamera camPlayer;

    public void SetCamPlayer() => RfHolder.Instance.camSetting.MatchPlayerView(camPlayer);
}
