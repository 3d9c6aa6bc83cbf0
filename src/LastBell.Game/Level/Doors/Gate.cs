namespace LastBell.Game;

/// <summary>A gate that slides up or down once its knob is open.</summary>
public sealed class Gate : Component
{
    public static readonly Vector3 Origin = new(0, -2.02f, 0);

    public Doorknob doorKnob = null!;

    /// <summary>The local y that it moves to.</summary>
    public float valueMove;
    public float timeMove;

    public void CheckDoor()
    {
        if (doorKnob.isOpen)
            Transform.MoveLocalTo(Axis.Y, valueMove, timeMove);
    }

    public void BackToOrigin() => Transform.PutBackAt(Origin);
}
