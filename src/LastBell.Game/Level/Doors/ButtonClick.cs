namespace LastBell.Game;

/// <summary>A button that the player stops to press; its object is tagged "ButtonClick".</summary>
public sealed class ButtonClick : Component
{
    public MaterialState materialState;
    public required MeshRenderer _meshRenderer;

    /// <summary>The pressed look.</summary>
    public Material? _material;

    /// <summary>It has been pressed.</summary>
    public bool isTrigger;

    public enum MaterialState
    {
        /// <summary>Pressed after a delay, with a change of material.</summary>
        have,

        /// <summary>Pressed at once.</summary>
        notHave,
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        if (materialState == MaterialState.notHave)
            isTrigger = true;
        else
            Tween.Delay(1.5f, Press);
    }

    private void Press()
    {
        if (isTrigger)
            return;

        isTrigger = true;
        _meshRenderer.Material = _material;
    }
}
