namespace LastBell.Game;

/// <summary>Holds the course's checkpoints in order and places the player at the saved one.</summary>
public sealed class CheckPointController : Component
{
    public List<CheckPoint> listCheckPoint = [];

    private static PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    public void SetPositionPlayer() => PlaceAt(listCheckPoint[Profile.checkPoint].Transform);

    /// <summary>
    /// Stands the player on a checkpoint's mark, player and camera both facing its way on. The camera is set once the
    /// player stands there, since it snaps to the player: set before, from a call delayed past the frame's updates, it
    /// would draw that frame from the place left behind.
    /// </summary>
    public static void PlaceAt(Transform mark)
    {
        var player = RfHolder.Instance.player;
        player.Transform.Rotation = mark.Rotation;
        player.PlaceAt(mark.Position);

        var angles = mark.Euler;
        FollowPlayer.Instance.ResetCam(angles.X, angles.Y, angles.Z);
    }

    /// <summary>Stores nothing: the next checkpoint finds the player standing on it and saves itself.</summary>
    public void NextCheckPoint()
    {
        Select(Profile.checkPoint + 1);
        SetPositionPlayer();
    }

    public void BackCheckPoint()
    {
        Select(Profile.checkPoint - 1);
        SetPositionPlayer();
    }

    public int CheckPointPercent() => (int)((float)Profile.checkPoint / listCheckPoint.Count * 100);

    public void Validate()
    {
        for (var i = 0; i < listCheckPoint.Count; i++)
            listCheckPoint[i].SetID(i);
    }

    // Before any first-frame step reads it: the save may come from a longer course, or be damaged.
    protected override void OnCreate() => Select(Profile.checkPoint);

    protected override void OnStart()
    {
        foreach (var checkPoint in listCheckPoint)
            checkPoint.SetInfo(Profile.checkPoint);

        SetPositionPlayer();
    }

    private void Select(int index) => Profile.checkPoint = Math.Clamp(index, 0, listCheckPoint.Count - 1);
}
