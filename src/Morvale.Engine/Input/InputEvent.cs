/*
 * Carries one host event as a flat value; Kind decides which of the other fields InputState reads,
 * and the rest keep their defaults.
 */
namespace Morvale.Engine;

internal enum InputKind
{
    Key,
    Button,
    Move,
    Drag,
    Cancel,
}

internal readonly record struct InputEvent(
    InputKind Kind, bool IsDown = false, Key Key = default, PointerButton Button = default, Vector2 Vector = default);
