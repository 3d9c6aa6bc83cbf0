namespace LastBell.Playtest;

/// <summary>What a verb found; it is printed as the last line, in JSON.</summary>
public interface IOutcome
{
    bool Succeeded { get; }
}
