/*
 * Runs a player through doors of several kinds, at different yaws and off the centre line, and
 * checks whether the way is barred before and after passing and after a retry. The tests store the
 * door's spot in _doorway while the scene is being built; IsBarred and RunsThrough probe that spot
 * afterwards.
 */
namespace LastBell.Tests;

public sealed class SwingDoorTests : PropTest
{
    /// <summary>
    /// Builds a door at the first spot and hands it to a closing trigger at the second, 7 units
    /// beyond.
    /// </summary>
    private static readonly Dictionary<string, Action<Spot, Spot>> Pairs = new()
    {
        [nameof(Door)] = (at, past) => past.DoorClose(at.Door()),
        [nameof(DoorAuto)] = (at, past) => past.TriggerCloseDoor(at.DoorAuto()),
        [nameof(DoorMove)] = (at, past) => past.ResetDoor2(at.DoorMove()),
    };

    private Spot _doorway;

    [Theory]
    [InlineData(nameof(Door), 0, 0)]
    [InlineData(nameof(Door), 90, 1.2f)]
    [InlineData(nameof(Door), -145, -1.2f)]
    [InlineData(nameof(DoorAuto), 0, 0)]
    [InlineData(nameof(DoorAuto), 180, 1.2f)]
    [InlineData(nameof(DoorMove), -90, 0)]
    public void ADoorOpensAheadOfARunningPlayerAndShutsBehindForGood(string kind, float yaw, float x)
    {
        Start(at => Pairs[kind](_doorway = Ahead(at).Turned(yaw), _doorway.Offset(0, 0, 7)));
        Assert.True(IsBarred(_doorway));
        Assert.True(RunsThrough(_doorway, x));
        Assert.False(IsBarred(_doorway));

        WalkTo(_doorway.Offset(0, 0, 7).Position);
        Seconds(1.5f);
        Assert.True(IsBarred(_doorway));
        DieAndPlayAgain();
        Assert.False(RunsThrough(_doorway));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARetryShutsOnlyADoorThatAsksForIt(bool shutsOnRetry)
    {
        Start(at => (_doorway = Ahead(at)).Door(shutsOnRetry: shutsOnRetry));
        Assert.True(RunsThrough(_doorway));
        DieAndPlayAgain();
        Seconds(1);
        Assert.Equal(shutsOnRetry, IsBarred(_doorway));

        var heard = Listen();
        Assert.True(RunsThrough(_doorway));
        // The opening sound tells the cases apart: a door left open by the retry is passed in
        // silence.
        Assert.Equal(shutsOnRetry, TimesHeard(heard, SoundName.SfxdoorOpen) > 0);
    }
}
