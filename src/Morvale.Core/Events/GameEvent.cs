namespace Morvale.Core.Runtime;

/// <summary>The base of everything raised on the <see cref="EventManager"/>.</summary>
public class GameEvent;
