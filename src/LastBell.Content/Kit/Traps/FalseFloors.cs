/*
 * Builds footing that fails under the player: a fading stair, a pane of glass and a floor of
 * boards. Each builder places an object at the spot, hangs model, colliders and effects on it, and
 * returns the rule component that callers keep. A cue is handed the same collider or rule that
 * decides the collapse, so the two must go on sharing one instance. False panes take a further
 * step, which replaces the single sheet with loose shards.
 */
using static LastBell.Content.TrapParts;

namespace LastBell.Content;

/// <summary>Footing that gives way. The origin of each is the middle of its TOP.</summary>
public static class FalseFloors
{
    /// <summary>
    /// The solid and the shards are both centred half of this below the origin, which keeps the
    /// solid's top at y = 0.
    /// </summary>
    private const float PaneThickness = 0.12f;

    private static readonly Material SoundGlass = Material.Glossy(0x80DCFF, 0.6f) with { Glow = 0.4f };
    private static readonly Material CrackedGlass = Material.Glossy(0x98DCEC, 0.5f) with { Glow = 0.4f };
    private static readonly Material Crack = Material.Glowing(0xFFFFFF);

    /// <summary>
    /// A step 0.6 thick that fades once touched and bears the player for 2.5 s. Hand all of a map's steps to
    /// <see cref="RestoresStairs"/>. Only play again brings them back, so the pit below should be "TrapTele".
    /// </summary>
    public static EnemaStair SinkingStair(this Spot at, float width = 3, float length = 2.4f, int color = 0xB890E8)
    {
        var stair = at.Place("Sinking stair");
        var step = stair.Show(Deck(width, length, 0.6f, Material.Patterned(Pattern.Stone, color)));
        // Reaches from the top of the step to 0.2 above it, so feet on the step are inside.
        var trigger = stair.Volume(new(0, 0.1f, 0), new(width, 0.2f, length));

        // A child of its own, because the rule is given only the step's renderer.
        var frame = stair.AddChild("Frame");
        frame.Show(new Model()
            .Mirror(side => side.Box(((width / 2) - 0.1f, -0.55f, 0), (0.12f, 0.12f, length - 0.1f), Palette.Iron))
            .MirrorZ(end => end.Box((0, -0.55f, (length / 2) - 0.1f), (width - 0.1f, 0.12f, 0.12f), Palette.Iron)));
        var crumbs = frame.AddCued(Rubble(width, length, color) with { Size = 0.16f });
        stair.Add(new TouchCue { Emitters = [crumbs], Sound = stair.AddSound(SoundLibrary.Effects[SoundName.SfxBreakRock], volume: 0.4f) });
        stair.Add(new VanishCue { Watched = trigger, Companion = stair.AddFooting(width, length, 0.6f) });
        return stair.Add(new EnemaStair { _meshRenderers = [step], _collider = trigger });
    }

    /// <summary>Raises these steps again on every play again.</summary>
    public static Map4Controller RestoresStairs(this Spot at, params EnemaStair[] stairs) =>
        at.Place("Stair keeper").Add(new Map4Controller { enemaStairs = stairs });

    /// <summary>A square pane in a light frame. A false one shows fine cracks, and shatters for good under the player.</summary>
    public static Glass GlassPane(this Spot at, bool isFalse = false, float size = 2.8f)
    {
        var pane = at.Place(isFalse ? "False pane" : "Glass pane");
        // Each bar is longer than the pane by its own thickness, so the corners close: at 2.8 it
        // runs from -1.47 to 1.47.
        pane.ShowStatic(new Model().Around(4, edge => edge.Box((0, -0.08f, size / 2), (size + 0.14f, 0.18f, 0.14f), Palette.Rim)));
        var solid = pane.Solid(new(0, -PaneThickness / 2, 0), new(size, PaneThickness, size));
        var glass = pane.Add(new Glass { _collider = solid, isFall = isFalse });
        // The shards are a false pane's only glass. They are added to the rule's lists, so the
        // rule has to exist first.
        if (isFalse)
            AddShards(glass, size);
        else
            pane.Show(new Model().Box(solid.Center, solid.Size, SoundGlass, bevel: 0)).CastsShadow = false;

        return glass;
    }

    /// <summary>Rotten boards, 0.25 thick, that shake underfoot and are gone for good half a second later.</summary>
    public static WoodenTrap RottenBoards(this Spot at, float width = 2.6f, float length = 2.6f)
    {
        // Splinters and their cue belong to this outer object, not to "Boards", so they don't
        // depend on the object that carries the rule.
        var place = at.Place("Rotten boards");
        var trap = place.AddChild("Boards");
        trap.Volume(new(0, 0.1f, 0), new(width, 0.2f, length));
        trap.AddFooting(width, length, 0.25f);

        // About one board per 0.52: a length of 2.6 gives 5. Below 0.26 it gives 0, and only the
        // bearers are drawn.
        var count = (int)MathF.Round(length / 0.52f);
        var model = new Model().Mirror(side => side.Box((width / 3, -0.19f, 0), (0.2f, 0.12f, length), 0x5C3C28));
        for (var i = 0; i < count; i++)
        {
            // For 5 boards over 2.6, z runs -1.04, -0.52, 0, 0.52, 1.04. The sine gives an uneven
            // skew from -1 to 1 that is the same on every build.
            var (z, skew) = (length * (((i + 0.5f) / count) - 0.5f), MathF.Sin(i * 2.4f));
            var wood = Material.Patterned(Pattern.Plank, i % 2 == 0 ? 0xB08850 : 0x8C7448);
            // A full skew shifts a board 0.12 but takes 0.2 off each end, so it stays within the
            // width.
            model.Box((0.12f * skew, -0.06f, z), (width - (0.4f * MathF.Abs(skew)), 0.12f, 0.8f * length / count), wood, (0, 4 * skew, 0));
        }

        // The shake turns this child alone; trigger and footing stay level on the parent.
        var boards = trap.AddChild("Model");
        boards.Show(model);
        var shake = boards.Add(TweenAnimation.Turn(new(2, 0, 3), 0.05f).AndBack(5));
        trap.Add(new TouchCue { Animations = [shake], Sound = trap.AddSound(SoundLibrary.Effects[SoundName.SfxdoorOpen], volume: 0.6f) });

        var splinters = place.AddChild("Splinters").Hidden().Sounding(SoundLibrary.Effects[SoundName.SfxBreakDoor]);
        splinters.Emit(Rubble(width, length, 0xB08850));
        var rule = trap.Add(new WoodenTrap());
        place.Add(new VanishCue { Watched = rule, Remains = splinters });
        return rule;
    }

    /// <summary>
    /// The count stays 30 whatever the area, so larger footing gets thinner rubble.
    /// </summary>
    private static ParticleEffect Rubble(float width, float length, int color) =>
        Particles.Debris with { Count = 30, Volume = new(width, 0.1f, length), Speed = 3, Colors = [Color.Hex(color)] };

    /// <summary>
    /// Cuts the pane into eight triangles that fan out from an off-centre flaw. Needs the glass's
    /// collider already set, since the cue watches it.
    /// </summary>
    private static void AddShards(Glass glass, float size)
    {
        var pane = glass.SceneObject;
        // In half sides, in order round the edge. All four corners must stay in, or the triangles
        // no longer cover the square.
        Vector2[] rim = [new(-1, -1), new(0.3f, -1), new(1, -1), new(1, 0.35f), new(1, 1), new(-0.4f, 1), new(-1, 1), new(-1, -0.2f)];
        var flaw = new Vector2(0.12f, -0.08f) * size;
        for (var i = 0; i < rim.Length; i++)
        {
            Vector2[] corners = [flaw, rim[i] * size / 2, rim[(i + 1) % rim.Length] * size / 2];
            var middle = (corners[0] + corners[1] + corners[2]) / 3;
            var outline = corners.Select(corner => (corner.X - middle.X, corner.Y - middle.Y)).ToArray();
            // Runs along the one edge this shard doesn't leave to the next, so no crack is drawn
            // twice.
            var (from, to) = (corners[0] - middle, Vector2.Lerp(corners[0], corners[1], i % 2 == 0 ? 0.45f : 0.8f) - middle);

            var shard = pane.AddChild("Shard", new(middle.X, -PaneThickness / 2, middle.Y));
            shard.Layer = Layers.Ignore_Raycast;
            shard.Show(new Model()
                .Extrusion((0, 0, 0), outline, 0.04f, CrackedGlass, (90, 0, 0))
                .Beam((from.X, 0.03f, from.Y), (to.X, 0.03f, to.Y), 0.03f, Crack)).CastsShadow = false;
            glass.colliders.Add(shard.Add(new BoxCollider { Size = new(0.35f, 0.06f, 0.35f), Enabled = false }));
            // A level axis at right angles to the line from the pane's centre, faster further out:
            // a middle of (-0.21, -1.01) gives about (4.03, 0, -0.86).
            var tumble = new Vector3(-middle.Y, 0, middle.X) * 4;
            glass.rigs.Add(shard.Add(new Body { UsesGravity = false, Mass = 0.05f, AngularVelocity = tumble }));
        }

        var shatter = pane.AddChild("Shatter").Hidden().Sounding(SoundLibrary.Effects[SoundName.SfxGlassshattering]);
        shatter.Emit(Rubble(size, size, 0xD8F4FF) with { Shape = ParticleShape.Confetti, Speed = 8 });
        pane.Add(new VanishCue { Watched = glass._collider, Remains = shatter });
    }
}
