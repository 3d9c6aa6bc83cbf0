namespace Morvale.Engine;

internal enum Scope
{
    Scene,
    Run,
}

/// <summary>
/// A home for static state that must not outlive its run or scene. Every mutable static lives in one of these,
/// which is how <see cref="GameLoop.Start"/> can begin afresh.
/// </summary>
public abstract class Scoped
{
    private static readonly List<Scoped> Filled = [];

    private readonly Scope _scope;

    private protected Scoped(Scope scope) => _scope = scope;

    /// <summary>A value made on first use and forgotten (and disposed) when the run ends.</summary>
    /// <param name="end">Called with the value before it is forgotten.</param>
    public static Scoped<T> ToRun<T>(Func<T> create, Action<T>? end = null) => new(Scope.Run, create, end);

    /// <summary>A value made on first use and forgotten (and disposed) when a scene is loaded.</summary>
    public static Scoped<T> ToScene<T>(Func<T> create) => new(Scope.Scene, create);

    /// <summary>Empties every slot of this scope or a narrower one, newest first.</summary>
    internal static void Reset(Scope scope)
    {
        while (Filled.FindLastIndex(slot => slot._scope <= scope) is var index and >= 0)
        {
            var slot = Filled[index];
            Filled.RemoveAt(index);
            slot.Empty();
        }
    }

    private protected void MarkFilled() => Filled.Add(this);

    private protected abstract void Empty();
}

public sealed class Scoped<T> : Scoped
{
    private readonly Func<T> _create;
    private readonly Action<T>? _end;
    private T _value = default!;
    private bool _isFilled;

    internal Scoped(Scope scope, Func<T> create, Action<T>? end = null)
        : base(scope) => (_create, _end) = (create, end);

    public T Value
    {
        get => _isFilled ? _value : Value = _create();
        set
        {
            if (!_isFilled)
                MarkFilled();

            _isFilled = true;
            _value = value;
        }
    }

    private protected override void Empty()
    {
        _end?.Invoke(_value);
        (_value as IDisposable)?.Dispose();
        _value = default!;
        _isFilled = false;
    }
}
