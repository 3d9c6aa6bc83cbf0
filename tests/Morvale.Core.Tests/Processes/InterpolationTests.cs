/*
 * Steps interpolating processes through time and compares the values they leave on a colour,
 * position or scale. Trace does the work: it launches a process in its own manager, advances it by
 * half seconds and reads a value after each pass. The length of the expected array therefore also
 * fixes the number of passes until the process ends. Several tests run a process twice or take its
 * target away.
 */
using Morvale.Core.Runtime.Process;

namespace Morvale.Core.Tests;

public sealed class InterpolationTests : EngineTest
{
    private readonly SceneObject _target;
    private int _completions;

    /// <summary>
    /// The shelf at height 2 makes local and world positions differ: local zero is world height 2.
    /// </summary>
    public InterpolationTests() => _target = new SceneObject("Stage").AddChild("Shelf", new Vector3(0, 2, 0)).AddChild("Target");

    [Fact]
    public void Fades_run_between_the_alphas_that_their_arguments_name()
    {
        // The image starts each case at alpha 0.75. A fade in runs from 1 down to 0 and a fade out
        // from 0 up to 1, unless told otherwise: true starts at the image's own alpha, so 0.75 to
        // 0 passes 0.375. One number replaces the end, while two name start and end.
        var image = _target.Add<Image>();
        (Func<Process> Make, float[] Alphas)[] cases =
        [
            (() => new FadeInProcess(1, image), [0.5f, 0]),
            (() => new FadeInProcess(1, image, true), [0.375f, 0]),
            (() => new FadeInProcess(1, image, 0.5f), [0.75f, 0.5f]),
            (() => new FadeInProcess(1, image, 0.25f, true), [0.5f, 0.25f]),
            (() => new FadeOutProcess(1, image), [0.5f, 1]),
            (() => new FadeOutProcess(1, image, true), [0.875f, 1]),
            (() => new FadeOutProcess(1, image, 0.5f), [0.25f, 0.5f]),
            (() => new FadeOutProcess(1, image, 0.5f, 0f), [0.25f, 0]),
            (() => new FadeOutProcess(0, image), [1]),
        ];
        foreach (var (make, alphas) in cases)
        {
            // The previous case has changed the alpha, so it is set back.
            image.Color = new Color(0.2f, 0.4f, 0.6f, 0.75f);
            Assert.Equal(alphas.Select(alpha => new Color(0.2f, 0.4f, 0.6f, alpha)), Trace(make(), () => image.Color));
        }
    }

    /// <summary>
    /// Each pass adds half the speed: 0 plus 2, then 4, which is cut to 3. The end is reached in
    /// the second pass and the process stops in the third.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, new[] { 0.5f, 1, 1 })]
    [InlineData(0, 3, 4, new[] { 2f, 3, 3 })]
    [InlineData(3, 0, -4, new[] { 1f, 0, 0 })]
    public void A_linear_approach_never_passes_its_end(float start, float end, float speed, float[] expected)
    {
        var process = new LinearInterpolateProcess(start, end, speed, 0.01f);
        var heard = float.NaN;
        process.TimeUpdateCallback += value => heard = value;

        Assert.Equal(expected, Trace(process, () => heard));
    }

    [Fact]
    public void A_move_along_x_turns_its_speed_towards_the_end_and_lands_on_it()
    {
        var process = new TransformMoveXProcess(_target.Transform, 0, 0, 2);
        // These values replace the zeros from the constructor. The end lies below the start, so
        // the speed of 2 acts as -2: one unit a pass, and the last step stops at 1 instead of
        // 0.125.
        process.SetInfo(3.125f, 1);

        Assert.Equal([new(2.125f, 2, 0), new(1.125f, 2, 0), new(1, 2, 0)], Trace(process, () => _target.Transform.Position));
    }

    /// <summary>
    /// The delay of 0.75 uses up two passes, and the surplus 0.25 is not carried over. Then t is
    /// 0.5 and 1, squared to 0.25 and 1 of 4, giving 1 and 4 in the world or 3 and 6 on the shelf.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 2f, 2, 1, 4 })]
    [InlineData(false, new[] { 2f, 2, 3, 6 })]
    public void A_timed_move_waits_out_its_delay_once_and_follows_its_curve(bool inWorld, float[] heights)
    {
        var process = new TransformInterpolateProcess();
        process.SetInfo(_target.Transform, Vector3.Zero, new Vector3(0, 4, 0), 1, inWorld, 0.75f, t => t * t, () => _completions++);

        Assert.Equal(heights, Trace(process, () => _target.Transform.Position.Y));
        // Launching the same process again skips the delay but calls the completion once more.
        Assert.Equal(heights[2..], Trace(process, () => _target.Transform.Position.Y));
        Assert.Equal(2, _completions);
    }

    /// <summary>
    /// The fade starts at the sprite's alpha of 0.5, so half way is 0.25, but red is replaced by
    /// white at the first pass.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0.25f, 0 })]
    [InlineData(0, new[] { 0f })]
    public void A_sprite_fades_from_its_own_alpha_in_white(float duration, float[] alphas)
    {
        var sprite = _target.Show(new Model(), Color.Red with { A = 0.5f });
        var process = new SpriteFadeProcess();
        process.SetInfo(sprite, 0, duration, 0, null);

        Assert.Equal(alphas.Select(alpha => Color.White with { A = alpha }), Trace(process, () => sprite.BareMaterial.Color));
    }

    /// <summary>
    /// With the target gone the scale stays 1 and the process is cancelled. The callback still runs
    /// if the first half second uses up the duration, as with 0.5 but not with 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, 1, ProcessState.TERMINATED)]
    [InlineData(true, 1, 1, 0, ProcessState.CANCELLED)]
    [InlineData(true, 0.5f, 1, 1, ProcessState.CANCELLED)]
    public void A_lost_target_cancels_a_scale_which_completes_only_if_its_time_was_up(
        bool isLost, float duration, float scale, int completions, ProcessState state)
    {
        var process = new TransformScaleProcess();
        process.SetInfo(_target.Transform, Vector3.One, new Vector3(3), duration, 0, null, () => _completions++);
        if (isLost)
            _target.DestroyNow();

        Assert.Equal([scale], Trace(process, () => _target.Transform.LocalScale.X));
        Assert.Equal((completions, state), (_completions, process.State));
    }

    /// <summary>
    /// At 5 units a second, 10 units take two seconds, or four passes. No distance at no speed must
    /// end in one pass and not divide zero by zero into the position.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 2.5f, 5, 7.5f, 10 })]
    [InlineData(0, new[] { 0f })]
    public void A_move_at_a_speed_takes_as_long_as_its_way(float distance, float[] expected)
    {
        var process = new TranformInterpolateProcess();
        process.SetInfo(_target.Transform, Vector3.Zero, new Vector3(0, distance, 0), distance / 2);

        Assert.Equal(expected, Trace(process, () => _target.Transform.Position.Y));
    }

    /// <summary>What is read after each half second, until the process has ended.</summary>
    private static List<T> Trace<T>(Process process, Func<T> read)
    {
        var manager = new ProcessManager();
        manager.LaunchProcess(process);
        List<T> trace = [];
        // The limit of 20 passes turns a process that never ends into a failed comparison instead
        // of a hang.
        while (process.State == ProcessState.STARTED && trace.Count < 20)
        {
            manager.UpdateProcesses(0.5f);
            trace.Add(read());
        }

        return trace;
    }
}
