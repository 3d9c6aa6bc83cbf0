namespace LastBell.Playtest;

/// <summary>The autopilot cannot go on.</summary>
public sealed class RouteFailure(string message) : Exception(message);
