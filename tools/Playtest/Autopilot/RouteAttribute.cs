using System.Reflection;

namespace LastBell.Playtest;

/// <summary>
/// Marks the method that leads a <see cref="Pilot"/> through a stage. After a death it runs again from its start, in a world
/// where some things stay done. When it ends, the pilot walks straight to the next checkpoint.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RouteAttribute(int stage) : Attribute
{
    private static readonly Lazy<Dictionary<int, Action<Pilot>>> All = new(() => typeof(RouteAttribute).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(RouteAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<RouteAttribute>()!.Stage, method => method.CreateDelegate<Action<Pilot>>()));

    public int Stage { get; } = stage;

    public static Action<Pilot>? For(int stage) => All.Value.GetValueOrDefault(stage);
}
