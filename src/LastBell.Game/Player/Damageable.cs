/*
 * Ignores hits while shielded or dead, so a killing hit calls acDie just once; SetInfo refills the
 * points without a shield, and Revive refills them with one.
 */
namespace LastBell.Game;

/// <summary>Hit points.</summary>
public class Damageable : Component
{
    public bool HasSheild;
    public int HP;
    public int HPCur;

    /// <summary>Told the remaining share after each hit and after a revive.</summary>
    public Action<float>? acTakeDamage;
    public Action? acDie;

    public virtual void TakeDamage(int damage)
    {
        if (HasSheild || IsDie())
            return;

        HPCur -= damage;
        acTakeDamage?.Invoke(HPPercent());
        if (IsDie())
            acDie?.Invoke();
    }

    public bool IsDie() => HPCur <= 0;

    public void SetInfo()
    {
        HPCur = HP;
        HasSheild = false;
    }

    public void Revive()
    {
        HasSheild = true;
        HPCur = HP;
        acTakeDamage?.Invoke(HPPercent());
    }

    /// <summary>
    /// The cast keeps the fraction, so 30 of 100 gives 0.3; a hit that overshoots gives a value
    /// below 0.
    /// </summary>
    public float HPPercent() => (float)HPCur / HP;
}
