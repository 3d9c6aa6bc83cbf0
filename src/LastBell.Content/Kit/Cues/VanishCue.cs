namespace LastBell.Content;

/// <summary>Keeps the rest of a piece in step with the one part that its rule switches off, and perhaps on again.</summary>
internal sealed class VanishCue : Component
{
    private bool _isThere = true;

    public required Component Watched { get; set; }

    /// <summary>Goes and returns with the watched part.</summary>
    public SceneObject? Companion { get; set; }

    /// <summary>Shown while the watched part is gone.</summary>
    public SceneObject? Remains { get; set; }

    protected override void OnLateUpdate()
    {
        if (_isThere == Watched.IsRunning)
            return;

        _isThere = Watched.IsRunning;
        Companion?.SetActive(_isThere);
        Remains?.SetActive(!_isThere);
    }
}
