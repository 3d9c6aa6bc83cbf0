namespace Morvale.Services;

/// <summary>Registers the game for push messages. It has no use for the token or the messages themselves.</summary>
[Singleton("NotificationManager", true)]
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public required IPushService pushService;

    public override void Init() { }

    public void OnTokenReceived(object? sender, string e) { }

    public void OnMessageReceived(object? sender, string e) { }

    protected override void OnStart()
    {
        pushService.TokenReceived += OnTokenReceived;
        pushService.MessageReceived += OnMessageReceived;
        Log.Info("Push Message");
    }
}
