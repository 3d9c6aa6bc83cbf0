namespace LastBell.Tests;

/// <summary>Tall pieces that the camera trails a player away from, which must not fill the picture as it passes them.</summary>
public sealed class CrowdedViewTests : GameTest
{
    /// <summary>More than this of the picture is no longer a glimpse of the piece: the way and the player are lost.</summary>
    private const float Glimpse = 0.25f;

    /// <summary>Nearer than this, a piece stands in the eye's face.</summary>
    private const float Reach = 3;

    private static readonly Vector3 Exit = new(40, 0, 30);

    [Fact]
    public void The_arrival_cab_leaves_the_view_open_while_the_rider_walks_out_of_it()
    {
        Start(at => at.Offset(0, 0, 10).CageElevator(at with { Position = Exit, Yaw = 90 }));
        var cab = Scene.FindAll<MeshRenderer>().Select(renderer => renderer.SceneObject).First(piece => piece.Name == "Arrival cab");
        HoldUntil(Key.W, () => Vector3.Distance(Feet, Exit) < 0.1f, limit: 8);
        Until(() => Camera.Main!.Holder is null, limit: 2);

        // Along the arrival cab's +z, which is the world's +x, from its middle to well clear of it.
        Face(Exit + new Vector3(10, 0, 0));
        var worst = Watch(cab, Key.W, () => Feet.X > Exit.X + 10, from: () => Feet.X > Exit.X + 2.5f);
        Assert.True(worst.Share < Glimpse, $"The cab fills {worst.Share:P0} of the picture, with the eye at {worst.Eye} and the player at {worst.Feet}.");
    }

    [Fact]
    public void A_cabinet_against_a_wall_stays_out_of_the_view_of_a_player_who_turns_away_from_it_and_jumps_down()
    {
        // A gallery 3 high with a cabinet at the back, against a wall, as in a warden's office over the cells; the spoon on
        // the way breaks it.
        var cabinet = Start(at =>
        {
            Block(at.Offset(0, 0, 6), new(14, 3, 6));
            Block(at.Offset(0, 0, 12), new(14, 9, 0.6f));
            at.Offset(0, 3, 8.5f).WeaponPickUp(WeaponType.Spoon);
            return at.Offset(0, 3, 11.2f).Cabinet();
        });
        Teleport(new(0, 3, 7));
        WalkTo(new(0, 3, 10), limit: 3);
        Seconds(0.5f);
        Assert.False(cabinet.cua.IsActive);

        Input.Drag(new Vector2(180, 0) / Tuning.DegreesPerPixel);
        var worst = Watch(cabinet.SceneObject, Key.W, () => Feet.Z < 1 && Player.isGrounded);
        Assert.True(worst.Share < Glimpse, $"The cabinet fills {worst.Share:P0} of the picture, with the eye at {worst.Eye} and the player at {worst.Feet}.");
        Assert.False(Player.isDie);
    }

    /// <summary>Holds a key until the player is done, and gives the frame where the piece filled most of the picture.</summary>
    private (float Share, Vector3 Eye, Vector3 Feet) Watch(SceneObject piece, Key key, Func<bool> done, Func<bool>? from = null)
    {
        var worst = (Share: 0f, Eye: Vector3.Zero, Feet: Vector3.Zero);
        HoldUntil(key, () =>
        {
            if ((from?.Invoke() ?? true) && ViewShare.Of(piece, Reach) is var share && share > worst.Share)
                worst = (share, View.Position, Feet);

            return done();
        });
        return worst;
    }
}
