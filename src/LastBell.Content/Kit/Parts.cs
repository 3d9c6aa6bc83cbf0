namespace LastBell.Content;

/// <summary>The few moves that every piece of the kit is put together with.</summary>
public static class Parts
{
    /// <summary>The tag of unseen volumes, which shots would stop at if they were untagged.</summary>
    public const string VolumeTag = "Volume";

    /// <summary>Shows a model that may move or change.</summary>
    public static MeshRenderer Show(this SceneObject sceneObject, Model model) => sceneObject.Add(new MeshRenderer { Model = model });

    /// <summary>Shows a model that never moves.</summary>
    public static MeshRenderer ShowStatic(this SceneObject sceneObject, Model model) =>
        sceneObject.Add(new MeshRenderer { Model = model, IsStatic = true });

    /// <summary>Adds a solid box, and puts the object on a layer.</summary>
    public static BoxCollider Solid(this SceneObject sceneObject, Vector3 center, Vector3 size, int layer = Layers.Other)
    {
        sceneObject.Layer = layer;
        return sceneObject.Add(new BoxCollider { Center = center, Size = size });
    }

    /// <summary>Adds a trigger box, and tags the object. A solid that should stop shots belongs on another object.</summary>
    public static BoxCollider Volume(this SceneObject sceneObject, Vector3 center, Vector3 size, string tag = VolumeTag)
    {
        sceneObject.Tag = tag;
        return sceneObject.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });
    }

    /// <summary>Switches the object off, to wait for whatever shows it.</summary>
    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }

    public static SceneObject Named(this SceneObject sceneObject, string name)
    {
        sceneObject.Name = name;
        return sceneObject;
    }

    /// <summary>Names the component's object.</summary>
    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.SceneObject.Name = name;
        return component;
    }
}
