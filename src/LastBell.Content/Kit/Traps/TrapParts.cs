namespace LastBell.Content;

/// <summary>What the traps and the movers have in common.</summary>
internal static class TrapParts
{
    /// <summary>Adds an upright solid cylinder whose middle is at a height.</summary>
    public static void Disc(this SceneObject sceneObject, float y, float radius, float height)
    {
        sceneObject.Layer = Layers.Other;
        sceneObject.Add(new CylinderCollider { Center = new(0, y, 0), Radius = radius, Height = height });
    }

    /// <summary>Adds an upright trigger cylinder whose middle is at a height, and tags the object.</summary>
    public static Collider DiscVolume(this SceneObject sceneObject, float y, float radius, float height)
    {
        sceneObject.Tag = Parts.VolumeTag;
        return sceneObject.Add(new CylinderCollider { Center = new(0, y, 0), Radius = radius, Height = height, IsTrigger = true });
    }

    /// <summary>Adds an effect that waits for a <see cref="TouchCue"/>.</summary>
    public static ParticleEmitter AddCued(this SceneObject sceneObject, ParticleEffect effect) =>
        sceneObject.Add(new ParticleEmitter { Effect = effect, PlaysOnEnable = false });
}
