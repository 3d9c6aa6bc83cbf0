using System.Globalization;
using System.Text;

namespace Morvale.Core.Runtime.Utils;

/// <summary>Short display text for whole numbers of any size that are not negative.</summary>
public static class NumberConverter
{
    private const int baseCount = 26;
    private const int offset = 'A';

    private static readonly Scoped<StringBuilder> unitBuilder = Scoped.ToRun(() => new StringBuilder());
    private static readonly Scoped<StringBuilder> numberBuilder = Scoped.ToRun(() => new StringBuilder());

    /// <summary>"999,999" within the digit limit, and "1.23 M" beyond it.</summary>
    public static string ToStringN0(this BigInteger bigInt, NumberLengthType lengthType)
    {
        var digitCount = bigInt.ToString(CultureInfo.InvariantCulture).Length;
        return digitCount <= GetMaxLength(lengthType) ? FormatBigNumberWithComma(bigInt) : FormatBigNumberToWord(bigInt, digitCount);
    }

    /// <summary>The units that follow the trillions: AA, BB, and so on to ZZ, then AAA.</summary>
    public static string ConvertToString(int _number) =>
        unitBuilder.Value.Clear().Append((char)(offset + (_number % baseCount)), (_number / baseCount) + 2).ToString();

    private static int GetMaxLength(NumberLengthType lengthType) => lengthType switch
    {
        NumberLengthType.Medium => 6,
        NumberLengthType.Long => 9,
        NumberLengthType.VeryLong => 12,
        _ => 3,
    };

    // A comma after every three digits from the right, whatever the culture.
    private static string FormatBigNumberWithComma(BigInteger number)
    {
        var digits = numberBuilder.Value.Clear().Append(number.ToString(CultureInfo.InvariantCulture));
        for (var comma = digits.Length % 3 is 0 ? 3 : digits.Length % 3; comma < digits.Length; comma += 4)
            digits.Insert(comma, ',');

        return digits.ToString();
    }

    private static string FormatBigNumberToWord(BigInteger number, int digitCount)
    {
        var group = (digitCount - 1) / 3;
        var hundredths = number / MathUtils.PowBigInt(10, (3 * group) - 2);
        return $"{(float)hundredths / 100:#,###,##0.##} {GetUnit(group)}";
    }

    private static string GetUnit(int group) => group switch
    {
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        _ => ConvertToString(group - 5),
    };
}
