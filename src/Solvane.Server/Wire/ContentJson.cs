using System.Text.Json;
using System.Text.Json.Serialization;
using Solvane.Server.Operations;
using Solvane.Server.Phone;
using Solvane.Server.Rewards;
using Solvane.Server.Shop;
using Solvane.Server.Story;

namespace Solvane.Server.Wire;

/// <summary>Every kind of content file that the backend reads, and the table of a request's fields. A new kind is added here.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(UnlockFeature.Condition[]))]
[JsonSerializable(typeof(DailySignFeature.DailyReward[]))]
[JsonSerializable(typeof(StoryTables.EggTable))]
[JsonSerializable(typeof(StoryTables.GrantTable))]
[JsonSerializable(typeof(ItemFeature.Item[]))]
[JsonSerializable(typeof(MomentPost[]))]
[JsonSerializable(typeof(PackageFeature.Package[]))]
[JsonSerializable(typeof(AdFeature.Position[]))]
[JsonSerializable(typeof(RechargeOption[]))]
[JsonSerializable(typeof(SevenSignFeature.SignPlan))]
[JsonSerializable(typeof(TaskFeature.CoinTask[]))]
[JsonSerializable(typeof(GiftPackFeature.GiftPack))]
[JsonSerializable(typeof(UpgradeFeature.Release))]
[JsonSerializable(typeof(Product[]))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(Dictionary<string, string?>))]
sealed partial class ContentJson : JsonSerializerContext;
