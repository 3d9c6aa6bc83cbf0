using static LastBell.Content.Palette;

namespace LastBell.Content;

public static class Portals
{
    private static readonly Material Swirl = Material.Glowing(0x9060FF, 0.7f);

    private static readonly Model Gems = new Model()
        .Around(8, gem => gem.Box((0, 1.85f, 0), (0.3f, 0.4f, 0.6f), Material.Glowing(0x70F0FF)), axis: (0, 0, 1));

    private static readonly Model Whirl = new Model()
        .Cylinder((0, 0, 0), 1.7f, 0.04f, Swirl, (90, 0, 0))
        .Around(3, arm => arm.Torus((0.72f, 0, 0), 0.75f, 0.07f, Material.Glowing(0xE8D8FF), (90, 0, 0), degrees: 170), axis: (0, 0, 1));

    /// <summary>
    /// A ring, 4 wide and high, that sends the player to another spot a second after they enter it. They can still run meanwhile,
    /// so put a wall or a safe floor behind it. It works once until play again, so lead it to a checkpoint. The target's parent
    /// must not be transformed.
    /// </summary>
    public static GateTele Portal(this Spot at, Spot to)
    {
        var portal = at.Zone("Portal", new(3, 3.6f, 0.8f));
        portal.ShowStatic(new Model()
            .Box((0, 0.06f, 0), (4, 0.12f, 1.6f), Rim)
            .Torus((0, 1.9f, 0), 1.85f, 0.24f, Material.Glossy(0x5040B0), (90, 0, 0))
            .Add(Gems, (0, 1.9f, 0)));

        var swirl = portal.AddGlow(new(0, 1.9f, 0), 3, 0xA070FF);
        swirl.Show(Whirl).CastsShadow = false;
        swirl.Add(TweenAnimation.Spin(new(0, 0, 200)));
        swirl.Emit(Particles.Twinkle with { Count = 12, Volume = new(3, 3, 1), Spread = 180 });
        portal.Add(new TouchCue { Sound = portal.AddSound(SoundLibrary.Effects[SoundName.SfxShield]) });

        var arrival = SceneObject.Template("Arrival");
        arrival.Emit(Particles.ShockWave with { Lifetime = 0.9f, Colors = [Swirl.Color] });
        arrival.Emit(Particles.Twinkle with { IsStream = false, Count = 30, Speed = 4 });

        var target = to.Place("Portal's exit");
        target.Add(new PosTele());
        return portal.Add(new GateTele { pointTele = target.Transform, effectGate = arrival });
    }
}
