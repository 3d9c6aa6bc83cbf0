namespace Morvale.Engine;

/// <summary>While it is enabled, the graphics on and below its object can take input. The nearest one decides.</summary>
public sealed class PointerRaycaster : Component;
