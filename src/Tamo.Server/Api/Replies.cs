/*
 * GameApi fills these records and GameServer makes response bodies of them; JsonPropertyName sets
 * the keys that differ from the property names.
 */
using System.Text.Json.Serialization;

namespace Tamo.Server;

internal sealed record LoginReply(Me Me, string Token, string ForceUpdate = "");

internal sealed record ContentsReply(BonusRecord UserBonusReward, ItemRow[] UserItems);

internal sealed record ItemsReply(Me Me, ItemRow[] UserItems);

/// <summary>
/// RewardList is empty unless the latest attempt was cleared; a repeated report gets the same gift.
/// </summary>
internal sealed record GameEndReply(Me Me, BonusRecord UserBonusReward, ItemRow[] UserItems, Reward[] RewardList);

internal sealed record VideoReply(Me Me, BonusRecord UserBonusReward, ItemRow[] UserItems, Reward[] Rewards);

/// <summary>
/// UserItems holds only what this call granted, so it is empty for an order already known.
/// </summary>
internal sealed record PurchaseReply(Me Me, Reward[] UserItems);

internal sealed record Me(
    long Id,
    int Level,
    int Jewel,
    [property: JsonPropertyName("sum_price")] int SumPrice,
    [property: JsonPropertyName("ad_bonus")] int AdBonus,
    string Created,
    string Updated);

/// <summary>
/// Cnt is 0 for a catalog item that the player lacks.
/// </summary>
internal sealed record ItemRow(
    [property: JsonPropertyName("user_id")] long UserId,
    [property: JsonPropertyName("item_id")] int ItemId,
    int Cnt);

internal sealed record BonusRecord(
    [property: JsonPropertyName("user_id")] long UserId,
    [property: JsonPropertyName("last_level")] int LastLevel,
    [property: JsonPropertyName("ad_level")] int AdLevel);
