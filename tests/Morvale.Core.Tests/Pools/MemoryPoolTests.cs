/*
 * Checks that the pool hands out distinct, reset items, first on one thread and then on many.
 */
namespace Morvale.Core.Tests;

public sealed class MemoryPoolTests : EngineTest
{
    [Fact]
    public void It_grows_on_demand_and_keeps_all_that_is_freed_after_a_reset()
    {
        var pool = new MemoryPool<Note>(1);
        List<Note> notes = [pool.Get(), pool.Get(), pool.Get()];
        notes[2].Users = 5;
        notes.ForEach(pool.Free);

        // Three items outgrow the initial size of 1, and the one freed last comes back first, with
        // its 5 users reset to 0.
        Assert.Equal([notes[2], notes[1], notes[0]], [pool.Get(), pool.Get(), pool.Get()]);
        Assert.Equal((3, 0), (notes.Distinct().Count(), notes[2].Users));
    }

    [Fact]
    public void Threads_never_share_an_item()
    {
        var pool = new MemoryPool<Note>(2);
        Parallel.For(0, 100_000, _ =>
        {
            var note = pool.Get();
            // An item held by two threads at once would count to 2 here; Free resets it to 0 for
            // the next holder.
            Assert.Equal(1, Interlocked.Increment(ref note.Users));
            pool.Free(note);
        });
    }

    private sealed class Note : IPoolable
    {
        public int Users;

        public void Reset() => Users = 0;
    }
}
