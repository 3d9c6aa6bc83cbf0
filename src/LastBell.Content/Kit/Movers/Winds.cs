using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Moving air. Fans and gusts blow along WORLD +z whatever the spot's yaw; for a cross wind, let the way run along x.</summary>
public static class Winds
{
    /// <summary>
    /// A solid fan, <paramref name="size"/> wide and high and 1 deep, standing on this spot. It shoves a player who steps in
    /// front of it, and then blows them along at <paramref name="push"/> units a second (they run at 7) as far as its reach.
    /// </summary>
    public static Fan BigFan(this Spot at, float reach = 10, float push = 4, float size = 4)
    {
        at = at with { Yaw = 0 };
        var fan = at.Place("Fan");
        var housing = fan.AddChild("Housing");
        housing.ShowStatic(new Model()
            .Add(Duct(size / 2), (0, size / 2, 0))
            .Taper((0, 0.3f, 0), (0.8f * size, 0.6f, 1.2f), (0.6f, 0.7f), Warning));
        housing.Solid(new(0, size / 2, 0), new(size, size, 1));

        var propeller = fan.AddChild("Propeller", new(0, size / 2, 0));
        propeller.Show(Blades(size / 2, Yellow));

        var air = at.Under(fan).Offset(0, 0, 0.5f).Gust(size, size, reach, push).SceneObject;
        air.AddSoundLoop(LevelSounds.Fan, range: reach + 10);
        var mouth = fan.Volume(new(0, size / 2, 1.5f), new(size, size, 2));
        return fan.Add(new Fan { propeller = propeller, WindEffect = air, collision = mouth, pushForce = 20 });
    }

    /// <summary>
    /// A box of streaking wind that starts at this spot, on the floor, and runs for its length. It adds <paramref name="push"/>
    /// units a second to the player's motion, on the ground and in the air.
    /// </summary>
    public static Wind Gust(this Spot at, float width, float height, float length, float push = 4)
    {
        var gust = (at with { Yaw = 0 }).Offset(0, 0, length / 2).Zone("Gust", new(width, height, length));
        AddStreaks(gust.AddChild("Streaks", new(0, height / 2, -length / 2)), width, height, length);
        gust.AddSoundLoop(LevelSounds.Wind, range: length + 10, volume: 0.7f);
        return gust.Add(new Wind { windState = Wind.WindState.foward, pushForce = push });
    }

    /// <summary>
    /// A round vent, low enough to walk onto, whose draught lifts the player at flying speed until their feet are at
    /// <paramref name="height"/>, where they bob. Make that about 1 more than the ledge to be reached.
    /// </summary>
    public static Wind Updraught(this Spot at, float height = 8, float radius = 1.6f)
    {
        var vent = at.Place("Updraught");
        vent.Layer = Layers.Ignore_Raycast;
        vent.DiscVolume(height / 2, radius, height);

        var duct = at.Place("Vent");
        duct.ShowStatic(new Model()
            .Cylinder((0, -0.2f, 0), radius, 0.5f, 0x20243C)
            .Torus((0, 0.1f, 0), radius, 0.16f, Rim)
            .Torus((0, 0.22f, 0), radius / 2, 0.03f, Steel)
            .Around(8, bar => bar.Box((radius / 2, 0.22f, 0), (radius, 0.04f, 0.05f), Steel)));
        duct.Disc(-0.1f, radius, 0.7f);

        var blades = vent.AddChild("Blades", new(0, 0.11f, 0), new(-90, 0, 0));
        blades.Show(new Model().Add(Blades(radius, Blue), Matrix4x4.CreateScale(1, 1, 0.25f)));
        blades.Add(TweenAnimation.Spin(new(0, 0, 540)));

        AddStreaks(vent.AddChild("Streaks", euler: new(-90, 0, 0)), 1.5f * radius, 1.5f * radius, height + 1);
        var rings = Particles.ShockWave with { IsStream = true, Count = 4, Lifetime = height / 5, Spread = 0, Speed = 5, Growth = 1 };
        vent.Emit(rings with { Size = 2 * radius, Colors = [Color.Hex(0xB0ECFF, 0.6f)] });
        vent.AddSoundLoop(LevelSounds.Wind, range: height + 12, volume: 0.7f);
        return vent.Add(new Wind { windState = Wind.WindState.Up });
    }

    /// <summary>A lever that stops these fans, gusts and updraughts for good, so none may be needed again after a retry.</summary>
    public static WindController WindLever(this Spot at, Fan[] fans, params Wind[] winds)
    {
        foreach (var fan in fans)
            fan.SceneObject.Add(new FanPower { Fan = fan });

        var lever = at.Switch("Wind lever", Teal);
        return lever.Add(new WindController
        {
            meshRenderer = lever.Get<MeshRenderer>(),
            windObjects = [.. winds.Select(wind => wind.SceneObject)],
            effectWind = [.. fans.Select(fan => fan.WindEffect).OfType<SceneObject>()],
        });
    }

    private static void AddStreaks(SceneObject source, float width, float height, float length) => source.Add(new ParticleEmitter
    {
        Effect = Particles.Wind with
        {
            Count = Math.Clamp((int)(width * height * length / 4), 24, 70),
            Lifetime = length / Particles.Wind.Speed,
            Volume = new(width, height, 0.5f),
            Size = 0.11f,
        },
    });

    private static Model Duct(float radius) => new Model()
        .Lathe((0, 0, 0), [(radius - 0.2f, -0.5f), (radius, -0.5f), (radius, 0.5f), (radius - 0.2f, 0.5f), (radius - 0.2f, -0.5f)],
            Material.Glossy(0x38A8C8), (90, 0, 0))
        .MirrorZ(face => face
            .Torus((0, 0, 0.5f), radius - 0.08f, 0.13f, Steel, (90, 0, 0))
            .Around(8, spoke => spoke.Box((0, radius / 2, 0.5f), (0.05f, radius, 0.05f), Steel), axis: (0, 0, 1)));

    private static Model Blades(float radius, int color) => new Model()
        .Sphere((0, 0, 0), 0.2f * radius, Iron)
        .Around(4, blade => blade
            .Taper((0, 0.48f * radius, 0), (0.2f * radius, 0.72f * radius, 0.07f), (2.6f, 1), Material.Glossy(color), (0, 25, 0)),
            axis: (0, 0, 1));
}
