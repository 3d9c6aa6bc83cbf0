/*
 * Runs a countdown while the hoop's startGame is true, then judges the score each frame: enough
 * points turn the material blue, too few turn it red and call TryExplode. A retry restores the
 * bomb's own state, while startGame and currentPoint belong to PointBasketball, which clears the
 * first and keeps the second.
 */
namespace LastBell.Game;

/// <summary>Counts down from the first basket, and kills the player wherever they stand if the score is short.</summary>
public sealed class Atombomb : Resettable
{
    private const float FullCountdown = 30;

    public required PointBasketball pointBasketball;
    public required MeshRenderer gameObject;

    /// <summary>The looks while counting, after success and after failure.</summary>
    public required Material curent;
    public required Material blue;
    public required Material red;
    public required WorldLabel txtTime;
    public required SceneObject effectBoom;

    /// <summary>Game seconds left.</summary>
    public float countdownTime = FullCountdown;
    public bool isExplode;

    /// <summary>
    /// The number on the label. No clamped second equals -1, so the first counting frame writes the
    /// text.
    /// </summary>
    private int _shownSeconds = -1;

    public override void OnRetry(ReplayEvent e)
    {
        gameObject.Material = curent;
        effectBoom.SetActive(false);
        countdownTime = FullCountdown;
        isExplode = false;
    }

    protected override void OnStart() => gameObject.Material = curent;

    protected override void OnUpdate()
    {
        if (!pointBasketball.startGame)
            return;

        if (countdownTime > 0)
        {
            countdownTime -= Clock.FrameTime;
        }
        else if (pointBasketball.currentPoint >= pointBasketball.maxPoint)
        {
            gameObject.Material = blue;
        }
        else
        {
            gameObject.Material = red;
            TryExplode();
        }

        // Rounded up, so 29.2 shows 30 and 0 appears only when time is out; Max hides the
        // overshoot below zero.
        var seconds = Math.Max((int)MathF.Ceiling(countdownTime), 0);
        if (seconds != _shownSeconds)
            txtTime.Text = $"{_shownSeconds = seconds}";
    }

    private void TryExplode()
    {
        var player = RfHolder.Instance.player;
        // A shield only postpones the blast: isExplode stays false, so the next frame tries again.
        if (isExplode || player.Damageable.HasSheild)
            return;

        player.Die(PopupType.Revive);
        effectBoom.SetActive(true);
        isExplode = true;
    }
}
