namespace Morvale.Engine;

/// <summary>A bar that shows a value between 0 and a maximum.</summary>
public sealed class Slider : Component
{
    private float _value;

    /// <summary>The image whose fill shows the value.</summary>
    public Image? Bar
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Limited when it is read, so that it may be set before the maximum.</summary>
    public float Value
    {
        get => MathF.Max(0, MathF.Min(_value, Max));
        set
        {
            _value = value;
            Refresh();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 1;

    private void Refresh() => Bar?.Fill = Value / Max;
}
