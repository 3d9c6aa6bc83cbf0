namespace LastBell.Game;

/// <summary>A row of the shop table; <c>numberReward</c> is the number of videos that a reward skin costs.</summary>
public sealed record RawShopInfo(
    int Id,
    SkinChar SkinChar,
    ItemType ItemType,
    ItemLock ItemLock,
    SkinTypeChange SkinTypeChange,
    SkinRate SkinRate,
    int numberReward);

/// <summary>The shop table, by skin id.</summary>
public sealed record RawShopInfoData(List<RawShopInfo> rawShopInfos);

/// <summary>Each skin's picture and silhouette, by skin id.</summary>
public sealed record BackGroundSkinData(Sprite[] mainSkin, Sprite[] hideMainSkin);

public sealed record CoinData(int coinTotal);

public sealed record ShopData(List<SceneObject> cardItem);
