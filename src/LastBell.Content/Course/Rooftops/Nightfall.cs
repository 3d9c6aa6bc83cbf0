namespace LastBell.Content;

/// <summary>
/// Lets night fall over the roofs in a few seconds, once the player has claimed the checkpoint where it begins: the sky, the
/// sun and the fog darken from the sunset they were under, while the moon and the first stars are already out, and a bell
/// across the town tolls it in. With the toll the view cuts to the roof beyond the checkpoint's doorway and rises over the
/// lit windows until the moon stands over the town, while the player waits without the on-screen controls; then it cuts
/// back and both are given back. A death ends the shot at once. A launch at a later checkpoint finds the night already there.
/// </summary>
public sealed class Nightfall : Component
{
    public const float Seconds = 4;

    /// <summary>Game seconds of the look at the sky.</summary>
    public const float ShotSeconds = 3;

    /// <summary>Ahead of the checkpoint and out of its doorway, to its right, and the heights that the view rises between.</summary>
    private static readonly (float Ahead, float Right, float From, float To) Crane = (4.5f, 3, 2.2f, 13);

    /// <summary>Degrees over the moon's height that the view looks, first and last: from the windows up to the sky.</summary>
    private static readonly (float From, float To) Pitch = (-6, 12);

    public required int CheckPoint { get; init; }

    public SoundSource? Toll { get; init; }

    /// <summary>Its object is off until the look at the sky.</summary>
    public VirtualCamera? SkyCamera { get; init; }

    /// <summary>The look at the sky is running.</summary>
    public bool IsShowing => _shot?.IsShowing ?? false;

    private HeldShot? _shot;

    private Sky _seen = Atmosphere.Sky;
    private Sky? _from;
    private Sky? _to;
    private Sky? _shown;
    private float _done;
    private bool _isArmed;

    protected override void OnEnable()
    {
        _seen = Atmosphere.Sky;
        EventManager.Instance.AddListener<CheckPointCompleteEvent>(OnCheckPoint);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<CheckPointCompleteEvent>(OnCheckPoint);
        _shot?.End();
        if (_to is not null && Atmosphere.Sky == _shown)
            Atmosphere.Sky = _to;

        (_from, _to, _isArmed) = (null, null, false);
    }

    // After the frame's input and updates, so that the night that a panel's button brings is never drawn at once.
    protected override void OnLateUpdate()
    {
        var sky = Atmosphere.Sky;
        if (_to is null && _isArmed && !_seen.IsNight && sky.IsNight)
        {
            (_from, _to, _done, _isArmed) = (_seen, sky, 0, false);
            Toll?.Play();
            LookAtTheSky();
        }
        else if (_shot is not null)
        {
            _shot.Step();
            if (_shot.IsShowing)
                Frame(_shot.Share);
        }

        if (_from is not null && _to is not null && (sky == _shown || sky == _to))
        {
            _done = MathF.Min(_done + (Clock.FrameTime / Seconds), 1);
            Atmosphere.Sky = _shown = _done < 1 ? Blend(_from, _to, _done * _done * (3 - (2 * _done))) : _to;
            if (_done >= 1)
                (_from, _to) = (null, null);
        }
        else
        {
            (_from, _to) = (null, null);
        }

        _seen = Atmosphere.Sky;
    }

    private void LookAtTheSky()
    {
        if (SkyCamera is null || Camera.Main is not { Holder: null })
            return;

        _shot ??= new(SkyCamera);
        if (_shot.Begin(ShotSeconds))
            Frame(0);
    }

    private void Frame(float share)
    {
        var eased = share * share * (3 - (2 * share));
        var checkPoint = RfHolder.Instance.checkPointController.listCheckPoint[CheckPoint].Transform;
        var ahead = Vector3.Normalize(checkPoint.Forward with { Y = 0 });
        var right = Vector3.Cross(Vector3.UnitY, ahead);
        var toMoon = Vector3.Normalize(Skies.ToMoon with { Y = 0 });
        var (up, along) = float.SinCosPi(float.Lerp(Pitch.From, Pitch.To, eased) / 180);
        var eye = checkPoint.Position + (ahead * Crane.Ahead) + (right * Crane.Right) + (Vector3.UnitY * float.Lerp(Crane.From, Crane.To, eased));
        SkyCamera!.Transform.Position = eye;
        SkyCamera.Transform.LookAt(eye + (toMoon * along) + (Vector3.UnitY * (up + Skies.ToMoon.Y)));
    }

    private static Sky Blend(Sky from, Sky to, float amount) => to with
    {
        Zenith = Color.Lerp(from.Zenith, to.Zenith, amount),
        Clouds = Color.Lerp(from.Clouds, to.Clouds, amount),
        Lighting = Lighting.Lerp(from.Lighting, to.Lighting, amount),
    };

    private void OnCheckPoint(CheckPointCompleteEvent e) => _isArmed |= e.checkpoint == CheckPoint;
}
