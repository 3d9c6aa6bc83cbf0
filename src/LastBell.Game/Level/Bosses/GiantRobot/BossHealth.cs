namespace LastBell.Game;

/// <summary>The giant robot's hit points; its object is tagged "Boss".</summary>
public sealed class BossHealth : Resettable
{
    public required BossRobotState bossRobotState;
    public int currentHealth;
    public int maxHealth;
    public required Slider slider;

    public void TakeDamage(int damage)
    {
        currentHealth -= damage;
        SoundName.SfxGlassshattering.Play();
        if (currentHealth <= 0)
            BossDie();

        UpdateSlider();
    }

    public void BossDie()
    {
        bossRobotState.ChangeState(bossRobotState.bossStateDie);
        slider.SceneObject.SetActive(false);
    }

    // The maximum first, since the slider holds its value within it.
    public void UpdateSlider()
    {
        slider.Max = maxHealth;
        slider.Value = currentHealth;
    }

    public override void OnRetry(ReplayEvent e)
    {
        slider.SceneObject.SetActive(true);
        Heal();
    }

    protected override void OnStart() => Heal();

    private void Heal()
    {
        currentHealth = maxHealth;
        UpdateSlider();
    }
}
