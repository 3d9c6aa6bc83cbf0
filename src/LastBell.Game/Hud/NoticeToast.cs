namespace LastBell.Game;

/// <summary>
/// Shows in the toast line what the game has to tell the player about the machine, such as a save set aside, one notice
/// at a time, so that none replaces another before it can be read.
/// </summary>
public sealed class NoticeToast : Component
{
    public required NotificationPanel panel;

    private string? _shown;
    private string? _cutShort;

    protected override void OnUpdate()
    {
        var line = panel.txmsg;
        if (line.SceneObject.IsActive)
        {
            // A message of the game's own cuts a notice short, and the notice comes back once it has gone.
            if (_shown is not null && line.Text != _shown)
                (_cutShort, _shown) = (_shown, null);

            return;
        }

        _shown = _cutShort;
        _cutShort = null;
        if (_shown is not null || Notices.TryTake(out _shown))
            EventManager.Instance.Raise(new MessageEvent(_shown, Color.Red));
    }
}
