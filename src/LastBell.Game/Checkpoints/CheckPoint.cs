/*
 * Completes a waiting checkpoint when the player comes within range or enters its trigger,
 * whichever happens first. Both paths test the same state and run ProcessSave, which stores the
 * progress through SaveState before it shows the effects. SetInfo instead restores the state from
 * a saved index, without saving or raising an event. The ID must be set before either, since it is
 * both compared and stored.
 */
namespace LastBell.Game;

public enum CheckPointState : byte
{
    none,
    completed,
}

/// <summary>Saves the player's progress on arrival.</summary>
public sealed class CheckPoint : Component
{
    /// <summary>The index in <see cref="CheckPointController.listCheckPoint"/>.</summary>
    public int ID;
    public CheckPointState checkPointState;
    public float activationDistance = 1.5f;
    public MeshRenderer meshRenderer = null!;

    /// <summary>A template, copied to the checkpoint when it is completed.</summary>
    public SceneObject? vfxCheckPoint;
    public required SceneObject vfxComplete;
    public SceneObject? wallBlockOn;

    private bool IsWaiting => checkPointState != CheckPointState.completed;

    public void SetID(int id)
    {
        ID = id;
        SceneObject.Name = $"check_point_{id}";
    }

    public void SetInfo(int check_point_completed)
    {
        // With a saved index of 3, IDs 0 to 3 come back completed and 4 still waits.
        checkPointState = check_point_completed >= ID ? CheckPointState.completed : CheckPointState.none;
        if (!IsWaiting)
            ShowEffects();
    }

    public void ProcessSave()
    {
        // Marks the checkpoint completed first, so that neither the distance test nor the trigger
        // runs this again.
        SaveState();
        meshRenderer.Color = Color.Red;
        SoundName.SfxCheckPoint.Play();
        ShowEffects();
        UIManager.Instance.CheckPointUi.SetInfo();
        wallBlockOn?.SetActive(true);
        AdManager.Instance.ShowInterstitialAds("check_point_completed", false, null);
        Analytics.TrackAtCheckPoint(AnalyticsEvent.check_point_completed);
        Analytics.TrackAtCheckPoint($"{AnalyticsEvent.check_point_completed}_{GameManager.Instance.PlayerProfile.playTime}");
    }

    public void SaveState()
    {
        checkPointState = CheckPointState.completed;
        var profile = GameManager.Instance.PlayerProfile;
        profile.checkPoint = ID;
        profile.Save();

        // The profile must already hold the new ID here, because UpdateStage reads the stage
        // number from it.
        var hud = UIManager.Instance.ButtonController;
        hud.UpdateStage();
        hud.progressGame.UpdateCheckPoints(ID);
        // MapController answers this by activating only the zones whose range holds the ID.
        EventManager.Instance.Raise(new CheckPointCompleteEvent(ID));
    }

    protected override void OnStart() => meshRenderer ??= Get<MeshRenderer>();

    protected override void OnUpdate()
    {
        if (IsWaiting && Transform.DistanceTo(RfHolder.Instance.player.Transform) <= activationDistance)
            ProcessSave();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsWaiting && other.IsPlayer())
            ProcessSave();
    }

    private void ShowEffects()
    {
        vfxCheckPoint?.Copy(Transform.Position, Quaternion.Identity);
        vfxComplete.SetActive(true);
    }
}
