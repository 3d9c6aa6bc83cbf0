namespace LastBell.Content;

public static class Firecrackers
{
    private static readonly Model Bundle = new Model()
        .Around(3, cracker => cracker
            .Cylinder((0, 0.3f, 0.15f), 0.13f, 0.6f, Material.Patterned(Pattern.Stripes, 0x9C60F0, 0xFFFFFF, 0.3f))
            .Cone((0, 0.7f, 0.15f), 0.17f, 0.22f, Material.Glossy(0x38C8FF), sides: 8))
        .Cylinder((0, 0.25f, 0), 0.3f, 0.08f, 0xFFD23C)
        .Rod((0, 0.5f, 0), (0.08f, 1, 0), 0.02f, 0xF0E6D0);

    /// <summary>A prank: a bundle 0.6 wide that goes off with a harmless bang whenever the player comes within reach. Not solid.</summary>
    public static TrapBoom Firecracker(this Spot at, float reach = 1.6f)
    {
        var trap = at.Place("Firecracker");
        trap.DiscVolume(1, reach, 2);

        var bundle = trap.AddChild("Bundle");
        bundle.Show(Bundle);
        var hop = bundle.Add(TweenAnimation.Slide(new(0, 0.9f, 0), 0.22f).AndBack());

        var bang = trap.AddChild("Bang", new(0, 0.7f, 0)).Hidden();
        ParticleEffect[] bursts = [Particles.Blast with { Size = 0.6f, Speed = 7 }, Particles.Sparks, Particles.Confetti with { Count = 50 }];

        // The rule only ever switches the bang on, so the cue plays it for later visits.
        trap.Add(new TouchCue { Animations = [hop], Emitters = [.. bursts.Select(burst => bang.Emit(burst))] });
        return trap.Add(new TrapBoom { effectBoom = bang });
    }
}
