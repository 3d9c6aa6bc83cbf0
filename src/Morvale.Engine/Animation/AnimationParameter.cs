/*
 * Pairs name with kind, so a Bool and a Trigger may share a name.
 */
namespace Morvale.Engine;

public enum ParameterKind
{
    Bool,
    Float,
    Trigger,
}

public readonly record struct AnimationParameter(string Name, ParameterKind Kind);
