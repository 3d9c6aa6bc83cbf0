namespace LastBell.Content;

/// <summary>
/// Stages the bomb's countdown. When the first basket sets it going, the horn sounds and the view cuts to the bomb for a moment
/// while the player stands still without the on-screen controls; then the beacons turn and the clock ticks until it is over.
/// The bomb counts as defused the moment the target is met, even with time still on its clock: the alarm stops and the win
/// plays. The score outlasts a retry, so a life's first basket can already meet it; then there is no horn, shot or alarm at all.
/// A death ends the shot at once and leaves the controls to the panels.
/// </summary>
public sealed class CountdownCue : Component
{
    /// <summary>Game seconds, taken from the thirty of the countdown.</summary>
    public const float ShotSeconds = 2.5f;

    private HeldShot? _shot;
    private bool _isCounting;
    private bool _isDefused;

    public required PointBasketball Hoop { get; init; }

    public required Atombomb Bomb { get; init; }

    /// <summary>Its object is off until the shot.</summary>
    public required VirtualCamera Camera { get; init; }

    /// <summary>On while the bomb counts short of the target: the beacons, the red light and the ticking.</summary>
    public required SceneObject Alarm { get; init; }

    /// <summary>On from the moment the target is met.</summary>
    public required SceneObject Defused { get; init; }

    public required SoundSource Horn { get; init; }

    /// <summary>The shot is running.</summary>
    public bool IsShowing => Camera.SceneObject.IsActive;

    private HeldShot Shot => _shot ??= new(Camera);

    protected override void OnUpdate()
    {
        var isDefused = Hoop.startGame && Hoop.currentPoint >= Hoop.maxPoint;
        var isCounting = Hoop.startGame && Bomb.countdownTime > 0 && !Bomb.isExplode && !isDefused;
        if (isCounting != _isCounting)
        {
            _isCounting = isCounting;
            Alarm.SetActive(isCounting);
            if (isCounting)
                Begin();
        }

        if (isDefused != _isDefused)
            Defused.SetActive(_isDefused = isDefused);

        Shot.Step();
    }

    protected override void OnDisable()
    {
        Shot.End();
        Alarm.SetActive(_isCounting = false);
    }

    private void Begin()
    {
        Horn.Play();
        Shot.Begin(ShotSeconds);
    }
}
