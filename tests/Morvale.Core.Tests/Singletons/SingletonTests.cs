/*
 * Checks which instance of a singleton survives scene changes, duplicates and a restart. Kept is
 * marked persistent by its attribute and Local is not. Both count their Init calls, which shows
 * whether a discarded instance was ever started.
 */
namespace Morvale.Core.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_persistent_manager_outlives_scenes_and_a_plain_one_is_made_afresh()
    {
        var withManagers = new SceneDefinition("Managers", () =>
        {
            new SceneObject("Kept").Add<Kept>();
            new SceneObject("Local").Add<Local>();
        });
        Restart(new RunSettings { Scenes = [withManagers, new SceneDefinition("Empty", () => { })] });
        // The first scene has been built by the restart, so both instances exist already.
        var (kept, local) = (Kept.Instance, Local.Instance);

        Scene.Load(0);
        Frames(2);
        // Loading scene 0 again builds a second Kept, which must give way to the one carried over.
        Assert.Same(kept, Assert.Single(Scene.FindAll<Kept>()));
        Assert.NotSame(local, Local.Instance);
        Assert.Equal((1, 1), (kept.Inits, Local.Instance.Inits));

        Scene.Load(1);
        Frames();
        Assert.Same(kept, Kept.Instance);
        Assert.Null(Local.Instance);

        // Even the persistent instance must not leak into a new run.
        Restart(new RunSettings());
        Assert.Null(Kept.Instance);
    }

    /// <summary>
    /// The second arrives after the first is established, so it goes quietly, with no Init and no
    /// message.
    /// </summary>
    [Fact]
    public void A_late_duplicate_destroys_itself_without_starting_up()
    {
        var first = new SceneObject("First").Add<Local>();
        var second = new SceneObject("Second").Add<Local>();
        Frames();

        Assert.Same(first, Local.Instance);
        Assert.Equal((true, 0), (second.IsDestroyed, second.Inits));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Of_two_that_arrive_together_the_first_is_kept_and_started()
    {
        // Both objects are built in one batch and so meet before either has started. This case,
        // unlike the late duplicate, is logged.
        var (first, second) = Scene.Assemble(() => (new SceneObject("A").Add<Local>(), new SceneObject("B").Add<Local>()));
        // Checked before a frame runs: the loser is destroyed during assembly.
        Assert.True(second.IsDestroyed);
        Frames();

        Assert.Same(first, Local.Instance);
        Assert.Equal((1, 0), (first.Inits, second.Inits));
        Assert.Equal(
            $"There is more than one instance of Singleton of type \"{typeof(Local).FullName}\". Keeping the first. Destroying the others.",
            Assert.Single(Logged).Text);
    }

    [Singleton("Kept", true)]
    private sealed class Kept : SerializedSingleton<Kept>
    {
        public int Inits;

        public override void Init() => Inits++;
    }

    [Singleton("Local")]
    private sealed class Local : Singleton<Local>
    {
        public int Inits;

        public override void Init() => Inits++;
    }
}
