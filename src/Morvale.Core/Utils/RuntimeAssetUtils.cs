namespace Morvale.Core.Runtime.Utils;

/// <summary>Finds the data assets of <see cref="RunSettings.Resources"/>.</summary>
public static class RuntimeAssetUtils
{
    /// <summary>The asset at this path and all those in the folder of that name, in path order. An empty path gives all.</summary>
    public static object[] GetDataAssetsFromResources(string path)
    {
        var folder = path.Length == 0 ? "" : $"{path.TrimEnd('/')}/";
        return
        [
            .. GameLoop.Settings.Resources
                .Where(asset => asset.Key == path || asset.Key.StartsWith(folder, StringComparison.Ordinal))
                .OrderBy(asset => asset.Key, StringComparer.Ordinal)
                .Select(asset => asset.Value),
        ];
    }

    public static T? GetDataAssetFromResources<T>(string path)
        where T : class => GameLoop.Settings.Resources.GetValueOrDefault(path) as T;

    /// <summary>Null for no objects.</summary>
    /// <exception cref="InvalidCastException">One of the objects is not a <typeparamref name="T"/>.</exception>
    public static T?[]? GetDataAssetArray<T>(object?[]? objects)
        where T : class => objects is null or [] ? null : Array.ConvertAll(objects, asset => (T?)asset);
}
