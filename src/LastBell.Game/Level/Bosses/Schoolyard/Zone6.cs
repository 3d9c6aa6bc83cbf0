/*
 * Handles the end of the boss fight, the bus that leaves the arena and the retry. OnStart finds
 * the player and hooks the boss's death and two bus events, so no handler may run before it.
 * Death, departure and replay share EndFight, which puts back the default music and the spoon and
 * closes the robot and the boss bar.
 */
namespace LastBell.Game;

/// <summary>The boss's arena: its rewards, its exit by bus, and its retry.</summary>
public sealed class Zone6 : Resettable
{
    public int ID;
    public required Boss Boss;
    public required Buss Buss;
    public required Sensor Sensor;

    /// <summary>The arena's door, hidden when the boss dies.</summary>
    public required SceneObject DoorActionBot;
    public required SceneObject arrow;
    public required SceneObject bazookaReward;
    public required SceneObject robotReward;
    public required SceneObject camFollowBus;
    public required Transform pointOutBus;

    private Player player = null!;

    public void OnBossDie()
    {
        EndFight();
        DoorActionBot.SetActive(false);
        arrow.SetActive(true);
        robotReward.SetActive(false);
        Tween.Delay(5, FollowThePlayer);
    }

    /// <summary>Leaving by bus ends a fight that is still on, as when a retry has woken the boss again behind an open gate.</summary>
    public void BusReadyOut()
    {
        camFollowBus.SetActive(true);
        // With isFind unset there is no fight to end, and after a death OnBossDie has already
        // called EndFight.
        if (!Boss.isFind || Boss.Damageable.IsDie())
            return;

        EndFight();
        Boss.SetInfo();
    }

    public void BusIn()
    {
        camFollowBus.SetActive(false);
        // The player is placed and the camera turned before the object is activated, so they
        // appear at the exit and not where they boarded.
        player.PlaceAt(pointOutBus.Position);
        FollowPlayer.Instance.ResetCam(0, pointOutBus.Euler.Y, 0);
        player.SceneObject.SetActive(true);
        FollowThePlayer();
    }

    public void BusOut() { }

    public void OnReplay(ReplayEvent e)
    {
        if (e.check_point != ID)
            return;

        // Re-arms the arena's trigger: TriggerBoss returns early while status is set, so without
        // this the next entry would bring up neither the boss bar nor the boss music.
        Sensor.status = false;
        player.Damageable.SetInfo();
        EndFight();
        robotReward.SetActive(true);
        bazookaReward.SetActive(true);
        Boss.SetInfo();
        Log.Info($"Reset checkpoint {e.check_point}");
    }

    public override void OnRetry(ReplayEvent e) => OnReplay(e);

    protected override void OnStart()
    {
        player = RfHolder.Instance.player;
        if (GameManager.Instance.PlayerProfile.checkPoint == ID)
            player.playerWeapons.ChangeWeapon(WeaponType.Spoon);

        Boss.Damageable.acDie += OnBossDie;
        Buss.acBusIn += BusIn;
        Buss.acBusReadyOut += BusReadyOut;
    }

    private void EndFight()
    {
        AudioManager.Instance.PlayMusic(MusicType.Default);
        player.playerWeapons.ChangeWeapon(WeaponType.Spoon);
        player.PlayerRobot.CloseRobot();
        UIManager.Instance.ButtonController.UihpBoss.Close();
    }

    private void FollowThePlayer() => FollowPlayer.Instance.SetTarget(player.pointLookAt);
}
