namespace LastBell.Content;

/// <summary>Ladders that hang in crooked pieces until their switch turns them straight.</summary>
public static class TurningLadders
{
    private const int Tint = DoorColors.Blue;
    private const float Width = 1.5f;
    private const float Proud = 0.2f;

    /// <summary>
    /// Stands at the foot of a wall, on its face, and reaches its top at the height. Use a yaw of 0 or 180. It cannot be climbed
    /// until the <see cref="LadderSwitch"/> that it is given to has been used.
    /// </summary>
    public static SceneObject TurningLadder(this Spot at, float height)
    {
        var ladder = at.Place("ladder");
        var count = Math.Max((int)MathF.Round(height / 2), 1);
        var length = height / count;
        var model = new Model()
            .Mirror(rail => rail.Box((Width / 2, 0, 0), (0.16f, length, 0.18f)))
            .Repeat(4, (0, length / 4, 0), rung => rung
                .Cylinder((0, -length * 3 / 8, 0), 0.06f, Width, DoorColors.Cream, (0, 0, 90), sides: 6))
            .Cylinder((0, 0, 0.06f), 0.2f, 0.14f, DoorColors.Brass, (90, 0, 0));
        for (var i = 0; i < count; i++)
        {
            // A piece turns to world angles zero, so that is the pose in which its model must stand straight.
            var pivot = ladder.AddChild("ladder piece", new Vector3(0, (i + 0.5f) * length, -Proud / 2));
            pivot.Transform.Rotation = Quaternion.Identity;
            var rungs = pivot.AddChild("rungs");
            rungs.Transform.Rotation = at.Rotation;
            rungs.ShowTinted(model, Color.Hex(Tint));
            var askew = float.DegreesToRadians(i % 2 == 0 ? 80 : -100);
            pivot.Transform.Rotation = Quaternion.CreateFromAxisAngle(ladder.Transform.Forward, askew);
            pivot.Add(new VerticalLadder { rotateLadder = VerticalLadder.RotateLadder.down });
        }

        var grip = ladder.AddChild("grip");
        grip.Tag = Constants.Tag_Ladder;
        grip.Solid(new Vector3(0, height / 2, -Proud / 2), new Vector3(Width + 0.2f, height, Proud), Layers.Ladder);
        return ladder;
    }

    /// <summary>The floor button that turns the ladders. The course may hold only one.</summary>
    public static LadderSwitch LadderSwitch(this Spot at, params SceneObject[] ladders)
    {
        var button = at.FloorButton(Color.Hex(Tint), sound: null);
        button.Add(new LadderController { verLedder = [.. ladders.SelectMany(ladder => ladder.FindAllInChildren<VerticalLadder>(true))] });
        var lit = button.Parent!.AddChild("lit", -Vector3.UnitY * Controls.CapTravel).Hidden();
        lit.Show(Controls.DoneCap);

        // What is climbed appears with the light, so that crooked pieces give no foothold.
        foreach (var ladder in ladders)
            ladder.FindInChildren<Collider>(true)!.SceneObject.SetParent(lit);
        return button.Add(new LadderSwitch { blueSwitch = lit });
    }
}
