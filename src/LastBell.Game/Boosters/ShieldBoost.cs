namespace LastBell.Game;

/// <summary>A shield offer that grants nothing; shields come from the HUD's booster button.</summary>
public sealed class ShieldBoost : Component
{
    public required Button btnCreateShield;
    public SceneObject? shieldPrefabs;
    public float timeDestroy;

    public void CreateShield() { }

    protected override void OnStart() => btnCreateShield.Clicked += CreateShield;
}
