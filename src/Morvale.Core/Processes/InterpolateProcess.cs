/*
 * Maps the progress of a timed process onto a range: from 2 to 6, a TimePortion of 0.25 gives 3.
 */
namespace Morvale.Core.Runtime.Process;

public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    private readonly float startValue = startValue;
    private readonly float difference = endValue - startValue;

    public float CurrentValue => startValue + (difference * TimePortion);
}
