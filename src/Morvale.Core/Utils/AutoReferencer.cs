namespace Morvale.Core.Runtime.Utils;

/// <summary>A component base that adds nothing of its own.</summary>
public class AutoReferencer<T> : Component;
