namespace LastBell.Tests;

public sealed class SwingDoorTests : PropTest
{
    private Spot _doorway;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 1.2f)]
    [InlineData(180, -1.2f)]
    [InlineData(-35, 0)]
    public void DoorsOpenAheadOfARunningPlayerAndShutBehindForGood(float yaw, float x)
    {
        Action<Spot, Spot>[] kinds =
        [
            (at, past) => past.DoorClose(at.Door()),
            (at, past) => past.TriggerCloseDoor(at.DoorAuto()),
            (at, past) => past.ResetDoor2(at.DoorMove()),
        ];
        foreach (var build in kinds)
        {
            Start(at => build(_doorway = Ahead(at).Turned(yaw), _doorway.Offset(0, 0, 7)));
            Assert.True(IsBarred(_doorway));
            Assert.True(RunsThrough(_doorway, x));
            Assert.False(IsBarred(_doorway));

            WalkTo(_doorway.Offset(0, 0, 7).Position);
            Seconds(1.5f);
            Assert.True(IsBarred(_doorway));
            DieAndPlayAgain();
            Assert.False(RunsThrough(_doorway));
        }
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
        Assert.Equal(shutsOnRetry, TimesHeard(heard, SoundName.SfxdoorOpen) > 0);
    }
}
