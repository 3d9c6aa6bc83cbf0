namespace LastBell.Content;

/// <summary>Effects as hidden children, which play each time they are shown. <c>at</c> is in the owner's space.</summary>
public static class Effects
{
    /// <summary>A fireball with sparks and a shock wave, about 5 across at a scale of 1.</summary>
    public static SceneObject AddBlast(this SceneObject owner, Xyz at = default, float scale = 1) =>
        owner.AddEffect("Blast", at, scale, Particles.Blast, Particles.Sparks, Particles.ShockWave);

    public static SceneObject AddDust(this SceneObject owner, Xyz at = default, float scale = 1) =>
        owner.AddEffect("Dust", at, scale, Particles.Dust);

    /// <summary>Twinkles for as long as it is shown.</summary>
    public static SceneObject AddSparkle(this SceneObject owner, Xyz at = default, float scale = 1) =>
        owner.AddEffect("Sparkle", at, scale, Particles.Twinkle);

    /// <summary>Smokes for as long as it is shown.</summary>
    public static SceneObject AddSmoke(this SceneObject owner, Xyz at = default, float scale = 1) =>
        owner.AddEffect("Smoke", at, scale, Particles.Smoke);

    /// <summary>Keeps falling behind a panel that pauses the game.</summary>
    public static SceneObject AddConfetti(this SceneObject owner, Xyz at = default, float scale = 1)
    {
        var confetti = owner.AddEffect("Confetti", at, scale, Particles.Confetti);
        confetti.Get<ParticleEmitter>().InRealTime = true;
        return confetti;
    }

    public static SceneObject AddEffect(this SceneObject owner, string name, Xyz at, float scale, params ReadOnlySpan<ParticleEffect> effects)
    {
        var child = owner.AddChild(name, at).Hidden();
        child.Transform.LocalScale = new(scale);
        foreach (var effect in effects)
            child.Add(new ParticleEmitter { Effect = effect });

        return child;
    }

    /// <summary>Floats the object up and down for ever, and turns it if given degrees a second.</summary>
    public static SceneObject Bobbing(this SceneObject sceneObject, float height = 0.25f, float spin = 0)
    {
        sceneObject.Add(TweenAnimation.Shuttle(new(0, height, 0), 0.7f));
        if (spin != 0)
            sceneObject.Add(TweenAnimation.Spin(new(0, spin, 0)));

        return sceneObject;
    }
}
