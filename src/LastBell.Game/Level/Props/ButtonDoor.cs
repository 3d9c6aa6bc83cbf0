namespace LastBell.Game;

/// <summary>A pressure pad that takes a carried box.</summary>
public sealed class ButtonDoor : Sensor, ISensor
{
    /// <summary>The box shown standing on the pad.</summary>
    public required SceneObject box;

    /// <summary>The pad's cap.</summary>
    public required Transform bt;
    public required Collider _collider;
    public required MeshRenderer _meshRenderer;

    /// <summary>The pressed colour.</summary>
    public Color color;
    public Color red;

    public override void Process(Player player)
    {
        if (player.CarryItemType != CarryItemType.Box)
            return;

        SetPressed(true);
        player.CarryItemType = CarryItemType.None;
        SoundName.SfxButtonDoor.Play();
        EventManager.Instance.Raise(new DoorOpenEvent());
    }

    public void Reset() => SetPressed(false);

    private void SetPressed(bool isPressed)
    {
        status = isPressed;
        box.SetActive(isPressed);
        _collider.Enabled = !isPressed;
        bt.LocalPosition = isPressed ? Vector3.Zero : new Vector3(0, 0.03f, 0);
        _meshRenderer.Color = isPressed ? color : red;
    }
}
