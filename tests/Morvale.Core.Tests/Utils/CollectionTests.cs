/*
 * Checks the weighted randomizer, the list and dictionary helpers, the JSON envelope, remapping,
 * trimming and the lookup of assets. Random results are tested either with a fixed seed or with so
 * many repeats that a failure by chance is practically impossible. The remaining tests compare
 * small inputs with exact results.
 */
using Morvale.Core.Runtime.WeightedRandomization;

namespace Morvale.Core.Tests;

public sealed class CollectionTests : InvariantCultureTest
{
    [Fact]
    public void Values_are_drawn_in_proportion_to_their_weights_and_a_seed_repeats_the_draws()
    {
        var draws = Draw();

        Assert.Equal(draws, Draw());
        Assert.InRange(draws.Count('x'), 900, 1100);
        Assert.Equal(4000, draws.Count('x') + draws.Count('y'));

        static string Draw()
        {
            // The second weight for x replaces the first, leaving z 0, x 1 and y 3. AdjustedWeight
            // is the running sum 0, 1, 4, so x should get a quarter of 4000 draws, about 1000, and
            // z none.
            var randomizer = new WeightedRandomizer<char>(3, _seed: 5);
            foreach (var (value, weight) in new[] { ('z', 0), ('x', 9), ('y', 3), ('x', 1) })
                randomizer.AddOrUpdateValue(value, weight);

            Assert.Equal([0f, 1, 4], randomizer.ElementList.Select(entry => entry.AdjustedWeight));
            Assert.Equal((3, 0), (randomizer.GetWeight('y'), randomizer.GetWeight('?')));
            var draws = string.Concat(Enumerable.Range(0, 4000).Select(_ => randomizer.GetRandom()));
            randomizer.ClearElementList();
            // With no elements left the result is the default of char, not an exception.
            Assert.Equal('\0', randomizer.GetRandom());
            return draws;
        }
    }

    [Fact]
    public void Shuffling_and_mixing_reach_every_order()
    {
        Action<List<int>>[] ways = [list => list.Shuffle(), list => GameHelper.MixElementList(list)];
        foreach (var mix in ways)
        {
            HashSet<string> orders = [];
            // Three items have six orders. If all are equally likely, the chance that 200 rounds
            // miss one is about 6 * (5/6)^200, far below one in a billion.
            for (var i = 0; i < 200; i++)
            {
                List<int> list = [1, 2, 3];
                mix(list);
                orders.Add(list.ToString(""));
            }

            Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Order());
        }
    }

    [Fact]
    public void Mixing_two_lists_uses_each_text_once_and_stops_at_the_shorter()
    {
        var pairs = GameHelper.MixTwoListString(["a", "b", "c"], ["x", "y"]);

        Assert.All(pairs, pair => Assert.Matches("^[abc] [xy]$", pair));
        // Two pairs with four distinct texts mean that no text was used twice.
        Assert.Equal((2, 4), (pairs.Count, pairs.SelectMany(pair => pair.Split(' ')).Distinct().Count()));
    }

    [Fact]
    public void A_conditional_pick_gives_up_after_its_tries()
    {
        List<int> items = [1, 2, 3];
        var tries = 0;

        // The condition is never true, so after four tries an item that fails it is returned;
        // callers can't rely on the result meeting their condition.
        Assert.Contains(items.GetRandomItemInList(4, _ => ++tries < 0), items);
        Assert.Equal(4, tries);
        Assert.Equal(2, items.GetRandomItemInList(100, item => item == 2));
        // An empty list gives the default of int, which here can't be mistaken for an item.
        Assert.Equal(0, new List<int>().GetRandomItemInList(4, _ => true));
    }

    [Fact]
    public void Lists_and_maps_take_additions_by_their_rules()
    {
        List<int> list = [1, 2, 3];
        // The list already holds 3 items. With true the oldest makes room, giving 2, 3, 4; with
        // false the 5 is turned away.
        list.AddValueToList(3, true, 4);
        list.AddValueToList(3, false, 5);
        // The 4 is already there and the 6 comes twice, so only one 6 is added.
        list.AddRangeNoDuplicate2([4, 6, 6]);
        list.AddRangeNoDuplicate([2]);
        Assert.Equal([2, 3, 4, 6, 2], list);

        var map = new Dictionary<string, int> { ["a"] = 1 };
        // A null key is refused with false, where Dictionary itself would throw, and a key already
        // present keeps its value.
        Assert.Equal([false, false, true], [map.AddIfKeyNotPresent("a", 2), map.TryAddKey(null, 2), map.TryAddKey("b", 2)]);
        map.AddOrUpdate("b", 3);
        Assert.Equal([1, 3], map.Values);
    }

    [Fact]
    public void Lists_travel_as_json_in_an_envelope()
    {
        List<Vector2> points = [new(1, 2)];

        Assert.Equal("""{"Items":[1,2]}""", GameHelper.ToJson([1, 2]));
        Assert.Equal(points, GameHelper.FromJson<Vector2>(GameHelper.ToJson(points, prettyPrint: true)));
        Assert.Empty(GameHelper.FromJson<int>(""));
    }

    [Fact]
    public void Ranges_are_remapped_and_suffixes_trimmed()
    {
        // Values outside the source range are not clamped: 5 lies twice the width of 1 to 3 above
        // its start, so 10 + 2 * 10 = 30.
        Assert.Equal((50, 30), (GameHelper.Remap(5, 0, 10, 0, 100), GameHelper.Remap(5, 1, 3, 10, 20)));
        Assert.Equal(["a.bak.txt", "a.txt"], [GameHelper.TrimEnd("a.bak.txt.bak", ".bak"), GameHelper.TrimEnd("a.txt", ".bak")]);
    }

    [Fact]
    public void Assets_are_found_by_path_or_folder()
    {
        // Hatstand begins like the folder Hats but must not be found in it, and its value is an
        // int, so asking for it as a string gives null. An array lookup with a wrong element
        // throws instead.
        Restart(new RunSettings { Resources = new Dictionary<string, object> { ["Hats/B"] = "b", ["Hats/A"] = "a", ["Hatstand"] = 1 } });

        Assert.Equal("a,b", RuntimeAssetUtils.GetDataAssetArray<string>(RuntimeAssetUtils.GetDataAssetsFromResources("Hats"))!.ToString(','));
        Assert.Equal("b", RuntimeAssetUtils.GetDataAssetFromResources<string>("Hats/B"));
        Assert.Null(RuntimeAssetUtils.GetDataAssetFromResources<string>("Hatstand"));
        Assert.Null(RuntimeAssetUtils.GetDataAssetArray<string>([]));
        Assert.Throws<InvalidCastException>(() => RuntimeAssetUtils.GetDataAssetArray<string>([1]));
    }
}
