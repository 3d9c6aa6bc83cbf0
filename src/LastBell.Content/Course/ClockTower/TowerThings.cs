using static LastBell.Content.Palette;
using static LastBell.Content.TowerLook;

namespace LastBell.Content;

/// <summary>What fills the clock tower: the great dial from behind, gears, weights, beams and the town's lights through the windows.</summary>
internal static class TowerThings
{
    private static readonly Material Dial = new Material(Color.Hex(0xFFE8B0)) { Glow = 0.85f };
    private static readonly Material Silhouette = Material.Glossy(0x2C2440);
    private static readonly Material NightSky = Material.Glowing(0x283070);
    private static readonly Material Town = Material.Patterned(Pattern.Windows, 0x2C3060, 0xFFD880, 0.35f) with { Glow = 0.5f };

    private static readonly Model TownWindow = new Model()
        .Box((0, -2.7f, -0.1f), (3.4f, 0.3f, 0.4f), Stonework)
        .Mirror(side => side.Box((1.55f, 0, -0.08f), (0.3f, 5.4f, 0.2f), Stonework))
        .Cylinder((0, 1.3f, -0.02f), 1.5f, 0.02f, NightSky, (90, 0, 0), sides: 20)
        .Sheet((0, -0.3f, -0.03f), 2.8f, 4.4f, NightSky)
        .Sheet((0, -1.6f, -0.07f), 2.8f, 1.8f, Town)
        .Add(Pictures.Disc(0.35f, Material.Glowing(0xF4F4D8)), (0.55f, 1.6f, -0.1f))
        .Repeat(4, (-0.4f, 0.35f, 0), star => star.Extrusion((0.2f, -0.2f, -0.1f), Pictures.StarOutline(4, 0.08f, 0.025f), 0, Bulb))
        .Box((0, -0.3f, -0.14f), (0.08f, 4.4f, 0.08f), Silhouette, bevel: 0)
        .Box((0, 0.2f, -0.14f), (2.8f, 0.08f, 0.08f), Silhouette, bevel: 0);

    /// <summary>
    /// The great dial, seen from inside the tower: frosted glass lit by the town, in iron glazing bars, with the hands in
    /// silhouette. The spot is its middle on a wall, facing into the wall.
    /// </summary>
    public static void ClockFace(this Spot middle, float radius)
    {
        var face = middle.Decor(
            new Model()
                .Cylinder((0, 0, -0.05f), radius, 0.1f, Dial, (90, 0, 0), sides: 40)
                .Torus((0, 0, -0.16f), radius, 0.28f, Brass, (90, 0, 0))
                .Torus((0, 0, -0.14f), radius * 0.62f, 0.1f, Silhouette, (90, 0, 0))
                .Around(12, bar => bar.Box((0, radius / 2, -0.13f), (0.14f, radius, 0.1f), Silhouette, bevel: 0), axis: (0, 0, 1))
                .Around(12, mark => mark.Box((0, radius * 0.86f, -0.15f), (0.32f, radius * 0.2f, 0.08f), Silhouette, bevel: 0), axis: (0, 0, 1))
                .Cylinder((0, 0, -0.6f), 0.45f, 1.1f, Brass, (90, 0, 0))
                .Rod((0, 0, -1.1f), (0, -radius - 1, -1.1f), 0.16f, Iron),
            castsShadow: false);
        face.AddChild("Glow", new(0, 0, -0.6f)).Add(new Halo { Color = Color.Hex(0xFFE0A0, 0.35f), Radius = radius * 1.15f });

        var minutes = face.AddChild("Minute hand", new(0, 0, -0.22f));
        minutes.Show(new Model().Box((0, radius * 0.42f, 0), (0.3f, radius * 0.95f, 0.06f), Silhouette, bevel: 0)).CastsShadow = false;
        minutes.Add(TweenAnimation.Spin(new(0, 0, -6)));
        var hours = face.AddChild("Hour hand", new(0, 0, -0.26f), new(0, 0, 110));
        hours.Show(new Model().Box((0, radius * 0.28f, 0), (0.45f, radius * 0.62f, 0.06f), Silhouette, bevel: 0)).CastsShadow = false;
        hours.Add(TweenAnimation.Spin(new(0, 0, -0.5f)));
    }

    /// <summary>An upright brass gear that turns on the wall, 0.5 out from it. The spot faces into the wall.</summary>
    public static void WallGear(this Spot middle, float radius, float degreesPerSecond, int color = 0xE8A838)
    {
        var metal = Material.Glossy(color);
        var gear = middle.Offset(0, 0, -0.5f).Place("Wall gear");
        gear.Show(Gear(radius, metal)).CastsShadow = false;
        gear.Add(TweenAnimation.Spin(new(0, 0, degreesPerSecond)));
        middle.Decor(new Model().Cylinder((0, 0, -0.3f), 0.3f, 0.6f, Iron, (90, 0, 0)), castsShadow: false);
    }

    /// <summary>A gear that lies in its x-y plane, facing -z.</summary>
    public static Model Gear(float radius, Material metal) => new Model()
        .Cylinder(default, radius - 0.25f, 0.3f, metal, (90, 0, 0), sides: 24)
        .Around((int)(radius * 6), tooth => tooth.Box((0, radius - 0.1f, 0), (0.42f, 0.4f, 0.3f), metal), axis: (0, 0, 1))
        .Torus((0, 0, -0.16f), radius - 0.45f, 0.07f, Rim, (90, 0, 0))
        .Around(5, hole => hole.Cylinder((0, radius * 0.52f, -0.16f), radius * 0.16f, 0.02f, Color.Lerp(metal.Color, Color.Black, 0.4f), (90, 0, 0)), axis: (0, 0, 1))
        .Cylinder((0, 0, -0.2f), radius * 0.2f, 0.2f, Steel, (90, 0, 0), sides: 6);

    /// <summary>Oak tie beams right across the room under its ceiling at each z, with braces down the walls.</summary>
    public static void Trusses(this Room room, params float[] places)
    {
        var (half, top) = ((room.Width / 2) + 0.3f, room.Height);
        var truss = new Model()
            .Box((0, top - 0.8f, 0), (2 * half, 0.7f, 0.6f), Timber)
            .Mirror(side => side
                .Beam((half - 0.2f, top - 3.4f, 0), (half - 2.6f, top - 0.8f, 0), 0.4f, Timber)
                .Box((half - 0.2f, top - 2.6f, 0), (0.5f, 3.8f, 0.6f), Timber));
        foreach (var z in places)
        {
            room.At(0, z).Decor(truss, castsShadow: false);
            room.LeftWall.Claim(z, top - 2.6f, 1, 3.8f);
            room.RightWall.Claim(z, top - 2.6f, 1, 3.8f);
        }
    }

    /// <summary>A clock weight on its chain, that rises and sinks again so far over a minute. The spot is under its bottom.</summary>
    public static void Weight(this Spot at, float top, float travel, float phase = 0)
    {
        var chain = new Model().Repeat((int)(top / 0.5f), (0, 0.5f, 0), link => link.Torus((0, 0.25f, 0), 0.12f, 0.035f, Steel, (0, 90 * ((int)top % 2), 0)));
        at.Decor(chain, castsShadow: false);
        var weight = at.Offset(0, 0.5f, 0).Place("Clock weight");
        weight.Show(new Model()
            .Cylinder((0, 1, 0), 0.55f, 2, Iron, sides: 12)
            .Cylinder((0, 2.1f, 0), 0.3f, 0.2f, Brass, sides: 10)
            .Torus((0, 2.4f, 0), 0.18f, 0.05f, Brass)).CastsShadow = false;
        weight.Add(TweenAnimation.Shuttle(new(0, travel, 0), 30, phase));
    }

    /// <summary>A tall arched window that shows the town's lit windows under the moon and stars. The spot faces into the wall.</summary>
    public static Wall TownWindows(this Wall wall, float y, params float[] places)
    {
        foreach (var at in places)
            wall.Claim(at, y, 3.4f, 5.6f).Decor(TownWindow, castsShadow: false);

        return wall;
    }

    /// <summary>Hanging lanterns at each (x, z), 4.5 under the ceiling, with a warm light.</summary>
    public static void Lanterns(this Room room, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            var lantern = room.At(x, z, room.Height - 4.5f).Decor(
                new Model()
                    .Rod((0, 0.9f, 0), (0, 4.5f, 0), 0.04f, Ink)
                    .Taper((0, 0.8f, 0), (0.7f, 0.3f, 0.7f), (0.3f, 0.3f), Brass)
                    .Box((0, 0.3f, 0), (0.5f, 0.7f, 0.5f), Material.Glowing(0xFFD890))
                    .Around(4, bar => bar.Box((0.27f, 0.3f, 0.27f), (0.06f, 0.8f, 0.06f), Brass, bevel: 0))
                    .Box((0, -0.1f, 0), (0.6f, 0.1f, 0.6f), Brass),
                castsShadow: false);
            lantern.AddGlow(new(0, 0.3f, 0), 1.6f, 0xFFC870).Add(new Light { Color = Color.Hex(0xFFD890), Range = 14 });
        }
    }

    /// <summary>Bell ropes from the ceiling to a hand's height over each (x, z), with striped grips.</summary>
    public static void Ropes(this Room room, float low, params (float X, float Z)[] places)
    {
        var sally = Material.Patterned(Pattern.Bands, 0xE04848, 0xF8F0E0, 0.5f);
        foreach (var (x, z) in places)
        {
            var rope = room.At(x, z, low).Place("Bell rope");
            rope.Show(new Model()
                .Cylinder((0, (room.Height - low) / 2, 0), 0.05f, room.Height - low, Material.Glossy(0xE8D0A0), sides: 6)
                .Cylinder((0, 1.2f, 0), 0.12f, 1.2f, sally, sides: 8)
                .Sphere((0, 0.05f, 0), 0.08f, Material.Glossy(0xE8D0A0))).CastsShadow = false;
            rope.Add(TweenAnimation.Swing(new(4, 0, 4), 2.2f, x));
        }
    }
}
