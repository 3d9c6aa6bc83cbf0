/*
 * Numbers the physics layers by index, not as bit masks. Player is 7, so a mask that selects it is
 * 1 << 7, which is 128; passing the plain 7 as a mask would select layers 0, 1 and 2 instead.
 */
namespace LastBell.Game;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int Ignore_Raycast = 2;
    public const int Ground = 3;
    public const int Water = 4;
    public const int UI = 5;
    public const int Ladder = 6;
    public const int Player = 7;
    public const int Bot = 8;
    public const int Stair = 9;
    public const int Other = 10;
    public const int BotDamgeable = 11;
    public const int Boss = 12;
    public const int Door = 13;
    public const int CanClimbUp = 14;
    public const int Trap = 15;
    public const int Spider = 16;
}
