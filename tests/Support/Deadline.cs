namespace Morvale.Testing;

public static class Deadline
{
    /// <summary>Runs the work on a thread of its own, so that what would hang the tests fails one instead.</summary>
    public static T Within<T>(string what, Func<T> work, int seconds = 20)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(Work) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(seconds)), $"{what} never ended.");
        return failure is null ? result : throw new InvalidOperationException($"{what} failed.", failure);

        void Work()
        {
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                failure = error;
            }
        }
    }

    public static void Within(string what, Action work, int seconds = 20) => Within(what, () => { work(); return 0; }, seconds);
}
