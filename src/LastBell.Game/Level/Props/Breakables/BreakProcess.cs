namespace LastBell.Game;

/// <summary>Something that the spoon or the axe breaks for good; its object is tagged "ObjBreak".</summary>
public class BreakProcess : Component
{
    /// <summary>It is broken.</summary>
    public bool isState;

    /// <summary>An axe blow begins.</summary>
    public virtual void EnterTrigger() { }

    /// <summary>A blow ends.</summary>
    public virtual void Process() => isState = true;
}
