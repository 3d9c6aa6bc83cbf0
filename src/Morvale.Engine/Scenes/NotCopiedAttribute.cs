namespace Morvale.Engine;

/// <summary>Marks running state: in a copy, this field (or any field of this type) keeps its initial value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;
