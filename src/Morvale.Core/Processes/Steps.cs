namespace Morvale.Core.Runtime.Process;

/// <summary>The timing steps that the countdowns, and the fades and moves that wait, share.</summary>
internal static class Steps
{
    /// <summary>
    /// Adds the frame to the count's timer; true once a second is full. The next second starts from nothing, so a long frame
    /// makes one tick only.
    /// </summary>
    public static bool IsTick(ref float timer, float dt)
    {
        timer += dt;
        if (timer < 1)
            return false;

        timer = 0;
        return true;
    }

    /// <summary>Adds the frame to the time; false while the delay lasts. The frame that ends it is dropped.</summary>
    public static bool IsPastDelay(ref float t, float dt, float delay, ref bool isDelaying)
    {
        t += dt;
        if (!isDelaying)
            return true;

        if (t >= delay)
            (t, isDelaying) = (0, false);

        return false;
    }
}
