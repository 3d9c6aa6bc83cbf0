namespace LastBell.Game;

/// <summary>A locked door. The player keeps the key that opens it.</summary>
public sealed class DoorKey : Sensor, ISensor
{
    /// <summary>The leaf's pivot.</summary>
    public required Transform rotate;

    /// <summary>The key shown turning in the lock.</summary>
    public required Transform _key;

    /// <summary>The leaf's open local angles.</summary>
    public Vector3 euler;
    public Vector3 euler_key = new(0, 90, 0);

    /// <summary>The seconds that the swing takes.</summary>
    public float speed_rotate;

    private Vector3 euler_start;
    private Vector2 euler_key_start;

    public override void Process(Player player)
    {
        if (status)
            return;

        if (player.PickUpItemType != PickUpItemType.Key)
        {
            EventManager.Instance.Raise(new MessageEvent("Find the Key", Color.Red));
            return;
        }

        status = true;
        action?.Invoke();
        _key.SceneObject.SetActive(true);
        _key.TurnLocalTo(euler_key, 0.5f).WhenDone(() =>
        {
            rotate.TurnLocalTo(euler, speed_rotate).Eased(Ease.Linear);
            SoundName.SfxdoorOpen.Play();
            _key.SceneObject.SetActive(false);
        });
    }

    public void Reset()
    {
        rotate.LocalEuler = euler_start;
        status = false;
        _key.SceneObject.SetActive(false);
        _key.LocalEuler = new Vector3(euler_key_start, 0);
    }

    protected override void OnStart()
    {
        euler_key_start = _key.LocalEuler.AsVector2();
        euler_start = rotate.LocalEuler;
    }
}
