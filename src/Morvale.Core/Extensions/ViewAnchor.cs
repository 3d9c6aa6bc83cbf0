namespace Morvale.Core.Runtime.Extensions;

/// <summary>A place in a camera's view, in reading order.</summary>
public enum ViewAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
