namespace LastBell.Game;

/// <summary>One shot of food, which comes back a while after it is taken; its object is tagged "Bullet".</summary>
public sealed class Ammobox : Component
{
    /// <summary>The looks it may have.</summary>
    public required SceneObject[] skins;
    public required Collider _collider;
    public required SceneObject ef;

    private SceneObject? objCur;

    public void ToUp()
    {
        SetAvailable(false);
        Rewin();
    }

    public void Rewin() => Tween.Delay(10, () => SetAvailable(true));

    protected override void OnStart()
    {
        objCur = Dice.Pick(skins);
        objCur.SetActive(true);
    }

    private void SetAvailable(bool isAvailable)
    {
        _collider.Enabled = isAvailable;
        ef.SetActive(isAvailable);
        objCur?.SetActive(isAvailable);
    }
}
