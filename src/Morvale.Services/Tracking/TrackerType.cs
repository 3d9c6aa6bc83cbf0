namespace Morvale.Tracking;

public enum TrackerType : byte
{
    Analytics,

    /// <summary>Has no tracker.</summary>
    Secondary,
}
