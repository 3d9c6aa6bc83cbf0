/*
 * Walks the player through rooms whose doors open by key, by boxes on pads or by buttons, and
 * checks what a retry resets. RoomPolice ties a room to a checkpoint, which decides whether a
 * retry restores it. Doorways are tested in two ways: IsBarred casts a ray for something solid,
 * while RunsThrough sends the player at the opening. StartKeyRoom and FetchKey carry the shared
 * setup of the key tests.
 */
namespace LastBell.Tests;

public sealed class PuzzleRoomTests : PropTest
{
    private Spot _doorway;

    [Fact]
    public void TheSpoonFreesTheKeyThatUnlocksTheDoor()
    {
        var (cabinet, door) = StartKeyRoom(checkpoint: 0);
        var (toasts, alarms) = (new List<string?>(), 0);
        EventManager.Instance.AddListener<MessageEvent>(e => toasts.Add(e.message));
        door.action += () => alarms++;
        Assert.False(RunsThrough(_doorway));
        Assert.Equal(["Find the Key"], toasts);
        // Stands right at the cabinet without the spoon, to show that nearness alone does not open
        // it.
        Teleport(cabinet.Transform.Position - Vector3.UnitZ);
        Seconds(1);
        Assert.False(cabinet.status);

        FetchKey(cabinet);
        Seconds(2);
        Assert.False(cabinet.key!.IsActive);
        Assert.False(Player.playerAnimator.animator.WillSend(nameof(AnimationEvent.EndAttack)));

        WalkTo(_doorway.Offset(0, 0, -3).Position);
        WalkTo(_doorway.Offset(0, 0, 5).Position);
        Assert.True(RunsThrough(_doorway));
        // The door has been passed more than once by now, yet its action ran a single time and the
        // key was not used up.
        Assert.Equal((1, PickUpItemType.Key), (alarms, Player.PickUpItemType));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ARetryRestoresOnlyTheRoomOfItsCheckpoint(int checkpoint, bool isRestored)
    {
        var (cabinet, door) = StartKeyRoom(checkpoint);
        FetchKey(cabinet);
        // Arriving 1 before the door with the key in hand is enough to unlock it.
        Teleport(_doorway.Offset(0, 0, -1).Position);
        Assert.True(door.status);
        DieAndPlayAgain();
        Seconds(2);

        Assert.Equal(isRestored, IsBarred(_doorway));
        Assert.Equal(isRestored, cabinet.cua.IsActive);
        Assert.Equal(isRestored, Player.PickUpItemType == PickUpItemType.None);
        // The rebuilt cabinet must also work again, not just look whole.
        if (isRestored)
            FetchKey(cabinet);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-90)]
    public void TheVaultOpensWhenEveryPadHoldsABoxAndStaysOpen(float yaw)
    {
        var (boxes, pads) = Start(at =>
        {
            at.RoomPolice(0);
            ButtonDoor[] pads = [at.Offset(-5, 0, 4).ButtonDoor(), at.Offset(-5, 0, -4).ButtonDoor()];
            (_doorway = Ahead(at).Turned(yaw)).DoorOpenWithButton(pads);
            return (new[] { at.Offset(4, 0, 4).Box(), at.Offset(8, 0, 4).Box() }, pads);
        });
        WalkTo(pads[0]);
        Assert.False(pads[0].status);
        // The way to the far box leads over the near one, which is picked up first; with hands
        // full, the far box stays.
        WalkTo(boxes[1]);
        Assert.Equal([false, true], boxes.Select(box => box.SceneObject.IsActive));
        WalkTo(pads[0]);
        Seconds(1.2f);
        Assert.True(IsBarred(_doorway));

        WalkTo(boxes[1]);
        WalkTo(pads[0]);
        // The first pad is already filled, so it must not take the second box.
        Assert.Equal(CarryItemType.Box, Player.CarryItemType);
        WalkTo(pads[1]);
        DieAndPlayAgain();
        Assert.All(boxes, box => Assert.True(box.SceneObject.IsActive));
        // Boxes and pads go back to their starting state, but the vault door, once opened, stays
        // open.
        Assert.All(pads, pad => Assert.True(!pad.status && pad._collider.Enabled && !pad.box.IsActive));
        Assert.True(RunsThrough(_doorway));
    }

    [Fact]
    public void TheSecurityDoorNeedsBothButtonsAndARetryArmsThemAgain()
    {
        var door = Start(at =>
        {
            at.RoomPolice(0);
            return (_doorway = Ahead(at).Turned(90)).Door_scifi(at.Offset(-4, 0, 0), at.Offset(4, 0, 0));
        });
        WalkTo(door._sensor1);
        Seconds(2);
        Assert.True(IsBarred(_doorway));

        // The body falls on the second button, so the door is still sliding when the panel pauses the game. The retry shuts it,
        // and the slide that was under way goes on to its end.
        Teleport(door._sensor2.Transform.Position + (Vector3.UnitY * 8));
        DieAndPlayAgain();
        // The logic is already reset while the door still slides, so state and passage disagree
        // until the next retry.
        Assert.False(door.status || door._sensor1.status || door._sensor2.status);
        Seconds(2);
        Assert.True(RunsThrough(_doorway, x: 1.4f));

        DieAndPlayAgain();
        Seconds(2);
        Assert.True(IsBarred(_doorway));
        WalkTo(door._sensor1);
        WalkTo(door._sensor2);
        Seconds(2);
        Assert.True(RunsThrough(_doorway, x: 1.4f));
    }

    [Fact]
    public void ASlidingDoorOpensFromItsButtonAndShutsOnARetry()
    {
        var button = Start(at =>
        {
            at.RoomPolice(0);
            return at.Offset(4, 0, 0).ButtonDoorAuto(_doorway = Ahead(at));
        });
        WalkTo(button);
        // The retry comes straight after the press, so the door must shut even if its opening was
        // still under way.
        DieAndPlayAgain();
        Assert.False(RunsThrough(_doorway));
        Assert.False(button.state.IsActive);

        WalkTo(button);
        Assert.True(RunsThrough(_doorway));
    }

    [Fact]
    public void AKeyInTheOpenIsPickedUp()
    {
        var key = Start(at => at.Offset(0, 0, 3).KeyDoor());
        WalkTo(key);
        Seconds(0.3f);
        Assert.Equal((PickUpItemType.Key, false), (Player.PickUpItemType, key.SceneObject.IsActive));
    }

    /// <summary>
    /// Puts the spoon at (8, 0, 0), the cabinet 6 beyond it and the locked door at (0, 0, 12), so
    /// the straight way to the door meets neither.
    /// </summary>
    private (Cabinet, DoorKey) StartKeyRoom(int checkpoint) => Start(at =>
    {
        at.RoomPolice(checkpoint);
        at.Offset(8, 0, 0).WeaponPickUp(WeaponType.Spoon);
        return (at.Offset(8, 0, 6).Cabinet(hasKey: true), (_doorway = Ahead(at)).DoorKey());
    });

    /// <summary>
    /// Starts on the spoon's spot, so the player is armed before walking into the cabinet. The walk
    /// ends once the key is held, and fails if that takes over 3 seconds.
    /// </summary>
    private void FetchKey(Cabinet cabinet)
    {
        Teleport(new Vector3(8, 0, 0));
        Face(cabinet.Transform.Position);
        HoldUntil(Key.W, () => Player.PickUpItemType == PickUpItemType.Key, limit: 3);
    }
}
