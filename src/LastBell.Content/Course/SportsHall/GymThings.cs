/*
 * Makes the models that dress the sports hall, in three forms. Single pieces are Furniture, shared
 * as static fields, or built to size by BoxTower. Seats returns a bare Model for the caller to
 * place. The rest are extensions that hang their model on a wall or spot themselves; those for
 * walls return the wall, so calls can be chained. In wall models negative z points into the room,
 * which decides what lies in front of what.
 */
using static LastBell.Content.HallLook;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The sports hall's apparatus, stands and boards.</summary>
internal static class GymThings
{
    /// <summary>
    /// Has to stay above Horse: static fields are set in the order they are written, and Horse
    /// reads this one while it is being built.
    /// </summary>
    private static readonly Material Leather = Material.Patterned(Pattern.Speckle, 0xB8683C, 0x985030);
    private static readonly Material Hemp = Material.Patterned(Pattern.Bands, 0xE0C890, 0xC8A870, 0.15f);
    private static readonly Material Display = Material.Glowing(0x101428);

    /// <summary>A tower of vaulting-box sections, 3 square, too high to jump onto.</summary>
    public static Furniture BoxTower(float height)
    {
        // Sections are about 0.85 high and then stretched to fill the height exactly, with at
        // least two of them. A height of 3.4 gives 4 sections of 0.85.
        var count = Math.Max(2, (int)MathF.Round(height / 0.85f));
        var (each, tower) = (height / count, new Model());
        for (var i = 0; i < count; i++)
        {
            // The top section is the full 3 wide and each one below it 0.06 narrower, so the
            // lowest of four is 2.82. The top thus matches the size given to Furniture.
            var width = 3 - (0.06f * (count - 1 - i));
            // The 0.04 taken off the height shows as a seam between sections.
            tower.Box((0, (i + 0.5f) * each, 0), (width, each - 0.04f, width), Wood, bevel: 0.06f)
                .Mirror(side => side.Box((width / 2, (i + 0.55f) * each, 0), (0.05f, 0.18f, 0.9f), DarkWood, bevel: 0));
        }

        // The pad ends 0.01 above the nominal height, which keeps it clear of the top section's
        // wood.
        tower.Box((0, height - 0.07f, 0), (2.9f, 0.16f, 2.9f), Vinyl, bevel: 0.05f);
        return new("Box tower", (3, height, 3), tower);
    }

    /// <summary>A vaulting horse with its two handles, which can be jumped onto.</summary>
    public static readonly Furniture Horse = new("Vaulting horse", (2.8f, 1.3f, 0.9f), new Model()
        .Capsule((0, 1.1f, 0), 0.42f, 2.8f, Leather, (0, 0, 90))
        .Mirror(side => side.MirrorZ(leg => leg.Beam((1.05f, 1, 0.2f), (1.25f, 0, 0.38f), 0.14f, Steel)))
        .Mirror(handle => handle.Torus((0.35f, 1.5f, 0), 0.2f, 0.05f, DarkWood, (90, 0, 0), degrees: 180)));

    /// <summary>A folded stack of mats, 2 by 2.</summary>
    public static readonly Furniture MatPile = new("Mat pile", (2, 1.2f, 2), new Model()
        .Repeat(4, (0, 0.3f, 0), mat => mat.Box((0, 0.15f, 0), (2, 0.28f, 2), Mat, bevel: 0.1f)));

    /// <summary>A trolley of balls, 1.6 wide.</summary>
    public static readonly Furniture BallCart = new("Ball cart", (1.6f, 1.3f, 1), new Model()
        .Box((0, 0.65f, 0), (1.6f, 0.06f, 1), Steel, bevel: 0)
        .Mirror(side => side.MirrorZ(post => post.Box((0.75f, 0.65f, 0.45f), (0.06f, 1.3f, 0.06f), Steel, bevel: 0)))
        .Mirror(side => side.MirrorZ(wheel => wheel.Sphere((0.7f, 0.1f, 0.4f), 0.1f, Ink)))
        .Repeat(3, (0.5f, 0, 0), ball => ball
            .Add(ItemModels.Ball, (-0.5f, 0.95f, -0.22f), scale: 0.28f / ItemModels.BallRadius)
            .Add(ItemModels.Ball, (-0.5f, 0.95f, 0.22f), scale: 0.28f / ItemModels.BallRadius)));

    /// <summary>Rows of tip-up seats on a slope, centred across its width and seen from its foot.</summary>
    public static Model Seats(float width, float length, float rise, int rows)
    {
        var seats = new Model();
        // Rounds down, and the seats are then spread over the full width: 30 wide gives 33 seats
        // about 0.91 apart.
        var (across, slope) = ((int)(width / 0.9f), rise / length);
        for (var row = 0; row < rows; row++)
        {
            var z = (row + 0.5f) * length / rows;
            for (var seat = 0; seat < across; seat++)
            {
                // Counts from the left edge and shifts by half the width, so that x = 0 is the
                // middle, as the aisle test below needs.
                var x = ((seat + 0.5f) * width / across) - (width / 2);
                // Keeps an aisle free in the middle. At 30 wide the five seats from -1.82 to 1.82
                // drop out, and the next ones at 2.73 leave about 4.75 clear between them.
                if (MathF.Abs(x) < 2.4f)
                    continue;

                // The whole-number division gives six neighbours one colour, and adding the row
                // shifts the blocks from row to row.
                var color = Toy(row + (seat / 6));
                // The slope lifts each seat by its distance from the foot. With a length of 11 and
                // a rise of 7, the first row at z = 0.5 is raised by 0.32.
                seats.Box((x, (z * slope) + 0.14f, z), (0.7f, 0.1f, 0.5f), color, bevel: 0.03f)
                    .Box((x, (z * slope) + 0.42f, z + 0.24f), (0.7f, 0.5f, 0.08f), color, bevel: 0.03f);
            }
        }

        return seats;
    }

    /// <summary>Wall bars between two places along the wall, 4.6 high: flat against it, not to be climbed.</summary>
    public static Wall WallBars(this Wall wall, float from, float to)
    {
        const float Height = 4.6f;
        var length = to - from;
        // At least one bay, so that a short stretch cannot divide by zero below. A length of 20
        // gives 18 bays about 1.11 wide.
        var bays = Math.Max(1, (int)(length / 1.1f));
        var bars = new Model();
        // Runs one past the number of bays, since a post closes each end: 18 bays have 19 posts.
        for (var bay = 0; bay <= bays; bay++)
            bars.Box((((bay / (float)bays) - 0.5f) * length, Height / 2, -0.12f), (0.12f, Height, 0.16f), Wood, bevel: 0);

        // The rungs go from 0.3 to 4.46, which stays under the posts' 4.6.
        bars.Repeat(14, (0, 0.32f, 0), rung => rung.Cylinder((0, 0.3f, -0.16f), 0.04f, length, Wood, (0, 0, 90), sides: 6));
        // Claim takes the middle of the area, but the model is built up from its foot, so the spot
        // is lowered by half the height again.
        wall.Claim((from + to) / 2, Height / 2, length, Height).Offset(0, -Height / 2, 0).Decor(bars, castsShadow: false);
        return wall;
    }

    /// <summary>A climbing rope from a ceiling at this height down to 1 over the floor, that sways a little.</summary>
    public static void ClimbingRope(this Spot at, float ceiling, float phase)
    {
        // The object sits at the ceiling and the rope hangs down from it, so the swing turns about
        // the top. The spot passed in has to be on the floor, as the ceiling is measured from it.
        var rope = at.Offset(0, ceiling, 0).Place("Climbing rope");
        var drop = ceiling - 1;
        // A ceiling of 13 gives 12 of rope. The five knots sit at its lower end, from 1.2 to 3
        // above the floor.
        rope.Show(new Model()
            .Cylinder((0, -0.1f, 0), 0.25f, 0.2f, Iron, sides: 8)
            .Rod((0, 0, 0), (0, -drop, 0), 0.07f, Hemp)
            .Repeat(5, (0, 0.45f, 0), knot => knot.Sphere((0, 0.2f - drop, 0), 0.12f, Hemp))).CastsShadow = false;
        // Ropes side by side should get different phases, or they sway in step.
        rope.Add(TweenAnimation.Swing(new(4, 0, 3), 2.6f, phase));
    }

    /// <summary>The scoreboard, 6 by 2.6, with its back to the wall; the clock shows a time.</summary>
    public static Wall Scoreboard(this Wall wall, float at, float y, string home, string guest)
    {
        // Claims 0.1 more on each side than the frame takes up.
        var board = wall.Claim(at, y, 6.4f, 3).Offset(0, 0, -0.05f);
        board.Decor(new Model()
            .Box((0, 0, -0.1f), (6.2f, 2.8f, 0.2f), Navy)
            .Box((0, 0, -0.16f), (5.8f, 2.4f, 0.14f), Display)
            .Mirror(lamp => lamp.Sphere((2.75f, 1.25f, -0.22f), 0.12f, Material.Glowing(Orange))), castsShadow: false);
        // The display's face is at -0.23, so the words at -0.25 stand just in front of it. A
        // thicker display would swallow them.
        board.Offset(-1.8f, 0.8f, -0.25f).Words("HOME", 0.35f, color: 0x80C8FF);
        board.Offset(1.8f, 0.8f, -0.25f).Words("GUEST", 0.35f, color: 0xFF9080);
        board.Offset(-1.8f, -0.15f, -0.25f).Words(home, 0.9f, color: 0xFFD860);
        board.Offset(1.8f, -0.15f, -0.25f).Words(guest, 0.9f, color: 0xFFD860);
        // The clock and the period are fixed words, the same on each board; the scores are drawn
        // as passed in, and nothing here changes them later.
        board.Offset(0, 0.05f, -0.25f).Words("12:00", 0.5f, color: 0x70FF90);
        board.Offset(0, -0.75f, -0.25f).Words("PERIOD 4", 0.3f, color: 0xFFFFFF);
        return wall;
    }

    /// <summary>Tall windows on the night, each with the moon's glow or a star, high on the wall.</summary>
    public static Wall NightWindows(this Wall wall, int count, float y = 7)
    {
        var pane = Material.Glowing(0x1C2468);
        return wall.Spread(count, y, 3.4f, 4.4f, (at, i) =>
        {
            // The layers step into the room: the frame's face at -0.08, the pane at -0.09 and the
            // bars at -0.12. Putting two at one depth would make them flicker.
            var window = new Model()
                .Box((0, 0, -0.04f), (3.3f, 4.3f, 0.08f), White)
                .Sheet((0, 0, -0.09f), 3, 4, pane)
                .Repeat(3, (0, 1.3f, 0), bar => bar.Box((0, -1.3f, -0.12f), (3, 0.08f, 0.06f), White))
                .Box((0, 0, -0.12f), (0.08f, 4, 0.06f), White)
                .Box((0, -2.2f, -0.18f), (3.5f, 0.14f, 0.36f), White, bevel: 0);
            // Starts with the second window and repeats at every third: of five windows, numbers 2
            // and 5 get the moon and the others three stars in a falling line.
            if (i % 3 == 1)
                window.Add(Pictures.Disc(0.55f, Material.Glowing(0xF8F4D8)), (0.6f, 1, -0.1f));
            else
                window.Repeat(3, (0.8f, -0.9f, 0), star => star.Extrusion((-0.9f, 1.3f, -0.1f), Pictures.StarOutline(4, 0.12f, 0.04f), 0, Bulb));

            at.Decor(window, castsShadow: false);
        });
    }

    /// <summary>A pennant banner of the school's teams, hung from the top of the wall.</summary>
    public static Wall Pennants(this Wall wall, float y) => wall.Along(y, 1.2f, (at, length) =>
    {
        var flags = new Model();
        // Only whole steps of 2.2 get a flag, so a run of 26 has 11 flags and 1.8 left bare at its
        // end, and one shorter than 2.2 has none.
        for (var i = 0; i < (int)(length / 2.2f); i++)
        {
            // The first flag hangs half a step in from the start of the run, whose middle is x =
            // 0.
            var x = 1.1f + (i * 2.2f) - (length / 2);
            flags.Extrusion((x, 0.5f, -0.1f), [(-0.6f, 0), (0, -1.3f), (0.6f, 0)], 0.04f, Toy(i + 2));
        }

        at.Decor(flags, castsShadow: false);
    });
}
