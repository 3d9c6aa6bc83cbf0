using static LastBell.Content.Doorway;

namespace LastBell.Content;

/// <summary>
/// Doors that open as the player comes. Each fills a doorway 4 wide and 4.5 high from the middle of its sill, at any yaw, and
/// opens early enough for a running player. Swinging leaves need 2 clear units beyond the wall.
/// </summary>
public static class SwingDoors
{
    private const float Reach = 3.6f;

    /// <summary>A double door with portholes. One that shuts on a retry belongs at least 5 from any checkpoint.</summary>
    public static Door Door(this Spot at, int color = DoorColors.Blue, bool shutsOnRetry = false)
    {
        var piece = at.Framed("door", Color.Hex(DoorColors.Cream));
        Hang(-1, Game.Door.DoorState.right);
        return Hang(1, Game.Door.DoorState.left);

        Door Hang(int side, Door.DoorState state)
        {
            var hinge = piece.AddHingedLeaf(side, DoorModels.Porthole, Color.Hex(color), HalfWidth);
            hinge.Tag = Parts.VolumeTag;
            hinge.Layer = Layers.Ignore_Raycast;
            hinge.Add(new SphereCollider { Center = hinge.Transform.ToLocal(at.Offset(0, 1, 0).Position), Radius = Reach, IsTrigger = true });
            return hinge.Add(new Door { doorState = state, resetType = shutsOnRetry ? Game.Door.ResetType.yes : Game.Door.ResetType.no });
        }
    }

    /// <summary>An unseen line that shuts a <see cref="Door"/> for good: at least 3.5 past it, and at or past the next checkpoint.</summary>
    public static DoorClose DoorClose(this Spot at, Door door, float width = 12) =>
        at.Tripwire("door closer", width).Add(new DoorClose { _doors = [.. door.SceneObject.Parent!.FindAllInChildren<Door>(true)] });

    /// <summary>A glazed double door that stays open.</summary>
    public static DoorAuto DoorAuto(this Spot at, int color = DoorColors.Teal)
    {
        var piece = at.Framed("door", Color.Hex(DoorColors.Cream));
        piece.Layer = Layers.Ignore_Raycast;
        piece.Volume(new Vector3(0, Height / 2, 0), new Vector3(Width + 2, Height, 2 * Reach));
        piece.Add(new Cue { Sound = SoundName.SfxdoorOpen });
        var bar = piece.Volume(new Vector3(0, Height / 2, 0), new Vector3(Width, Height, LeafThickness));
        Hang(-1);
        return Hang(1);

        DoorAuto Hang(int side)
        {
            var hinge = piece.AddHingedLeaf(side, DoorModels.Glazed, Color.Hex(color), HalfWidth);
            return piece.Add(new DoorAuto { door = hinge.Transform, euler = hinge.OpenAngles(side), time = 0.5f, _collider = bar });
        }
    }

    /// <summary>An unseen line that shuts a <see cref="DoorAuto"/> for good; place it like a <see cref="DoorClose"/>.</summary>
    public static TriggerCloseDoor TriggerCloseDoor(this Spot at, DoorAuto door, float width = 12) =>
        at.Tripwire("door closer", width).Add(new TriggerCloseDoor { _doorAuto = [.. door.SceneObject.Components.OfType<DoorAuto>()] });

    /// <summary>A shutter that shoots up, once, into the wall above: keep what is over the doorway out of sight up to 9 high.</summary>
    public static DoorMove DoorMove(this Spot at, int color = DoorColors.Yellow)
    {
        var piece = at.Framed("shutter", Color.Hex(color));
        var runner = piece.AddChild("runner");
        runner.AddLeaf(DoorModels.Shutter, Color.Hex(color), Width);
        runner.Layer = Layers.Ignore_Raycast;
        runner.Volume(new Vector3(0, Height / 2, 0), new Vector3(Width + 2, Height, 2 * Reach));
        runner.Add(new Cue { Sound = SoundName.SfxSlideGate });
        var rise = runner.Add(TweenAnimation.Slide(Vector3.UnitY * (Height - 0.4f), 0.6f));
        return runner.Add(new DoorMove { _tweenAnimation = rise, currentParent = piece.Transform });
    }

    /// <summary>
    /// An unseen zone, 3 deep, that drops a <see cref="DoorMove"/> shut behind the player for good: at least 4 past it, and at or
    /// past the next checkpoint.
    /// </summary>
    public static ResetDoor2 ResetDoor2(this Spot at, DoorMove door, float width = 12) =>
        at.Tripwire("shutter closer", width, depth: 3)
            .Add(new ResetDoor2 { door2 = door.SceneObject, currentTrans = door.SceneObject.Parent!.AddChild("shut").Transform });
}
