namespace Morvale.Engine;

/// <summary>Short ways to give an object something to show.</summary>
public static class Showing
{
    /// <summary>Adds a renderer for a model that may move or change.</summary>
    public static MeshRenderer Show(this SceneObject target, Model model, Material? material = null) =>
        target.Add(new MeshRenderer { Model = model, Material = material });

    /// <summary>Adds a renderer for a model that stays as and where it is.</summary>
    public static MeshRenderer ShowStatic(this SceneObject target, Model model, bool castsShadow = true) =>
        target.Add(new MeshRenderer { Model = model, IsStatic = true, CastsShadow = castsShadow });
}
