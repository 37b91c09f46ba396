using System.Globalization;
using Solvane.Server.Hosting;

namespace Solvane.Server.Story;

/// <summary>Takes the hearts that are earned in chapters and in the phone's packages, and tells their sums.</summary>
sealed class HeartFeature : IFeature
{
    public string Tables => """
        CREATE TABLE IF NOT EXISTS hearts (player INTEGER NOT NULL REFERENCES players, npc TEXT NOT NULL, chapter INTEGER NOT NULL,
            source TEXT NOT NULL, value INTEGER NOT NULL, PRIMARY KEY (player, npc, chapter, source))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/3/api/heart_quick/npc_add", SetInChapter);
        routes.Game("/3/api/heart_quick/chat_bag_add", SetInPackage);
        routes.Game("/3/api/heart_quick/npc_list", ListChapter);
        routes.Game("/1/npc/en_get", ListTotals);
    }

    static object SetInChapter(Call call)
    {
        var npc = call.Fields.Text("npc");
        var decision = $"{Text(call.Fields.Number("id_1"))}_{Text(call.Fields.Number("id_2"))}";
        var change = Hearts.Set(call, npc, decision, Value(call), call.Fields.Number("chapter", least: 1));
        return new { HeartBeat = Text(Hearts.Total(call, npc)), Change = Text(change) };
    }

    static object SetInPackage(Call call)
    {
        Hearts.Set(call, call.Fields.Text("npc"), "bag:" + call.Fields.Text("topic_id"), Value(call));
        return new { Result = "ok" };
    }

    static object ListChapter(Call call)
    {
        var chapter = call.Fields.Number("chapter", least: 1);
        return new
        {
            Chapter = Text(chapter),
            List = Hearts.Cast.Select(npc =>
                new { NpcId = npc.Id, NpcMax = call.Content.MostHearts(chapter, npc.Key), NpcVal = Hearts.Level(call, chapter, npc.Id) }),
        };
    }

    static object ListTotals(Call call) =>
        new { Npcs = Hearts.Cast.Select(npc => new { NpcId = npc.Id, npc.Name, Heartbeat = Hearts.Total(call, npc.Id) }) };

    static int Value(Call call) => call.Fields.Number("value", least: int.MinValue);

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
