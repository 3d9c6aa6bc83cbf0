namespace LastBell.Game;

/// <summary>The cameras of the market hall's table sequence.</summary>
public sealed class Map7Controller : Component
{
    public required ItemTable itemTable;

    /// <summary>Looks at the table.</summary>
    public required VirtualCamera camV7;

    /// <summary>Takes the player's view, for the way back.</summary>
    public required VirtualCamera camPlayer7;

    /// <summary>The sequence is running.</summary>
    public bool isCamActive;

    public void SetCamPlayer() => RfHolder.Instance.camSetting.MatchPlayerView(camPlayer7);

    public void CheckCamActive()
    {
        if (isCamActive)
            UIManager.Instance.ButtonController.Close();
    }
}
