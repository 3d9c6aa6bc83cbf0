/*
 * Supplies the shop rows, character list and pictures for the skins. Lists are looked up by the
 * skin's number, so Photograph and Characters both go through the SkinChar values in the order
 * that Enum.GetValues returns them. Pictures come from the scoped Portraits value, while Shop and
 * Characters make new data at each read.
 */
namespace LastBell.Content;

/// <summary>The twelve skins as the shop and the panels show them, by skin id.</summary>
public static class SkinCatalogue
{
    private static readonly Scoped<BackGroundSkinData> Portraits = Scoped.ToRun(Photograph);

    /// <summary>Two cards are open from the start, one of each kind; checkpoints unlock the rest in order.</summary>
    public static RawShopInfoData Shop => new(
    [
        Row(SkinChar.Pupil, SkinRate.Common, ItemType.equip, isOpen: true),
        Row(SkinChar.Athlete, SkinRate.Common, ItemType.buy),
        Row(SkinChar.Ranger, SkinRate.Common, ItemType.buy),
        Row(SkinChar.Dino, SkinRate.Epic, ItemType.reward, videos: 2),
        Row(SkinChar.Pirate, SkinRate.Common, ItemType.buy),
        Row(SkinChar.Scientist, SkinRate.Common, ItemType.reward),
        Row(SkinChar.Skeleton, SkinRate.Epic, ItemType.reward, videos: 2),
        Row(SkinChar.Wizard, SkinRate.Epic, ItemType.reward, videos: 2, isOpen: true),
        Row(SkinChar.Firefighter, SkinRate.Epic, ItemType.buy, isOpen: true),
        Row(SkinChar.Astronaut, SkinRate.Premium, ItemType.reward, videos: 3),
        Row(SkinChar.Royal, SkinRate.Premium, ItemType.buy),
        Row(SkinChar.TinRobot, SkinRate.Premium, ItemType.reward, videos: 3),
    ]);

    public static BackGroundSkinData Pictures => Portraits.Value;

    /// <summary>
    /// Uses the skin's number as an index into the portraits, which holds only while the SkinChar
    /// values run from 0 without gaps.
    /// </summary>
    public static CharacterSkinData Characters =>
        new([.. Enum.GetValues<SkinChar>().Select(skin => new CharacterSkin((int)skin, NameOf(skin), Pictures.mainSkin[(int)skin]))]);

    private static string NameOf(SkinChar skin) => skin == SkinChar.TinRobot ? "Tin Robot" : skin.ToString();

    /// <summary>
    /// The special mark is worked out, not listed: a skin for which Costumes.Of gives null, such as
    /// Dino, is special. Giving it a costume changes its row as well.
    /// </summary>
    private static RawShopInfo Row(SkinChar skin, SkinRate rarity, ItemType state, int videos = 1, bool isOpen = false) => new(
        (int)skin,
        skin,
        state,
        isOpen ? ItemLock.unlocked : ItemLock.locked,
        Costumes.Of(skin) is null ? SkinTypeChange.special : SkinTypeChange.none,
        rarity,
        videos);

    private static BackGroundSkinData Photograph()
    {
        // ToList makes each sitter once. Left as a lazy query, it would run again for the
        // silhouettes and build a second set.
        var sitters = Enum.GetValues<SkinChar>().Select(Wardrobe.Sitter).ToList();
        return new(
            [.. sitters.Select(sitter => new ModelPicture(sitter))],
            [.. sitters.Select(sitter => new ModelPicture(sitter) { IsSilhouette = true })]);
    }
}
