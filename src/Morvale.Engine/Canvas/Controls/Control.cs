namespace Morvale.Engine;

/// <summary>Something to press or drag. On an object without a graphic it adds a clear one, so that it can be hit.</summary>
public abstract class Control : Component
{
    public UiRect Rect => SceneObject.GetOrAdd<UiRect>();

    protected internal override void OnCreate()
    {
        if (Find<Graphic>() is null)
            SceneObject.Add(new Image { Color = Color.Clear });
    }
}
