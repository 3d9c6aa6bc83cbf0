/*
 * Turns the steps of a view animation into tweens on the object's position, rotation, scale and
 * alpha. The four motion methods work out a home and an away pose and hand them to Play, which
 * writes the first pose, starts a tween and files it under its direction, so that Stop can end it
 * later. Play ends no tween itself: one still running on the same channel goes on writing, so stop
 * the other direction first.
 */
namespace Morvale.Engine;

/// <summary>
/// Plays <see cref="ViewAnimation"/>s on its object's rectangle, on real time. A motion that is not enabled does nothing; an
/// instant one makes no callbacks.
/// </summary>
public sealed class ViewAnimator : Component
{
    [NotCopied]
    private readonly List<(ViewDirection Direction, Tween Tween)> _motions = [];

    [NotCopied]
    private readonly List<(string Id, Tween Tween)> _loops = [];

    private enum Channel
    {
        Position,
        Euler,
        Scale,
        /// <summary>
        /// Carried in all three parts of a vector, of which Write uses X.
        /// </summary>
        Alpha,
    }

    private UiRect Rect => SceneObject.GetOrAdd<UiRect>();

    private UiGroup Group => SceneObject.GetOrAdd<UiGroup>();

    public void Move(ViewAnimation animation, Vector3 rest, Action started, Action finished, bool isInstant) =>
        Play(Channel.Position, animation.Direction, animation.Move, (rest, rest + new Vector3(animation.AwayOffset, 0)), isInstant)
            .WhenStarted(started).WhenDone(finished);

    public void Rotate(ViewAnimation animation, Vector3 rest, Action started, Action finished, bool isInstant) =>
        Play(Channel.Euler, animation.Direction, animation.Rotate, (rest, rest + animation.AwayEuler), isInstant)
            .WhenStarted(started).WhenDone(finished);

    public void Scale(ViewAnimation animation, Vector3 rest, Action started, Action finished, bool isInstant) =>
        Play(Channel.Scale, animation.Direction, animation.Scale, (rest, rest * animation.AwayScale), isInstant)
            .WhenStarted(started).WhenDone(finished);

    public void Fade(ViewAnimation animation, float rest, Action started, Action finished, bool isInstant) =>
        Play(Channel.Alpha, animation.Direction, animation.Fade, (new Vector3(rest), Vector3.Zero), isInstant)
            .WhenStarted(started).WhenDone(finished);

    public void Stop(ViewDirection direction) => Stop(_motions, direction);

    /// <summary>Keeps an endless tween for <see cref="StopLoops"/>.</summary>
    public void AddLoop(string id, Tween loop) => _loops.Add((id, loop));

    public void StopLoops(string id) => Stop(_loops, id);

    /// <summary>
    /// Stops nothing: a motion still running writes over these values at its next step, so stop
    /// both directions first.
    /// </summary>
    public void Reset(Vector3 position, Vector3 euler, Vector3 scale, float alpha)
    {
        Write(Channel.Position, position);
        Write(Channel.Euler, euler);
        Write(Channel.Scale, scale);
        Group.Alpha = alpha;
    }

    private static void Stop<T>(List<(T Label, Tween Tween)> tweens, T label)
    {
        foreach (var entry in tweens.Where(entry => Equals(entry.Label, label)))
            entry.Tween.Stop();

        // Also drops entries of other labels whose tweens have ended by themselves, since nothing
        // else shortens the lists.
        tweens.RemoveAll(entry => !entry.Tween.IsRunning);
    }

    private Tween Play(Channel channel, ViewDirection direction, ViewStep step, (Vector3 Home, Vector3 Away) ends, bool isInstant)
    {
        if (!step.Enabled)
            return default;

        // Leaving starts from wherever the view is, so that an interrupted entrance does not jump.
        var (from, to) = direction == ViewDirection.In ? (ends.Away, ends.Home) : (Read(channel, ends.Home), ends.Away);
        // Written before the delay, so an entering view waits in its away pose instead of showing
        // at rest until the tween begins.
        Write(channel, isInstant ? to : from);
        if (isInstant)
            return default;

        // Vector3.Lerp does not clamp, so an ease that overshoots carries through: from 0.7 to 1,
        // a share of 1.1 gives 1.03.
        var tween = Tween.Value(this, 0, 1, step.Seconds, share => Write(channel, Vector3.Lerp(from, to, share)));
        _motions.Add((direction, tween));
        return tween.Eased(step.Ease).After(step.Delay).InRealTime();
    }

    /// <summary>
    /// Only the rotation needs the rest pose: its signed difference from rest is added back to
    /// rest, so both ends of the turn are measured from the same base.
    /// </summary>
    private Vector3 Read(Channel channel, Vector3 rest) => channel switch
    {
        Channel.Position => new Vector3(Rect.AnchoredPosition, 0),
        Channel.Euler => rest + Signed(Transform.LocalEuler - rest),
        Channel.Scale => Transform.LocalScale,
        _ => new Vector3(Group.Alpha),
    };

    private static Vector3 Signed(Vector3 euler) => new(Rotations.Signed(euler.X), Rotations.Signed(euler.Y), Rotations.Signed(euler.Z));

    private void Write(Channel channel, Vector3 value)
    {
        switch (channel)
        {
            case Channel.Position: Rect.AnchoredPosition = new Vector2(value.X, value.Y); break;
            case Channel.Euler: Transform.LocalEuler = value; break;
            case Channel.Scale: Transform.LocalScale = value; break;
            case Channel.Alpha: Group.Alpha = value.X; break;
        }
    }
}
