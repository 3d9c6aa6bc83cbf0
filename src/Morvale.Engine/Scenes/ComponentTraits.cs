using System.Collections.Concurrent;
using System.Reflection;

namespace Morvale.Engine;

/// <summary>The steps that the loop calls on components.</summary>
[Flags]
internal enum Steps
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>What the engine needs to know of a component class, looked up once.</summary>
internal sealed class ComponentTraits
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    private readonly ConcurrentDictionary<string, MethodInvoker?> _messages = new();
    private readonly Type _type;

    private ComponentTraits(Type type)
    {
        _type = type;
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        Steps = Steps.Start
            | IfOverridden(nameof(Component.OnFixedUpdate), Steps.FixedUpdate)
            | IfOverridden(nameof(Component.OnUpdate), Steps.Update)
            | IfOverridden(nameof(Component.OnLateUpdate), Steps.LateUpdate);

        Steps IfOverridden(string name, Steps step) => Method(type, name)!.DeclaringType == typeof(Component) ? Steps.None : step;
    }

    public int Order { get; }

    /// <summary>The steps worth calling.</summary>
    public Steps Steps { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(type));

    /// <summary>The method without parameters that answers a message, if the class has one.</summary>
    public MethodInvoker? Receiver(string message) => _messages.GetOrAdd(
        message,
        static (name, type) => Method(type, name) is { } method ? MethodInvoker.Create(method) : null,
        _type);

    private static MethodInfo? Method(Type type, string name) => type.GetMethod(name, AnyInstance, Type.EmptyTypes);
}
