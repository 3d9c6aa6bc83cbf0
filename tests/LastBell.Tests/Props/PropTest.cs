namespace LastBell.Tests;

/// <summary>Adds what the tests of doors and props share: a doorway ahead of the start, and ways to try it.</summary>
public abstract class PropTest : GameTest
{
    protected static Spot Ahead(Spot start) => start.Offset(0, 0, 12);

    /// <summary>Whether something solid stands in the middle of a doorway.</summary>
    protected static bool IsBarred(Spot doorway) =>
        Physics.CastRay(doorway.Offset(0.3f, 1, -0.7f).Position, Vector3.UnitZ.RotatedBy(doorway.Rotation), 1.4f, LayerMask.Of(Layers.Door));

    protected static int TimesHeard(List<string> heard, SoundName sound) => heard.Count(name => name == $"{sound}");

    protected static List<string> Listen()
    {
        List<string> heard = [];
        Soundscape.Started += voice => heard.Add(voice.Clip.Name);
        return heard;
    }

    protected void WalkTo(Component piece) => WalkTo(piece.Transform.Position);

    /// <summary>Runs at a doorway from 6 before it, and tells whether the player got through without being slowed.</summary>
    protected bool RunsThrough(Spot doorway, float x = 0)
    {
        Teleport(doorway.Offset(x, 0, -6).Position);
        var goal = doorway.Offset(x, 0, 4.5f).Position;
        Face(goal);
        Hold(Key.W, 1.5f);
        return Vector3.Distance(Feet, goal) < 0.6f;
    }

    protected void DieAndPlayAgain()
    {
        Player.Die(PopupType.Revive);
        PlayAgain();
    }
}
