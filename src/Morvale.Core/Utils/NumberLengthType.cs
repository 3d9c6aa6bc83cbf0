namespace Morvale.Core.Runtime.Utils;

/// <summary>How many digits a number may have before it is shortened: 3, 6, 9 or 12.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium = 2,
    Long = 3,
    VeryLong = 4,
}
