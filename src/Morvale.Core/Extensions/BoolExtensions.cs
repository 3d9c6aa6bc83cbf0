/*
 * Turns a bool into its negation, a number, a text or one of two supplied values, both of which
 * the caller has already evaluated before the choice is made.
 */
namespace Morvale.Core.Runtime.Extensions;

public static class BoolExtensions
{
    public static bool IsTrue(this bool b) => b;

    public static bool IsFalse(this bool b) => !b;

    public static bool Toggle(this bool b) => !b;

    public static int ToInt(this bool b) => b ? 1 : 0;

    public static string ToLowerString(this bool b) => b ? "true" : "false";

    public static string ToString(this bool b, string trueString, string falseString) => b ? trueString : falseString;

    public static T ToType<T>(this bool b, T trueValue, T falseValue) => b ? trueValue : falseValue;
}
