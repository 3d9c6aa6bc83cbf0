namespace Morvale.Services;

/// <summary>The outside push-messaging service. Subscribing registers the application with it.</summary>
public interface IPushService
{
    event EventHandler<string> TokenReceived;

    event EventHandler<string> MessageReceived;
}
