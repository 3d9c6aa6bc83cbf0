namespace LastBell.Game;

/// <summary>A switch that stops the wind for good.</summary>
public sealed class WindController : Component
{
    public MeshRenderer? meshRenderer;

    /// <summary>The switch has been used.</summary>
    public bool isWindOn;
    public List<SceneObject> windObjects = [];
    public List<TweenAnimation> windTweens = [];
    public List<SceneObject> effectWind = [];

    public void DeactivateWindObjects() => windObjects.SetAllActive(false);

    public void PauseWindTweens() => windTweens.ForEach(animation => animation.Pause());

    /// <summary>Switches the wind's effects off.</summary>
    public void ActiveWindObjects() => effectWind.SetAllActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isWindOn || !other.IsPlayer())
            return;

        isWindOn = true;
        DeactivateWindObjects();
        PauseWindTweens();
        ActiveWindObjects();
    }
}
