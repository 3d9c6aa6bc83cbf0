namespace LastBell.Content;

/// <summary>Shows the robe, cape or parrot that goes with the colours being worn. A hat, unlike these, outlasts its skin.</summary>
internal sealed class Trimmings : Component
{
    public required Player Player;

    /// <summary>By skin id.</summary>
    public required List<SceneObject[]> Parts;

    private int _shown = -1;

    protected override void OnLateUpdate()
    {
        if (_shown == Player.playerOutFit.countSelect)
            return;

        _shown = Player.playerOutFit.countSelect;
        for (var skin = 0; skin < Parts.Count; skin++)
        {
            foreach (var part in Parts[skin])
                part.SetActive(skin == _shown);
        }
    }
}
