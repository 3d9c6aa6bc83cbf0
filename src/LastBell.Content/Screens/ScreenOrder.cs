/*
 * Decides what covers what: the higher number lies in front, so NoNetwork at 200 covers the rest.
 * Leave a gap below a panel's number, since Checkpoint at 50 also uses 49 for its dimming.
 */
namespace LastBell.Content;

/// <summary>Canvas orders. A panel's dimming background takes the order just under its own.</summary>
internal static class ScreenOrder
{
    public const int Hud = 0;
    public const int Toast = 2;
    public const int Crack = 4;
    public const int Black = 6;
    public const int Rating = 10;
    public const int Settings = 20;
    public const int Shop = 30;
    public const int Weightless = 40;
    public const int Checkpoint = 50;
    public const int NewSkin = 60;
    public const int Travel = 70;
    public const int CanNotSkip = 80;
    public const int Skip = 90;
    public const int Revive = 100;
    public const int Lose = 110;
    public const int Win = 120;
    public const int NoNetwork = 200;
}
