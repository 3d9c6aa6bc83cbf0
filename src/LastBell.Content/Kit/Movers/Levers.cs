/*
 * Builds a lever as a trigger zone whose SwitchCue turns the handle and swaps the guide arrow for
 * a hidden child holding the sound and a burst of sparkles. The zone itself is returned, so a
 * component the caller adds sits on the same object as the trigger.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

internal static class Levers
{
    /// <summary>A lever under an arrow, which is thrown for good when the player comes within a step. The caller adds what it does.</summary>
    public static SceneObject Lever(this Spot at, string name)
    {
        var lever = at.Zone(name, new(1.8f, 2.4f, 1.8f));
        lever.ShowStatic(new Model()
            .Cylinder((0, 0.03f, 0), 0.9f, 0.06f, Rim)
            .Taper((0, 0.35f, 0), (0.9f, 0.6f, 0.7f), (0.8f, 0.7f), Iron)
            .Cylinder((0, 0.65f, 0), 0.28f, 0.36f, Gold, (90, 0, 0)));

        // Starts leaning 40 degrees to one side; the throw turns it by -80, so it ends at -40,
        // leaning as far the other way.
        var handle = lever.AddChild("Handle", new(0, 0.65f, 0), new(0, 0, 40));
        handle.Show(new Model().Rod((0, 0, 0), (0, 0.9f, 0), 0.06f, Steel).Sphere((0, 0.95f, 0), 0.2f, Material.Glossy(0x40E070) with { Glow = 0.5f }));

        var arrow = Spot.On(lever).Offset(0, 2, 0).GuideArrow();
        var done = lever.AddChild("Done", new(0, 1, 0)).Hidden().Sounding(SoundLibrary.Effects[SoundName.SfxButtonDoor]);
        done.Add(new ParticleEmitter { Effect = Particles.Twinkle with { IsStream = false, Count = 14, Spread = 180, Speed = 3 } });
        lever.Add(new SwitchCue { Throw = handle.Add(TweenAnimation.Turn(new(0, 0, -80), 0.3f)), Before = arrow, After = done });
        return lever;
    }
}
