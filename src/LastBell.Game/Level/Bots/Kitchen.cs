namespace LastBell.Game;

/// <summary>Clears the kitchen when the chef dies, and sets the fight up again on a retry from its checkpoint.</summary>
public sealed class Kitchen : Component
{
    public int ID;

    /// <summary>What the fight needs and his death hides: the food and the bazooka's pick-up.</summary>
    public required SceneObject[] allObj;
    public required Bot_Cheif botCheif;
    public required DoorActionBot doorActionBot;

    protected override void OnStart()
    {
        EventManager.Instance.AddListener<ReplayEvent>(OnReplay);
        StartRoutine(ClearAfterFight());
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<ReplayEvent>(OnReplay);

    private IEnumerable<Wait> ClearAfterFight()
    {
        yield return Wait.Until(botCheif.IsDie);
        allObj.SetAllActive(false);
        yield return Wait.Seconds(2);
        botCheif.SceneObject.SetActive(false);
    }

    private void OnReplay(ReplayEvent e)
    {
        if (e.check_point != ID)
            return;

        if (botCheif.IsDie())
        {
            allObj.SetAllActive(true);
            StopRoutines();
            StartRoutine(ClearAfterFight());
        }

        botCheif.SceneObject.SetActive(true);
        botCheif.Reset();
        doorActionBot.Reset();
        RfHolder.Instance.player.playerWeapons.ChangeBullet(0, true);
        AudioManager.Instance.PlayMusic(MusicType.Default);
    }
}
