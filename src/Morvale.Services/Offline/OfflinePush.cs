namespace Morvale.Services;

/// <summary>A push service that never has anything to say.</summary>
public sealed class OfflinePush : IPushService
{
    public event EventHandler<string> TokenReceived { add { } remove { } }

    public event EventHandler<string> MessageReceived { add { } remove { } }
}
