namespace LastBell.Game;

/// <summary>
/// Shows in the toast line what the game has to tell the player about the machine, such as a save set aside, one notice
/// at a time, so that none replaces another before it can be read.
/// </summary>
public sealed class NoticeToast : Component
{
    public required NotificationPanel panel;

    protected override void OnUpdate()
    {
        if (!panel.txmsg.SceneObject.IsActive && Notices.TryTake(out var notice))
            EventManager.Instance.Raise(new MessageEvent(notice, Color.Red));
    }
}
