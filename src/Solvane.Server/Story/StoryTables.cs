using System.Globalization;
using System.Text.Json.Serialization;
using Solvane.Server.Hosting;

namespace Solvane.Server.Story;

/// <summary>The game's own tables of hearts and eggs, read where they are packaged so that a chapter's targets cannot drift from it.</summary>
static class StoryTables
{
    const string Folder = "../packaged/Json/HeartBeat/";

    /// <summary>The most that a chapter gives: the best choice of each decision, counting one character or, with none, all.</summary>
    public static int MostHearts(this ContentFiles content, int chapter, string? roleKey = null) =>
        content.Read<GrantTable>(Folder + "HeartBeatData.json").Grants
            .Where(grant => Number(grant.Chapter) == chapter)
            .GroupBy(grant => string.IsNullOrWhiteSpace(grant.Decision) ? grant.Id : grant.Decision)
            .Sum(choices => Math.Max(0, choices.Max(choice => choice.Worth(roleKey))));

    public static IEnumerable<string> EggsOf(this ContentFiles content, int chapter) =>
        from egg in content.Read<EggTable>(Folder + "EggQuestData.json").Eggs where Number(egg.ChapterId) == chapter select egg.EggId;

    static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    internal sealed record GrantTable([property: JsonPropertyName("heartBeatConfigList")] Grant[] Grants);

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    internal sealed record Grant(
        [property: JsonPropertyName("heartBeatId")] string Id,
        [property: JsonPropertyName("chapterId")] string Chapter,
        [property: JsonPropertyName("heartBeatValueList")] Change[] Changes,
        [property: JsonPropertyName("serverHeartBeatKey")] string Decision = "")
    {
        public int Worth(string? roleKey) => Changes.Where(change => roleKey is null || change.RoleKey == roleKey).Sum(change => Number(change.Value));
    }

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    internal sealed record Change([property: JsonPropertyName("replyRoleId")] string RoleKey, [property: JsonPropertyName("heartBeatNum")] string Value);

    internal sealed record EggTable([property: JsonPropertyName("eggQuestList")] Egg[] Eggs);

    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    internal sealed record Egg(string EggId, string ChapterId);
}
