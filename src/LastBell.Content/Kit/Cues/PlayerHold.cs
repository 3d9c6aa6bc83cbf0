namespace LastBell.Content;

/// <summary>Holds the player still without the on-screen controls while a scripted moment plays, and gives both back.</summary>
internal static class PlayerHold
{
    /// <summary>Does nothing to a dead player, whose controls belong to the panels.</summary>
    public static bool Begin()
    {
        var player = RfHolder.Instance.player;
        if (player.isDie)
            return false;

        player.isCannotMove = true;
        player.playerMove.ResetDirtoZero();
        UIManager.Instance.ButtonController.Close();
        return true;
    }

    /// <summary>After a death the panels give the controls back, so this leaves them alone.</summary>
    public static void End()
    {
        var player = RfHolder.Instance.player;
        if (player.isDie)
            return;

        UIManager.Instance.ButtonController.SetInfo();
        player.Unfreeze();
    }
}
