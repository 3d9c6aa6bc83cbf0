/*
 * Filters a signal in place, sample by sample, through Signal.Filter. The three passes run one
 * recursive filter and differ in which of its outputs they keep, while the reverb sums six delay
 * lines fed with the same input. The memory of a filter is made anew at each call, so signals do
 * not share tails. On a loop, Filter first runs the last seconds through that memory, so the start
 * carries on from the end.
 */
namespace LastBell.Content;

/// <summary>Changes of tone colour and of room.</summary>
internal static class SignalFilters
{
    private const float NoResonance = 0.707f;

    /// <summary>In samples; primes, so that the reflections never line up into a pitch.</summary>
    private static readonly int[] ReflectionDelays = [1123, 1361, 1597, 1867, 2113, 2477];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public static Signal LowPass(this Signal signal, Contour cutoff, float resonance = NoResonance) =>
        Pass(signal, Band.Low, cutoff, resonance);

    public static Signal BandPass(this Signal signal, Contour centre, float resonance = 1.5f) => Pass(signal, Band.Middle, centre, resonance);

    public static Signal HighPass(this Signal signal, Contour cutoff) => Pass(signal, Band.High, cutoff, NoResonance);

    /// <summary>Adds the reflections of a hall; 0.1 is a hint of it and 0.5 a cave.</summary>
    public static Signal Reverberate(this Signal signal, float amount)
    {
        var echoes = Array.ConvertAll(ReflectionDelays, length => new Echo(length));
        return signal.Filter((sample, _) =>
        {
            var reflected = 0f;
            foreach (var echo in echoes)
                reflected += echo.Next(sample);

            return sample + (reflected * amount / 3);
        });
    }

    // A state-variable filter, which stays stable while its cutoff sweeps.
    private static Signal Pass(Signal signal, Band band, Contour cutoff, float resonance)
    {
        float middleState = 0, lowState = 0, tunedTo = 0, slope = 0;
        var damping = 1 / resonance;
        return signal.Filter((sample, time) =>
        {
            // The tangent is worked out again only when the cutoff moves. The cap at 0.45 of the
            // sample rate keeps it short of 0.5, where the tangent runs off to infinity; at the
            // cap the slope is about 6.3.
            if (cutoff.At(time) is var hertz && hertz != tunedTo)
                (tunedTo, slope) = (hertz, MathF.Tan(MathF.PI * MathF.Min(0.45f, hertz / SoundClip.SampleRate)));

            var high = (sample - ((damping + slope) * middleState) - lowState) / (1 + (slope * (slope + damping)));
            var middle = (slope * high) + middleState;
            var low = (slope * middle) + lowState;
            middleState = middle + (slope * high);
            lowState = low + (slope * middle);
            // The bare middle output peaks at the resonance, so the damping brings its centre back
            // to a gain of 1. A band added to the enum would come out as high until it has a case
            // here.
            return band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        });
    }

    private sealed class Echo(int length)
    {
        private const float Feedback = 0.76f;
        private const float Brightness = 0.45f;

        private readonly float[] _line = new float[length];
        private int _position;
        private float _dulled;

        public float Next(float sample)
        {
            // The slot was written a full line length ago, so it must be read before it is
            // overwritten. A lone sample of 1 comes back as 0.45, and 0.45 * 0.76 = 0.342 goes
            // round again; feedback below 1 lets the tail die away.
            _dulled += (_line[_position] - _dulled) * Brightness;
            _line[_position] = sample + (_dulled * Feedback);
            _position = (_position + 1) % _line.Length;
            return _dulled;
        }
    }
}
