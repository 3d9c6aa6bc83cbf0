namespace LastBell.Game;

/// <summary>A prop that its <see cref="RoomPolice"/> puts back on a retry.</summary>
public interface ISensor
{
    void Reset();
}
