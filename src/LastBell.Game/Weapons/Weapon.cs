namespace LastBell.Game;

/// <summary>A weapon pick-up; its object is tagged "Weapon".</summary>
public sealed class Weapon : Component
{
    public WeaponType WeaponType;

    /// <summary>Hidden when this weapon is taken.</summary>
    public SceneObject? other;

    /// <summary>Taking it costs a rewarded video.</summary>
    public bool isReward;
}
