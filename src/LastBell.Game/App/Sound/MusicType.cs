namespace LastBell.Game;

/// <summary>The keys of the table of music tracks.</summary>
public enum MusicType : byte
{
    Default = 0,
    Boss = 1,
    Lava = 2,
    Loading = 3,
}
