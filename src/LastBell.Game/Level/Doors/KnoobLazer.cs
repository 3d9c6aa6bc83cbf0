namespace LastBell.Game;

/// <summary>A knob that switches a laser off.</summary>
public sealed class KnoobLazer : OneShotTrigger
{
    public required SceneObject lazer;
    public required TweenAnimation tweenAnimation;

    protected override void Act()
    {
        lazer.SetActive(false);
        tweenAnimation.Play();
    }
}
