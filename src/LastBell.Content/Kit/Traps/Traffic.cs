using static LastBell.Content.Palette;

namespace LastBell.Content;

public static class Traffic
{
    private static readonly int[] Paints = [0xF03828, 0xFF8C20, 0xFFC820, 0xF04880];

    /// <summary>
    /// A lane of evenly spaced cars, 4.2 long, 2 wide and 1.7 high, that kill. They cross this spot from its left to its right
    /// (turn the spot round for the other way), and appear and vanish <paramref name="length"/> / 2 to either side, so hide those
    /// ends 2.5 deep in a tunnel or a wall. Returns the cars.
    /// </summary>
    public static TweenAnimation[] TrafficLane(this Spot at, float length = 40, int cars = 2, float speed = 10, float phase = 0)
    {
        var lane = at.Place("Traffic lane");
        var seconds = length / speed;
        var firstPaint = (int)MathF.Abs(at.Position.X + at.Position.Z);
        return [.. Enumerable.Range(0, cars).Select(i => AddCar(lane, -length / 2, Paints[(firstPaint + i) % Paints.Length])
            .Add(TweenAnimation.Pass(new(length, 0, 0), seconds, phase + (i * seconds / cars))))];
    }

    private static SceneObject AddCar(SceneObject lane, float x, int rgb)
    {
        var paint = Material.Glossy(rgb);
        var car = lane.AddChild("Car", new(x, 0, 0), new(0, 90, 0));
        car.Show(new Model()
            .Box((0, 0.7f, 0), (2, 0.75f, 4.1f), paint, bevel: 0.22f)
            .Taper((0, 1.33f, -0.3f), (1.8f, 0.6f, 2.5f), (0.85f, 0.65f), Material.Glossy(0x9CD8F8))
            .Box((0, 1.66f, -0.3f), (1.62f, 0.12f, 1.75f), paint)
            .MirrorZ(end => end.Box((0, 0.42f, 2.02f), (2, 0.22f, 0.2f), Steel))
            .Mirror(side => side
                .Beam((0.9f, 1.05f, -0.3f), (0.78f, 1.63f, -0.3f), 0.13f, paint)
                .Dome((0.62f, 0.78f, 2.03f), (0.4f, 0.12f, 0.36f), Material.Glowing(0xFFF4C0), (90, 0, 0))
                .Box((0.66f, 0.8f, -2.04f), (0.4f, 0.2f, 0.06f), Hot)
                .MirrorZ(axle => axle
                    .Cylinder((0.9f, 0.42f, 1.25f), 0.42f, 0.32f, 0x282834, (0, 0, 90))
                    .Cylinder((0.92f, 0.42f, 1.25f), 0.22f, 0.32f, Steel, (0, 0, 90), sides: 8))));
        car.AddGlow(new(0.62f, 0.78f, 2.25f), 0.8f, 0xFFE8A0);
        car.AddGlow(new(-0.62f, 0.78f, 2.25f), 0.8f, 0xFFE8A0);
        car.Kills(new(0, 0.75f, 0), new(1.9f, 1.5f, 4.1f));
        car.AddSoundLoop(LevelSounds.BusEngine, range: 16, volume: 0.6f);
        return car;
    }
}
