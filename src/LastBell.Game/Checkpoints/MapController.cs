namespace LastBell.Game;

/// <summary>A part of the course that is active from one checkpoint up to, but not at, another.</summary>
public sealed record MapInfo(int start_point, int end_point, SceneObject zone);

/// <summary>Keeps only the zones of the current checkpoint active.</summary>
public sealed class MapController : Component
{
    public List<MapInfo> zones = [];

    public void OnMap(CheckPointCompleteEvent e) => LoadMap(e.checkpoint);

    public void LoadMap(int checkPoint)
    {
        foreach (var map in zones)
            map.zone.SetActive(map.start_point <= checkPoint && checkPoint < map.end_point);
    }

    protected override void OnStart()
    {
        EventManager.Instance.AddListener<CheckPointCompleteEvent>(OnMap);
        LoadMap(GameManager.Instance.PlayerProfile.checkPoint);
        GameManager.Instance.GameConfig.ChangeSkyNight();
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<CheckPointCompleteEvent>(OnMap);
}
