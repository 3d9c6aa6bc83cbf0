namespace LastBell.Playtest;

// A fall off the route, as a player who misses their footing takes one.
public sealed partial class Pilot
{
    /// <summary>Degrees of the look round from the bottom, and how many a frame.</summary>
    private const float LookRound = 360, LookTurn = 6;

    /// <summary>
    /// Walks over the drop's rim, lands, after a revive if the fall kills and offers one, looks round with the mouse, and tries to
    /// climb back out to the rim, jumping wherever the side of the gap stands in the way.
    /// </summary>
    public void FallInto(Drop drop)
    {
        var (top, into) = (Position.Y, drop.Bottom + (drop.Way * 0.3f));
        RevivesOnce = !drop.IsDeep;
        For(4, () =>
        {
            Approach(into, 0.05f);
            return Player.isDie || Position.Y < top - 0.3f;
        });

        For(4, () => Player.isDie || (Player.isGrounded && Player.rb.Velocity.Y > -0.1f));
        var turned = 0f;
        For(4, () =>
        {
            Input.Drag(new Vector2(LookTurn, 0) / FollowPlayer.Instance.speedRotate);
            return (turned += LookTurn) > LookRound;
        });

        For(8, () =>
        {
            var isOut = Approach(drop.Rim, Near) && MathF.Abs(Position.Y - drop.Rim.Y) < 0.3f;
            if (IsStanding && Physics.CastRay(Position + (Vector3.UnitY * 0.45f), (drop.Rim - Position).Flat(), 1.1f, Masks.Footing))
                Hands.Hold(Key.Space);

            return isOut;
        });
    }

    /// <summary>Runs frames until the step says it is done, or for so many seconds at most.</summary>
    public void For(float seconds, Func<bool> step)
    {
        var frames = 0;
        Until(() => frames++ * Clock.FixedStep >= seconds || step(), seconds + 1, "a move off the route");
    }
}
