using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What the traps and the movers have in common.</summary>
internal static class TrapParts
{
    public static readonly Material Deadly = Material.Glossy(0xF03828) with { Glow = 0.3f };
    public static readonly Material HotWarning = Material.Patterned(Pattern.Stripes, 0xF03828, 0xFFE8C8, 0.8f) with { Glow = 0.3f };

    /// <summary>A platform whose top is at height 0, with the light rim of a safe landing.</summary>
    public static Model Deck(float width, float length, float thickness, Material material) => new Model()
        .Box((0, -0.09f, 0), (width, 0.16f, length), Rim)
        .Slab((0.16f - (width / 2), -thickness, 0.16f - (length / 2)), ((width / 2) - 0.16f, 0.01f, (length / 2) - 0.16f), material);

    /// <summary>Adds the solid of a <see cref="Deck"/> as a child, which leaves the object itself free to be a trigger.</summary>
    public static SceneObject AddFooting(this SceneObject sceneObject, float width, float length, float thickness)
    {
        var footing = sceneObject.AddChild("Footing");
        footing.Solid(new(0, -thickness / 2, 0), new(width, thickness, length));
        return footing;
    }

    /// <summary>Adds a trigger box that kills. Unlike a deadly solid, it also does so when a shield runs out inside it.</summary>
    public static void Kills(this SceneObject sceneObject, Vector3 center, Vector3 size)
    {
        sceneObject.Layer = Layers.Trap;
        sceneObject.Volume(center, size, Constants.Tag_Trap);
    }

    public static SceneObject AddGlow(this SceneObject sceneObject, Vector3 position, float radius, int rgb = 0xFF4020)
    {
        var glow = sceneObject.AddChild("Glow", position);
        glow.Add(new Halo { Color = Color.Hex(rgb, 0.6f), Radius = radius });
        return glow;
    }

    /// <summary>Makes the object sound whenever it is shown.</summary>
    public static SceneObject Sounding(this SceneObject sceneObject, SoundClip clip)
    {
        sceneObject.AddSound(clip, range: 50).PlaysOnEnable = true;
        return sceneObject;
    }

    /// <summary>A lever that throws itself when touched. The caller adds what it does.</summary>
    public static SceneObject Switch(this Spot at, string name, int color)
    {
        var pull = at.Lever(Color.Hex(color), SoundName.SfxButtonDoor).Named(name);
        pull.SceneObject.Add(new TouchCue { Animations = [pull] });
        return pull.SceneObject;
    }

    /// <summary>Plays an animation there and back, so many times.</summary>
    public static TweenAnimation AndBack(this TweenAnimation animation, int times = 1)
    {
        (animation.Loops, animation.LoopMode) = (2 * times, LoopMode.PingPong);
        return animation;
    }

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

    /// <summary>Adds an effect that plays whenever the object is shown.</summary>
    public static ParticleEmitter Emit(this SceneObject sceneObject, ParticleEffect effect) =>
        sceneObject.Add(new ParticleEmitter { Effect = effect });

    /// <summary>Adds an effect that waits for a <see cref="TouchCue"/>.</summary>
    public static ParticleEmitter AddCued(this SceneObject sceneObject, ParticleEffect effect) =>
        sceneObject.Add(new ParticleEmitter { Effect = effect, PlaysOnEnable = false });
}
