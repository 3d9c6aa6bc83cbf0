namespace Morvale.Engine;

/// <summary>What is reported once in a step, however many of the two objects' colliders touch.</summary>
internal readonly record struct ObjectPair(int FirstId, int SecondId, bool IsTrigger);
