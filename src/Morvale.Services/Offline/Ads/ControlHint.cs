namespace Morvale.Services;

/// <summary>An entry of the banner's list of controls: the keys, then what they do.</summary>
public sealed record ControlHint(string Action, params Key[] Keys);
