/*
 * Gives MemoryPool a hook, run under its lock, that resets an object before it is stored.
 */
namespace Morvale.Core.Runtime.Pool;

public interface IPoolable
{
    void Reset();
}
