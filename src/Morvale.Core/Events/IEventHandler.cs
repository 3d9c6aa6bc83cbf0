/*
 * Pairs subscribing with unsubscribing, which belong together because EventManager keeps a
 * listener until it is removed.
 */
namespace Morvale.Core.Runtime;

public interface IEventHandler
{
    void SubscribeEvents();

    void UnsubscribeEvents();
}
