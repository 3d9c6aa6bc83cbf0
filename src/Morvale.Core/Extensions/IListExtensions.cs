using System.Diagnostics.CodeAnalysis;

namespace Morvale.Core.Runtime.Extensions;

public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null || list.Count == 0;

    /// <summary>Appends the value, first dropping the oldest one from a full list.</summary>
    public static void AddValueToList(this IList<int>? itemList, int maximumListCount, bool isAddList, int value)
    {
        if (!isAddList || itemList is null)
            return;

        if (itemList.Count > 0 && itemList.Count >= maximumListCount)
            itemList.RemoveAt(0);

        itemList.Add(value);
    }

    /// <summary>Appends every item. Despite the name, it is <see cref="AddRangeNoDuplicate2"/> that leaves duplicates out.</summary>
    public static void AddRangeNoDuplicate<T>(this IList<T> itemList, IList<T> addedList) => Append(itemList, addedList, skipKnown: false);

    public static void AddRangeNoDuplicate2<T>(this IList<T> itemList, IList<T> addedList) => Append(itemList, addedList, skipKnown: true);

    /// <summary>Picks until the condition accepts or the picks run out; the last pick is returned either way.</summary>
    public static T? GetRandomItemInList<T>(this IList<T>? itemList, int randomCountMax, Func<T, bool> selectCondition)
    {
        if (itemList.IsNullOrEmpty())
            return default;

        for (var picks = 1; ; picks++)
        {
            var item = itemList[Dice.Int(0, itemList.Count)];
            if (selectCondition(item) || picks >= randomCountMax)
                return item;
        }
    }

    public static void Shuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var other = Dice.Int(i, ts.Count);
            (ts[i], ts[other]) = (ts[other], ts[i]);
        }
    }

    private static void Append<T>(IList<T> itemList, IList<T> addedList, bool skipKnown)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        ArgumentNullException.ThrowIfNull(addedList);
        foreach (var item in addedList)
        {
            if (!skipKnown || !itemList.Contains(item))
                itemList.Add(item);
        }
    }
}
