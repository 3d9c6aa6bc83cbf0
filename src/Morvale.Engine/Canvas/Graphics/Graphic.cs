namespace Morvale.Engine;

/// <summary>Something that a canvas shows in its object's rectangle, over its parents and earlier siblings.</summary>
public abstract class Graphic : Component
{
    private bool? _takesInput;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer, even when it is clear. Unless set: whether its object has a control or a listener.</summary>
    public bool TakesInput
    {
        get => _takesInput ?? HasListener(SceneObject);
        set => _takesInput = value;
    }

    public UiRect Rect => SceneObject.GetOrAdd<UiRect>();

    internal static bool HasListener(SceneObject sceneObject) =>
        sceneObject.Find<IPointerListener>() is not null || sceneObject.Find<Control>() is not null;

    /// <summary>Lets a graphic pass on some of the presses inside its rectangle.</summary>
    public virtual bool Catches(Vector2 screenPoint) => true;
}
