using System.Text.Json;

namespace Morvale.Core.Runtime.Utils;

public class GameHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <inheritdoc cref="MixElementList"/>
    public static List<string> MixStringList(List<string> strList) => MixElementList(strList);

    /// <summary>Mixes the list in place and returns it. Unlike with a shuffle, not all orders are equally likely.</summary>
    public static List<T> MixElementList<T>(List<T> param)
    {
        for (var i = 0; i < param.Count; i++)
        {
            var other = Dice.Int(0, param.Count);
            (param[i], param[other]) = (param[other], param[i]);
        }

        return param;
    }

    /// <summary>Mixes both lists in place and joins them pairwise with a blank, as far as the shorter one goes.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes) =>
        [.. MixStringList(prefix).Zip(MixStringList(suffixes), (first, second) => $"{first} {second}")];

    /// <summary>From the first range to the second, without clamping.</summary>
    public static float Remap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        ((_value - _from1) * (_to2 - _from2) / (_to1 - _from1)) + _from2;

    public static string TrimEnd(string source, string value) => source.EndsWith(value, StringComparison.CurrentCulture)
        ? source[..source.LastIndexOf(value, StringComparison.CurrentCulture)]
        : source;

    public static string ToJson<T>(List<T> array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Indented : Compact);

    public static List<T> FromJson<T>(string? json) =>
        string.IsNullOrEmpty(json) ? [] : JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    /// <summary>The JSON envelope of a list.</summary>
    public sealed class Wrapper<T>
    {
        public List<T>? Items;
    }
}
