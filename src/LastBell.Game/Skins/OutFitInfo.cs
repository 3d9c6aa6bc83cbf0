namespace LastBell.Game;

/// <summary>What one skin looks like.</summary>
public sealed class OutFitInfo
{
    /// <summary>The animator of the skin's model, which several skins may share.</summary>
    public required AnimationPlayer special;

    /// <summary>Where the jetpack and the carried box hang.</summary>
    public required Transform posWeapon;

    /// <summary>Where the weapons, the bomb and the ball hang.</summary>
    public required Transform posHand;
    public RendererGroup? meshRendererBody;
    public RendererGroup? meshRendererHair;
    public Material?[]? materialBody;
    public Material?[]? materialHair;
}
