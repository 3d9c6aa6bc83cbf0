namespace LastBell.Game;

/// <summary>Starts the boss fight when the player walks into the arena.</summary>
public sealed class TriggerBoss : Sensor
{
    public required Boss Boss;

    public override void Process(Player player)
    {
        if (status)
            return;

        UIManager.Instance.ButtonController.UihpBoss.SetInfo(player.Damageable, Boss.Damageable);
        status = true;
        action?.Invoke();
        AudioManager.Instance.PlayMusic(MusicType.Boss);
    }
}
