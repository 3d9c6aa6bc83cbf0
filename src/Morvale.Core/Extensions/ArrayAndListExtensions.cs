/*
 * Offers list helpers directly on List, array and Dictionary. The forwarding methods call
 * IListExtensions by name and add nothing of their own, so their behaviour is changed there and
 * not here. The null checks, random picks and joins are done in this class, and GetRandomElement
 * relies on IsNullOrEmpty to keep null and empty input away from Dice.Pick.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvale.Core.Runtime.Extensions;

/// <summary>The operations of <see cref="IListExtensions"/>, and a few more, on the concrete collection types.</summary>
public static class ArrayAndListExtensions
{
    /// <inheritdoc cref="IListExtensions.AddValueToList"/>
    public static void AddValueToList(this List<int>? itemList, int maximumListCount, bool isAddList, int value) =>
        IListExtensions.AddValueToList(itemList, maximumListCount, isAddList, value);

    /// <inheritdoc cref="IListExtensions.AddRangeNoDuplicate"/>
    public static void AddRangeNoDuplicate<T>(this List<T> itemList, List<T> addedList) =>
        IListExtensions.AddRangeNoDuplicate(itemList, addedList);

    public static void AddRangeNoDuplicate2<T>(this List<T> itemList, List<T> addedList) =>
        IListExtensions.AddRangeNoDuplicate2(itemList, addedList);

    /// <inheritdoc cref="IListExtensions.GetRandomItemInList"/>
    public static T? GetRandomItemInList<T>(this List<T>? itemList, int randomCountMax, Func<T, bool> selectCondition) =>
        IListExtensions.GetRandomItemInList(itemList, randomCountMax, selectCondition);

    /// <summary>
    /// True for null as well as for no items. NotNullWhen(false) tells the compiler that the list
    /// is not null once this has returned false, so callers need no second check.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null or [];

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this Dictionary<TKey, TValue>? dict)
        where TKey : notnull => dict is null or { Count: 0 };

    /// <summary>
    /// Null or empty input gives the default, which for a value type looks like a real pick: an
    /// empty int array gives 0.
    /// </summary>
    public static T? GetRandomElement<T>(this T[]? array) => array.IsNullOrEmpty() ? default : Dice.Pick(array);

    public static T? GetRandomElement<T>(this List<T>? list) => list.IsNullOrEmpty() ? default : Dice.Pick(list);

    public static void Shuffle<T>(this List<T> ts) => IListExtensions.Shuffle(ts);

    public static void ShuffleArray<T>(this T[] array) => IListExtensions.Shuffle(array);

    /// <summary>
    /// Makes the same call as Shuffle, so the two are interchangeable.
    /// </summary>
    public static void ShuffleList<T>(this List<T> list) => IListExtensions.Shuffle(list);

    /// <summary>
    /// Joins the items instead of naming the type: 1, 2 and 3 with "-" give "1-2-3". Null items
    /// become empty text, and a null array throws.
    /// </summary>
    public static string ToString<T>(this T[] array, string separator) => string.Join(separator, array);

    public static string ToString<T>(this T[] array, char separator) => string.Join(separator, array);

    public static string ToString<T>(this List<T> list, string separator) => string.Join(separator, list);

    public static string ToString<T>(this List<T> list, char separator) => string.Join(separator, list);
}
