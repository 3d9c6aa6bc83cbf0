namespace Morvale.Services;

/// <summary>An entry of the banner's list of controls: the keys, then what they do.</summary>
public sealed record ControlHint(string Action, params Key[] Keys)
{
    /// <summary>Asked every frame; the banner lists the entry only while it holds.</summary>
    public Func<bool> IsShown { get; init; } = () => true;
}
