using System.Reflection;

namespace LastBell.Tests;

/// <summary>
/// Stands in front of an outside service and notes its calls. With no service behind it, or for a call that it keeps back, it
/// never answers.
/// </summary>
public class ServiceSpy : DispatchProxy
{
    private object? _service;
    private Action<string, object?[]>? _onCall;
    private Func<string, object?[], bool>? _keepsBack;

    public static T Silent<T>() => Create<T, ServiceSpy>();

    public static T On<T>(T service, Action<string, object?[]> onCall, Func<string, object?[], bool>? keepsBack = null)
    {
        var proxy = Silent<T>();
        var spy = (ServiceSpy)(object)proxy!;
        (spy._service, spy._onCall, spy._keepsBack) = (service, onCall, keepsBack);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        _onCall?.Invoke(targetMethod!.Name, args!);
        if (_service is not null && _keepsBack?.Invoke(targetMethod!.Name, args!) != true)
            return targetMethod!.Invoke(_service, args);

        var result = targetMethod!.ReturnType;
        return result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result) : null;
    }
}
