namespace Morvale.Engine;

/// <summary>Components of a lower order get each of their steps first. Without the attribute the order is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
