namespace LastBell.Game;

/// <summary>The hoop. Its score outlasts a retry.</summary>
public sealed class PointBasketball : Resettable
{
    public required WorldLabel txtPoint;
    public required SceneObject effectBasketball;
    public int currentPoint;
    public int maxPoint = 3;

    /// <summary>A basket has started the bomb's countdown.</summary>
    public bool startGame;

    public void CheckPointFinish()
    {
        if (currentPoint == maxPoint)
            EventManager.Instance.Raise(new DoorBasketballEvent());
    }

    public override void OnRetry(ReplayEvent e) => startGame = false;

    protected override void OnStart() => ShowScore();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Constants.Tag_Basketball) || !other.Get<Basketball>().TryScore())
            return;

        currentPoint++;
        startGame = true;

        // Off first, so that the effect plays for every basket.
        effectBasketball.SetActive(false);
        effectBasketball.SetActive(true);
        ShowScore();
        CheckPointFinish();
    }

    private void ShowScore() => txtPoint.Text = $"{currentPoint}:{maxPoint}";
}
