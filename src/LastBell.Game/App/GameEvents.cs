namespace LastBell.Game;

/// <summary>The player plays again from a checkpoint, and the level restores itself.</summary>
public sealed class ReplayEvent(int check_point) : GameEvent
{
    public readonly int check_point = check_point;
}

/// <summary>The map zones of this checkpoint are to be shown.</summary>
public sealed class CheckPointCompleteEvent(int checkpoint) : GameEvent
{
    public readonly int checkpoint = checkpoint;
}

/// <summary>A booster starts (<c>use</c>) or ends.</summary>
public sealed class BoosterEvent(BoosterType boosterType, bool use) : GameEvent
{
    public readonly BoosterType boosterType = boosterType;
    public readonly bool use = use;
}

/// <summary>A text for the toast line.</summary>
public sealed class MessageEvent(string? message, Color color) : GameEvent
{
    public readonly string? message = message;
    public readonly Color color = color;
}

/// <summary>The lock of the current reward skin has changed.</summary>
public sealed class ItemShopEvent(ItemLock itemLock) : GameEvent
{
    public readonly ItemLock itemLock = itemLock;
}

/// <summary>The short loading bar is full.</summary>
public sealed class TeleEvent : GameEvent;

/// <summary>A box was placed on a pressure pad.</summary>
public sealed class DoorOpenEvent : GameEvent;

/// <summary>The hoop's target score was reached.</summary>
public sealed class DoorBasketballEvent : GameEvent;

/// <summary>The giant robot is to attack the escape bus.</summary>
public sealed class RobotBusEvent : GameEvent;

public sealed class ButtonClickEvent : GameEvent;

public sealed class SensorEvent(bool state) : GameEvent
{
    public readonly bool state = state;
}

public sealed class StartGameEvent(int level) : GameEvent
{
    public readonly int level = level;
}

public sealed class ItemEvent : GameEvent;
