using static LastBell.Content.Doorway;

namespace LastBell.Content;

/// <summary>
/// The doors of the puzzle rooms. Each fills a doorway 4 wide and 4.5 high from the middle of its sill, at any yaw. A swinging
/// leaf needs 4 clear units beyond the right jamb; sliding leaves need 2 units of wall on each side.
/// </summary>
public static class LockedDoors
{
    /// <summary>Leaves an edge of the open leaf showing.</summary>
    internal const float Slide = HalfWidth - 0.15f;

    /// <summary>A cell door that swings away for a player with a key. A <c>RoomPolice</c> locks it again.</summary>
    public static DoorKey DoorKey(this Spot at)
    {
        var gold = Color.Hex(DoorColors.Yellow);
        var piece = at.Framed("locked door", gold);
        var hinge = piece.AddHingedLeaf(1, DoorModels.Cell, gold, Width);
        var key = piece.AddChild("key in lock", new Vector3(0, 2.15f, -0.55f)).Hidden();
        key.Show(new Model().Add(new Model().Add(ItemModels.Key, euler: (0, 90, 0)), euler: (-90, 0, 0), scale: 1.3f));
        piece.Layer = Layers.Ignore_Raycast;
        piece.Volume(new Vector3(0, Height / 2, -1), new Vector3(Width, Height, 2));
        return piece.Add(new DoorKey
        {
            rotate = hinge.Transform,
            _key = key.Transform,
            euler = hinge.OpenAngles(1),
            euler_key = new Vector3(0, 0, -90),
            speed_rotate = 0.6f,
        });
    }

    /// <summary>A vault door in its pads' colour that swings away, for good, once each of them holds a box.</summary>
    public static DoorOpenWithButton DoorOpenWithButton(this Spot at, params ButtonDoor[] pads) =>
        at.Framed("vault door", pads[0].red).AddHingedLeaf(1, DoorModels.Vault, pads[0].red, Width)
            .Add(new DoorOpenWithButton { listBtnDoor = [.. pads] });

    /// <summary>A floor button here, and the sliding door that it opens at another spot. A <c>RoomPolice</c> shuts it again.</summary>
    public static ButtonDoorAuto ButtonDoorAuto(this Spot at, Spot doorAt, int color = DoorColors.Teal)
    {
        var tint = Color.Hex(color);
        var frame = doorAt.Framed("sliding door", tint);
        return at.SlideButton(tint, frame.AddSlidingLeaf(1, tint), frame.AddSlidingLeaf(-1, tint), Slide);
    }

    /// <summary>
    /// A sliding door that opens once two pads, buttons or locks have both fired; each half has the colour of one of them.
    /// A <c>RoomPolice</c> shuts it again.
    /// </summary>
    public static Door_scifi Door_scifi(this Spot at, Sensor left, Sensor right)
    {
        // The leaves always go to a local x of 0.1 either way, so their track is scaled up and they are scaled back.
        const float TrackScale = Slide / 0.1f;
        var piece = at.Framed("security door", Color.Hex(DoorColors.Iron));
        var track = piece.AddChild("track");
        track.Transform.LocalScale = new Vector3(TrackScale);
        return piece.Add(new Door_scifi { _sensor1 = left, _sensor2 = right, cua1 = Half(1, right), cua2 = Half(-1, left) });

        Transform Half(int side, Sensor sensor)
        {
            var runner = track.AddSlidingLeaf(side, sensor.Tint());
            runner.LocalScale = new Vector3(1 / TrackScale);
            return runner;
        }
    }

    /// <summary>The same door with two floor buttons of its own (<c>_sensor1</c>, <c>_sensor2</c>), each of which draws a bolt.</summary>
    public static Door_scifi Door_scifi(this Spot at, Spot firstButton, Spot secondButton)
    {
        var bolts = at.Place("bolts");
        return at.Door_scifi(Bolted(firstButton, DoorColors.Purple, 1.3f), Bolted(secondButton, DoorColors.Yellow, 3));

        ButtonDoorAuto Bolted(Spot button, int color, float height)
        {
            return button.SlideButton(Color.Hex(color), Bolt(1), Bolt(-1), HalfWidth);

            Transform Bolt(int side) => bolts.AddChild("bolt", new Vector3(side * HalfWidth / 2, height, -0.2f))
                .Show(new Model().Box(default, (HalfWidth, 0.36f, 0.16f), Material.Glowing(color))).Transform;
        }
    }

    /// <summary>A runner at the middle of the sill that carries the right (1) or left (-1) half of a door.</summary>
    internal static Transform AddSlidingLeaf(this SceneObject parent, int side, Color color)
    {
        var runner = parent.AddChild("runner");
        var leaf = runner.AddLeaf(DoorModels.Sliding, color, HalfWidth, side * HalfWidth / 2);
        leaf.Transform.LocalEuler = new Vector3(0, side < 0 ? 180 : 0, 0);
        return runner.Transform;
    }

    private static ButtonDoorAuto SlideButton(this Spot at, Color color, Transform right, Transform left, float distance)
    {
        var button = at.FloorButton(color, sound: null, sinks: false);
        var lit = button.AddChild("lit").Hidden();
        lit.Show(Controls.DoneCap);
        return button.Add(new ButtonDoorAuto
        {
            cua1 = right,
            cua2 = left,
            state = lit,
            _v_c1 = right.LocalPosition + (Vector3.UnitX * distance),
            _v_c2 = left.LocalPosition - (Vector3.UnitX * distance),
            time = 0.9f,
        });
    }
}
