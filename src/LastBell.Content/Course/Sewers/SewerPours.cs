using quarrow;
using static LastBell.Content.Palette;
using static LastBell.Content.SewerLook;

namespace LastBell.Content;

/// <summary>What pours into the sludge: the gushers that sweep over the way, and the outfalls down the walls.</summary>
internal static class SewerPours
{
    private static readonly ParticleEffect Splash = Particles.Dust with
    {
        IsStream = true,
        Count = 8,
        Lifetime = 0.7f,
        Spread = 50,
        Gravity = 8,
        Drag = 1,
        Size = 0.4f,
        Growth = 0.6f,
        Glows = true,
        Colors = [Color.Hex(0xD8FF50, 0.8f)],
    };

    /// <summary>
    /// A deadly jet of sludge whose nozzle runs along an overhead rail, 4 to each side of a spot on the way, 2.2 s each way.
    /// The object that is given back is the jet's.
    /// </summary>
    public static SceneObject Gusher(this Spot over, Room room, float phase = 0)
    {
        const float Reach = 4, Nozzle = 4.2f;
        var height = room.ToLocal(over.Position).Y;
        var (ceiling, foot) = (room.Height - height, SludgeLevel - height);
        over.Decor(new Model().Box((0, ceiling - 0.3f, 0), ((2 * Reach) + 2, 0.6f, 1.4f), Iron), castsShadow: false);

        var jet = over.Offset(-Reach, 0, 0).Place("Gusher");
        jet.Show(new Model()
            .Rod((0, Nozzle, 0), (0, ceiling, 0), 0.35f, Iron)
            .Cone((0, Nozzle, 0), 0.85f, 1.1f, TrapParts.HotWarning, topRadius: 0.45f, sides: 12)).CastsShadow = false;
        jet.Pour(new Model().Rod((0, Nozzle - 0.5f, 0), (0, foot, 0), 0.55f), new(0, foot, 0));
        jet.AddGlow(new(0, Nozzle - 0.6f, 0), 1.6f);
        jet.Kills(new(0, (Nozzle + foot) / 2, 0), new(0.8f, Nozzle - foot, 0.8f));
        jet.Add(TweenAnimation.Shuttle(over.Offset(2 * Reach, 0, 0).Position - over.Position, 2.2f, phase));
        return jet;
    }

    /// <summary>Pipe mouths that pour down the wall into the sludge.</summary>
    public static Wall Outfalls(this Wall wall, float y, params float[] places)
    {
        foreach (var at in places)
        {
            var outfall = wall.Claim(at, y / 2, 2.8f, y + 2.8f).Offset(0, y / 2, 0).Decor(
                new Model()
                    .Cylinder((0, 0, -0.5f), 1, 1, Copper, (90, 0, 0), sides: 14)
                    .Cylinder((0, 0, -1), 1.2f, 0.3f, Iron, (90, 0, 0), sides: 14)
                    .Cylinder((0, 0, -1.15f), 0.9f, 0.04f, Darkness, (90, 0, 0), sides: 14),
                castsShadow: false);
            var foot = new Vector3(0, SludgeLevel - y, -1.7f);
            outfall.Pour(new Model().Limb((0, -0.4f, -0.9f), (0, -0.8f, -1.5f), 0.5f).Rod((0, -0.8f, -1.5f), foot, 0.5f, endRadius: 0.65f), foot);
        }

        return wall;
    }

    private static void Pour(this SceneObject owner, Model stream, Vector3 foot)
    {
        var liquid = Surface.Sludge.Material with { PatternScale = 0.5f, Glow = 0.9f };
        var flow = owner.AddChild("Stream");
        flow.Show(new Model().Add(stream, material: liquid)).CastsShadow = false;
        flow.Add(new AnimLava { materialLava = liquid });

        var splash = owner.AddGlow(foot + new Vector3(0, 0.4f, 0), 2, Slime);
        splash.Emit(Splash);
        splash.AddSoundLoop(LevelSounds.Pouring, range: 14, volume: 0.6f);
    }
}
