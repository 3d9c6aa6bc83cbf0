namespace LastBell.Playtest;

/// <summary>Turns what the pilot wants into the keys and drags of one frame. Nothing else in the autopilot touches the game.</summary>
public sealed class Hands
{
    /// <summary>Degrees a frame: a brisk flick of the mouse.</summary>
    private const float FastestTurn = 12;
    private const float UsualRigPitch = 45;

    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _wanted = [];

    /// <summary>The way to run, or zero to stand.</summary>
    public Vector3 Heading { get; set; }

    /// <summary>A point to keep in the middle of the screen; without one the camera looks the way of running.</summary>
    public Func<Vector3>? Aim { get; set; }

    /// <summary>Degrees to the right and downwards that the view is off its aim.</summary>
    public Vector2 AimError
    {
        get
        {
            var view = Camera.Main!.Transform;
            var wanted = Rotations.Looking(Aim?.Invoke() - view.Position ?? Heading).ToEuler();
            var yaw = Aim is null && Heading == Vector3.Zero ? 0 : wanted.Y - view.Euler.Y;
            var pitch = Aim is null ? UsualRigPitch - FollowPlayer.Instance.Transform.Euler.X : wanted.X - view.Euler.X;
            return new Vector2(Rotations.Signed(yaw), Rotations.Signed(pitch));
        }
    }

    /// <summary>Holds a key in the coming frame only.</summary>
    public void Hold(Key key) => _wanted.Add(key);

    public void LetGo()
    {
        Heading = Vector3.Zero;
        Aim = null;
        _wanted.Clear();
    }

    public void Act()
    {
        if (!GameLoop.IsSuspended && Clock.Scale > 0)
        {
            TurnCamera();
            HoldStick();
        }

        foreach (var key in _wanted)
        {
            if (!_down.Contains(key))
                Input.Press(key);
        }

        foreach (var key in _down)
        {
            if (!_wanted.Contains(key))
                Input.Release(key);
        }

        _down.Clear();
        _down.UnionWith(_wanted);
        _wanted.Clear();
    }

    private void TurnCamera()
    {
        // The camera swings round the player as it turns, so a near point would be overshot by the full error.
        var turn = Vector2.Clamp(AimError * (Aim is null ? 1 : 0.6f), new Vector2(-FastestTurn), new Vector2(FastestTurn));
        if (turn.Length() > 0.02f)
            Input.Drag(turn with { Y = -turn.Y } / FollowPlayer.Instance.speedRotate);
    }

    private void HoldStick()
    {
        if (Heading == Vector3.Zero)
            return;

        var view = Camera.Main!.View;
        var way = Heading.Flat().Direction();
        var (ahead, right) = (Vector3.Dot(way, view.Forward.Flat().Direction()), Vector3.Dot(way, view.Right));
        var eighth = MathF.Sin(MathF.PI / 8);
        if (MathF.Abs(ahead) > eighth)
            Hold(ahead > 0 ? Key.W : Key.S);

        if (MathF.Abs(right) > eighth)
            Hold(right > 0 ? Key.D : Key.A);
    }
}
