namespace Morvale.Core.Runtime.Pool;

/// <summary>For components of pooled objects. A new copy is not told that it was taken; only a reused one is.</summary>
public interface IScenePoolItem
{
    void OnPoolInstantiate();

    void OnPoolDestroy();
}
