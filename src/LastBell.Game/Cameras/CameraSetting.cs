namespace LastBell.Game;

/// <summary>The cameras that level scripts share.</summary>
public sealed class CameraSetting : Resettable
{
    /// <summary>The jump-scare camera.</summary>
    public required VirtualCamera camcinema;

    /// <summary>A camera at the player's view, from which and to which scripted sequences blend.</summary>
    public required VirtualCamera camPlayer;
    public required SceneObject objCam;

    /// <summary>The jump-scare camera is in use.</summary>
    public bool isActive;

    public void SetCamBot()
    {
        if (isActive)
            return;

        isActive = true;
        camcinema.SceneObject.SetActive(true);
    }

    public void ResetCam()
    {
        camcinema.SceneObject.SetActive(false);
        objCam.Transform.LocalRotation = Quaternion.Identity;
        isActive = false;

        // Whoever calls it goes on playing, and from wherever the player now stands the view starts afresh behind them.
        FollowPlayer.Instance.ResetBehindPlayer();
    }

    public void ResetMainCamera()
    {
        objCam.Transform.TurnLocalTo(Vector3.Zero, 1).Eased(Ease.InOutSine);
        isActive = false;
    }

    /// <summary>Gives another camera the pose of <see cref="camPlayer"/>.</summary>
    public void MatchPlayerView(VirtualCamera camera)
    {
        camera.Transform.Position = camPlayer.Transform.Position;
        camera.Transform.Rotation = camPlayer.Transform.Rotation;
    }

    public override void OnRetry(ReplayEvent e) => camPlayer.Enabled = false;
}
