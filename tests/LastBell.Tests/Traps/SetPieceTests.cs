/*
 * Tests the pieces that give way, topple or merely startle: stairs, glass, boards, shelves, a
 * firecracker and lava. Those that drop the player are built 4 units up, so the height of the feet
 * tells whether they still hold. Where a retry matters, the player is killed and the level
 * replayed before the piece is checked again.
 */
namespace LastBell.Tests;

public sealed class SetPieceTests : GameTest
{
    private static readonly Vector3 Aloft = new(0, 4, 8);

    [Theory]
    [InlineData(0.2f)]
    [InlineData(3.5f)]
    [InlineData(6)]
    public void A_stair_fades_from_under_the_player_and_a_retry_at_any_moment_restores_it(float secondsOnIt)
    {
        var stair = Start(at =>
        {
            var step = (at with { Position = Aloft }).SinkingStair();
            at.RestoresStairs(step);
            return step;
        });
        Teleport(Aloft);
        Seconds(secondsOnIt);
        // The stair gives way about 2.5 seconds after the landing: at 0.2 the feet are still at 4,
        // at 3.5 and 6 they are on the floor.
        Assert.Equal(secondsOnIt < 2.5f ? Aloft.Y : 0, Feet.Y, 0.05);

        Player.Die(PopupType.Skip);
        PlayAgain();
        // Long enough for a fade or a sinking left over from before the retry to show up as a
        // wrong position or opacity.
        Seconds(6);
        AssertNear(Aloft, stair.Transform.Position);
        Assert.Equal(1, stair._meshRenderers[0].Opacity);

        Teleport(Aloft);
        Assert.Equal(2.55, Until(() => Feet.Y < Aloft.Y - 0.1f), 0.15);
        Seconds(3);
        Assert.Equal(Aloft.Y - 2, stair.Transform.Position.Y, 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_false_pane_shatters(bool isFalse)
    {
        var pane = Start(at => (at with { Position = Aloft }).GlassPane(isFalse));
        Assert.All(pane.rigs, shard => Assert.Equal(Aloft.Y, shard.Position.Y, 0.1));
        Teleport(Aloft + new Vector3(0.5f, 1, 0.5f));
        Seconds(2);
        Assert.Equal(isFalse ? 0 : Aloft.Y, Feet.Y, 0.2);
        // Holds in both cases: the shards drop from 4 to below 2.2 even when the pane goes on
        // bearing the player.
        Assert.All(pane.rigs, shard => Assert.True(shard.Position.Y < 2.2f));
    }

    [Fact]
    public void Rotten_boards_bear_the_player_for_half_a_second()
    {
        var boards = Start(at => (at with { Position = Aloft }).RottenBoards());
        Teleport(Aloft);
        Assert.Equal(0.55, Until(() => Feet.Y < Aloft.Y - 0.1f), 0.1);
        Assert.True(boards.SceneObject.Parent!.FindInChildren<ParticleEmitter>()!.IsAlive);
    }

    [Fact]
    public void Shelves_topple_over_an_open_aisle_and_stand_again_on_a_retry()
    {
        var shelves = Start(at => at.Offset(10, 0, 0).Turned(90).TopplingShelves());
        Assert.All(shelves.rigid, book => Assert.True(book.Position.Y > 2));
        WalkTo(new(16, 0, 0));
        Seconds(1);
        Assert.True(Feet.X > 15);
        // The points 5 units up each shelf end within 0.2 of each other, so the two lean together
        // over the aisle, which stays passable.
        AssertNear(shelves.bookLeft!.ToWorld(new(0, 5, 0)), shelves.bookRight!.ToWorld(new(0, 5, 0)), 0.2f);
        Assert.All(shelves.rigid, book => Assert.InRange(book.Position.Y, 0, 1));

        Player.Die(PopupType.Skip);
        PlayAgain();
        Assert.False(shelves.isTrigger);
        AssertNear(Vector3.UnitY, shelves.bookLeft.Up);
        AssertNear(Vector3.UnitY, shelves.bookRight.Up);
    }

    [Fact]
    public void A_firecracker_bangs_at_every_visit_and_does_no_harm()
    {
        var trap = Start(at => at.Offset(0, 0, 5).Firecracker());
        var bangs = 0;
        Soundscape.Started += voice => bangs += voice.Clip.Name == nameof(SoundName.SfxBoomSmall) ? 1 : 0;
        WalkTo(new(0, 0, 9));
        Seconds(3);
        // Walking back from z = 9 is the second visit, and so the second bang.
        WalkTo(new(0, 0, 5));
        Assert.Equal(2, bangs);
        Assert.True(trap.effectBoom.Get<ParticleEmitter>().IsAlive);
        Assert.False(Player.isDie);
    }

    [Fact]
    public void Lava_flows_with_game_time()
    {
        var lava = Material.Patterned(Pattern.Lava, Palette.Red);
        Start(at => at.LavaFlow(lava, 10, 10));
        var before = lava.PatternOffset.X;
        Seconds(2);
        // The pattern moves 0.15 per second, so 2 seconds make 0.3.
        Assert.Equal(0.3, lava.PatternOffset.X - before, 0.001);
    }
}
