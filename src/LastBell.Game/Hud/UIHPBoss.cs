/*
 * Ties two Damageables to the two sides of the bar. SetInfo shows it and fills both sides at once,
 * and from then on the damage callbacks ease each side to its new value.
 */
namespace LastBell.Game;

/// <summary>The two-sided hit-point bar of the boss fight.</summary>
public sealed class UIHPBoss : Component
{
    public required Image slideLeft;
    public required Image slideRight;
    public Damageable? ableLeft;
    public Damageable? ableRight;

    public void SetInfo(Damageable ableLeft, Damageable ableRight)
    {
        SceneObject.SetActive(true);
        this.ableLeft = ableLeft;
        this.ableRight = ableRight;
        slideLeft.Fill = ableLeft.HPPercent();
        slideRight.Fill = ableRight.HPPercent();
        // Assigned, not added, so a second SetInfo leaves one handler and not two.
        ableLeft.acTakeDamage = ChangedHPLeft;
        ableRight.acTakeDamage = ChangedHPRight;
    }

    public void ChangedHPLeft(float value) => slideLeft.FillTo(value, 0.1f);

    public void ChangedHPRight(float value) => slideRight.FillTo(value, 0.1f);

    public void Close() => SceneObject.SetActive(false);
}
