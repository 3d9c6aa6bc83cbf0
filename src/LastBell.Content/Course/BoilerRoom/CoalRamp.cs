using static LastBell.Content.BoilerThings;

namespace LastBell.Content;

/// <summary>
/// A room that is one long ramp. Fire balls roll down its middle in lanes and drop into a trench; along the walls, coal wagons
/// stand between safe bays, so that the way from bay to bay lies through a lane. The bays are marks: "name left 0" and so on.
/// </summary>
internal sealed class CoalRamp
{
    private const float Foot = 8.5f;
    private const float Slope = 0.22f;
    private const float LaneWidth = 2.4f;
    private const float BayWidth = 3;
    private const float BaySpacing = 8.5f;

    private readonly string _name;
    private readonly float _half;

    /// <summary>One lane for each interval, in seconds between two balls, from left to right.</summary>
    public CoalRamp(Stage stage, string name, Theme theme, int bays, params float[] intervals)
    {
        (_name, _half) = (name, intervals.Length * LaneWidth / 2);
        var run = ((bays - 1) * BaySpacing) + 6;
        (End, Top) = (Foot + run, run * Slope);
        Room = stage.Room(2 * (_half + BayWidth), End + 7, theme, height: Top + 8);
        Room.Hazard(Surface.Lava, 5, Foot, -_half, _half, depth: 3);
        Room.At(0, Foot).Ramp(Room.Width, run, Top, theme.Floor);
        Room.Deck(End, Room.Length, Top);
        Room.Plumbing(Foot, End, 3.4f, Top + 3.4f);
        Room.At(0, 2).Place(name);

        var track = new Model()
            .Sheet((0, 0.02f, 0), LaneWidth - 0.3f, run, Coal, (90, 0, 0))
            .Mirror(side => side.Box((0.75f, 0.03f, 0), (0.12f, 0.06f, run), Embers));
        foreach (var (i, every) in intervals.Index())
        {
            var x = ((i + 0.5f) * LaneWidth) - _half;
            Lay(x, Foot + (run / 2), track);
            On(x, End - 1.5f).FireBallChute(every);
        }

        foreach (var side in new[] { -1, 1 })
        {
            Room.At(side * (_half + 1.5f), 3.8f).Place($"{name} {SideName(side)}");
            Room.At(side * (_half + 1.5f), 6.5f).FloorArrow();
            Room.At(side * (_half + 1.5f), End + 1.5f, Top).Place($"{name} {SideName(side)} top");
        }
    }

    public Room Room { get; }

    /// <summary>The z at which the slope meets the landing.</summary>
    public float End { get; }

    /// <summary>The landing's height.</summary>
    public float Top { get; }

    /// <summary>Lines a side (-1 left, 1 right) with wagons, leaving these bays free; they count from 0 at the foot.</summary>
    public CoalRamp Bays(int side, params int[] bays)
    {
        var x = side * (_half + (BayWidth / 2));
        var pad = new Model().Sheet((0, 0.02f, 0), 2.6f, 3, Palette.Rim, (90, 0, 0)).Sheet((0, 0.035f, 0), 2.3f, 2.7f, Palette.Green, (90, 0, 0));
        foreach (var bay in bays)
            Lay(x, BayZ(bay), pad).Named($"{_name} {SideName(side)} {bay}");

        foreach (var (below, above) in bays.Zip(bays.Skip(1)))
        {
            var (from, length) = (BayZ(below) + 1.85f, ((above - below) * BaySpacing) - 3.7f);
            var wagons = (int)(length / 4.3f);
            for (var i = 0; i < wagons; i++)
                Lay(x, from + ((i + 0.5f) * length / wagons), CoalWagon.Model);

            Room.At(x, from + (length / 2)).Barrier(BayWidth, Room.Height, length);
        }

        return this;
    }

    private static string SideName(int side) => side < 0 ? "left" : "right";

    private static float BayZ(int bay) => Foot + 2 + (bay * BaySpacing);

    private Spot On(float x, float z) => Room.At(x, z, (z - Foot) * Slope);

    private SceneObject Lay(float x, float z, Model model) =>
        On(x, z).Decor(new Model().Add(model, euler: (-float.RadiansToDegrees(MathF.Atan(Slope)), 0, 0)), castsShadow: false);
}
