/*
 * Gives the enemy tests a common yard, ready-made chasers and helpers to move the player and check
 * control. StartWithGround lays the ground before the pieces are placed on it, and the Place
 * methods are meant to be called from its callback. Put and PutAt teleport the player at floor
 * level, with z = 12 starting a chase.
 */
namespace LastBell.Tests;

/// <summary>A yard in which enemies walk from z = 10 to z = 40, out of reach of the checkpoint.</summary>
public abstract class EnemyTest : GameTest
{
    /// <summary>The z of the line that starts a chase.</summary>
    protected const float Line = 12;

    protected static bool IsShielded => Player.playerBooster.BoosterUse(BoosterType.shield);

    /// <summary>
    /// Samples the lighting at one point inside the yard and compares it with the lights-out state.
    /// </summary>
    protected static bool IsDark => Atmosphere.LightingAt(new(0, 2, 20)) == Skies.LightsOut;

    protected static Component PlaceTeacher(Spot yard) => yard.Offset(0, 0, Line).TeacherChase(10, Lights(yard), yard.Offset(0, 0, 24));

    protected static Component PlaceSpider(Spot yard) =>
        yard.Offset(0, 0, Line).SpiderChase(10, Lights(yard), yard.Offset(0, 0, 36).Turned(180));

    protected static Component PlaceMarket(Spot yard)
    {
        yard.Offset(-9, 0, 26).TeacherBoy(yard.Offset(9, 0, 26));
        // The five food spots run from x = 12 down to 0 in steps of 3.
        return yard.Offset(0, 0, 35).FoodQuest(yard.Offset(0, 0, 42), [.. Enumerable.Range(0, 5).Select(i => yard.Offset(12 - (3 * i), 0, 13))]);
    }

    protected void StartWithGround(Action<Spot> pieces) => Start(yard =>
    {
        // Centred on z = 25 with a length of 30, which gives the range from 10 to 40.
        yard.Offset(0, 0, 25).EnemyGround(width: 30, length: 30);
        pieces(yard);
    });

    protected void Put(float x, float z) => Teleport(new(x, 0, z));

    protected void PutAt(Transform place) => Put(place.Position.X, place.Position.Z);

    /// <summary>
    /// Runs the check after every frame, so a state that lasts one frame is caught too.
    /// </summary>
    protected void Throughout(float seconds, Action check)
    {
        for (var frame = 0; frame < seconds / Clock.FixedStep; frame++)
        {
            Frames();
            check();
        }
    }

    protected void AssertPlayerHasControl()
    {
        Frames(2);
        Assert.Null(Camera.Main!.Holder);
        Assert.True(Hud.IsVisible());

        var (from, yaw) = (Feet, View.Euler.Y);
        Hold(Key.S, 0.25f);
        Assert.True(Vector3.Distance(from, Feet) > 1, "The player did not walk");
        Turn(20, 0);
        // The signed difference stays small when the yaw wraps past a full turn, so a 20 degree
        // turn reads as about 20.
        Assert.InRange(Rotations.Signed(View.Euler.Y - yaw), 15, 25);
    }

    private static FailingLights Lights(Spot yard) => yard.Offset(0, 0, 20).FailingLights(30, 40, 7, yard.Offset(0, 7, 20));
}
