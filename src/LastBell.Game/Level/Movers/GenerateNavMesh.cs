namespace LastBell.Game;

/// <summary>Switches a set of objects together, such as those that a navigation bake should see.</summary>
public sealed class GenerateNavMesh : Component
{
    public List<SceneObject> _targets = [];

    public void ActiveTarget(bool isactive) => _targets.SetAllActive(isactive);
}
