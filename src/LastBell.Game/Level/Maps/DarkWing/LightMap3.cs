namespace LastBell.Game;

/// <summary>Puts the lights out and lets the teacher loose.</summary>
public sealed class LightMap3 : OneShotTrigger
{
    public required Door3 _door3;
    public List<SceneObject> lightObjects = [];

    /// <summary>The lights are out, and the teacher may chase.</summary>
    public bool isSpawn;
    public Map3Controller? _map3Controller;

    public void ResetLight()
    {
        StopRoutines();
        isTrigger = isSpawn = false;
        lightObjects.SetAllActive(true);
    }

    protected override void Act() => StartRoutine(GoDark());

    private IEnumerable<Wait> GoDark()
    {
        foreach (var wait in lightObjects.FlickerOut())
            yield return wait;

        _door3.MoveDoor();
        isSpawn = true;
    }
}
