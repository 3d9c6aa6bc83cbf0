namespace LastBell.Game;

public enum WarningType : byte
{
    Line,
    Circle,
    Rectange,
}

/// <summary>A pooled marker of where a skill will strike.</summary>
public class WarningBase : Component
{
    public WarningType _type;

    public virtual void SetInfo() { }

    public virtual void DestroyWarning() => GameManager.Instance.Pool.DestroyWarning(_type, SceneObject);
}
