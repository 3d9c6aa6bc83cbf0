using static LastBell.Content.Palette;
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

/// <summary>Platforms that carry the player, also through a jump on the spot. The origin of each is the middle of its TOP.</summary>
public static class Platforms
{
    private const float Thickness = 0.5f;

    /// <summary>Higher than a jump.</summary>
    private const float Headroom = 3;

    /// <summary>
    /// Goes to another spot and back for ever, taking the seconds each way. One that <paramref name="waits"/> stands until its
    /// <see cref="TweenAnimation"/> is played, as by <see cref="PlatformLever"/>.
    /// </summary>
    public static GateMove Shuttle(
        this Spot at, Spot to, float seconds = 3, float phase = 0, bool waits = false, float width = 3, float length = 3, int color = Blue)
    {
        var platform = Carrier(at, "Shuttle", width, length, Material.Patterned(Pattern.Plate, color, scale: 0.6f));
        var travel = at.Parent.Transform.ToLocal(to.Position) - platform.Transform.LocalPosition;
        platform.Add(TweenAnimation.Shuttle(travel, seconds, waits ? 0 : phase)).PlaysOnStart = !waits;
        return platform.Add(new GateMove());
    }

    /// <summary>A lever that starts waiting shuttles for good.</summary>
    public static SwitchTween PlatformLever(this Spot at, params GateMove[] platforms) =>
        at.Switch("Platform lever", Blue)
            .Add(new SwitchTween { _tweenAnimations = [.. platforms.Select(platform => platform.Get<TweenAnimation>())] });

    /// <summary>A flat gear, 0.5 thick, on an axle 3 long. Positive degrees turn it right.</summary>
    public static GateMove Turntable(this Spot at, float radius = 3, float degreesPerSecond = 30, int color = 0xE8A838)
    {
        var gear = at.Place("Turntable");
        var metal = Material.Glossy(color);
        gear.Show(new Model()
            .Cylinder((0, -Thickness / 2, 0), radius - 0.3f, Thickness, metal)
            .Around((int)(radius * 5), tooth => tooth.Taper((0, -0.26f, radius - 0.15f), (0.7f, 0.5f, 0.48f), (0.6f, 1), metal, (90, 0, 0)))
            .Torus((0, -0.03f, 0), radius - 0.45f, 0.08f, Rim)
            .Around(5, hole => hole.Cylinder((0, 0, 0.52f * radius), 0.16f * radius, 0.03f, Color.Lerp(metal.Color, Color.Black, 0.35f)))
            .Cylinder((0, 0, 0), 0.18f * radius, 0.06f, Steel, sides: 6)
            .Cylinder((0, -2, 0), 0.35f, 3, Iron));
        gear.AddChild("Footing").Disc(-Thickness / 2, radius, Thickness);
        gear.DiscVolume(Headroom / 2, radius - 0.2f, Headroom);
        gear.Add(TweenAnimation.Spin(new(0, degreesPerSecond, 0)));
        return gear.Add(new GateMove());
    }

    /// <summary>
    /// A raft that sets off for another spot when boarded, and slows as it nears it: half-way in 3 s, nine tenths in 9 s. Keep the
    /// trip under about 25 and end it against the landing. Only play again brings it back, so the pit should be "TrapTele".
    /// </summary>
    public static Game.Plane Raft(this Spot at, Spot to, float width = 3.6f, float length = 3.6f)
    {
        var raft = Carrier(at, "Raft", width, length, Material.Patterned(Pattern.Plate, 0x58B0B8, scale: 0.6f));
        raft.Show(new Model()
            .Mirror(side => side.Capsule(((width / 2) - 0.45f, -0.65f, 0), 0.45f, length + 0.3f, Iron, (90, 0, 0)))
            .Repeat(2, (0, 0, 0.9f), arrow => arrow.Mirror(half => half.Box((0.3f, 0.02f, -0.45f), (0.95f, 0.03f, 0.24f), Rim, (0, 40, 0)))));
        return raft.Add(new Game.Plane { posMove = to.Place("Raft's goal").Transform });
    }

    /// <summary>An unseen box, standing on this spot, that takes the player off whatever carries them: for a raft's landing.</summary>
    public static UnParent Landing(this Spot at, float width = 4, float length = 2) =>
        at.Zone("Landing", new(width, Headroom, length)).Add(new UnParent());

    /// <summary>
    /// A lift that stands until its <see cref="LiftLever"/> is touched, then goes to another spot and back for ever, 4.5 s each
    /// way. The spot's parent must not be transformed.
    /// </summary>
    public static Elevatormap3 ServiceLift(this Spot at, Spot to, float width = 3.6f, float length = 3.6f)
    {
        var lift = Carrier(at, "Service lift", width, length, Material.Patterned(Pattern.Grate, 0xF0C040));
        lift.Show(new Model().Mirror(side => side.MirrorZ(corner => corner
            .Cylinder(((width / 2) - 0.12f, 0.45f, (length / 2) - 0.12f), 0.07f, 0.9f, Steel, sides: 8)
            .Sphere(((width / 2) - 0.12f, 0.95f, (length / 2) - 0.12f), 0.13f, Material.Glowing(0x70FF90)))));
        return lift.Add(new Elevatormap3 { nextTrans = to.Place("Lift's far end").Transform, transParent = lift.Transform });
    }

    /// <summary>The lever that starts a service lift.</summary>
    public static SwitchMap3 LiftLever(this Spot at, Elevatormap3 lift) =>
        at.Switch("Lift lever", Yellow).Add(new SwitchMap3 { elevatormap3 = lift });

    /// <summary>An unseen box that parks a service lift at its far end for good: put it at or past the next checkpoint.</summary>
    public static SwitchDone LiftStop(this Spot at, Elevatormap3 lift, float width = 4, float length = 2) =>
        at.Zone("Lift stop", new(width, Headroom, length)).Add(new SwitchDone { _elevatormap3 = lift });

    private static SceneObject Carrier(Spot at, string name, float width, float length, Material top)
    {
        var platform = at.Place(name);
        platform.Show(Deck(width, length, Thickness, top)
            .Taper((0, -Thickness - 0.15f, 0), (width - 0.6f, 0.3f, length - 0.6f), (0.5f, 0.5f), Iron, (180, 0, 0)));
        platform.AddFooting(width, length, Thickness);

        // Inset, so that a player who waits at the edge of the firm floor is not dragged off it.
        platform.Volume(new(0, Headroom / 2, 0), new(width - 0.5f, Headroom, length - 0.5f));
        return platform;
    }
}
