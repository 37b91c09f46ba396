using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Story;

/// <summary>Takes eggs and stars, and lists every main chapter with its hearts and all its eggs.</summary>
sealed class EggFeature : IFeature
{
    const int MainChapters = 38;
    const int Dark = 1;
    const int Lit = 2;

    public string Tables => """
        CREATE TABLE IF NOT EXISTS eggs (player INTEGER NOT NULL REFERENCES players, egg TEXT NOT NULL, chapter INTEGER NOT NULL,
            lit INTEGER NOT NULL, stars INTEGER NOT NULL, PRIMARY KEY (player, egg))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/3/api/heart_quick/egg_add", Add);
        routes.Game("/3/api/heart_quick/list", List);
    }

    static object Add(Call call)
    {
        var (chapter, egg) = (call.Fields.Number("chapter"), call.Fields.Text("egg_id"));
        var value = call.Fields.Number("egg_value", least: Eggs.NoStars);
        Refusal.Unless(value <= Eggs.AllStars, "egg_value is out of range");
        Refusal.Unless(call.Content.EggsOf(chapter).Contains(egg), "unknown egg");
        Eggs.Record(call, chapter, egg, value);
        return List(call);
    }

    static object List(Call call)
    {
        var recorded = Eggs.Recorded(call);
        return new
        {
            List = Enumerable.Range(1, MainChapters).Select(chapter => new
            {
                Chapter = chapter,
                LevelVal = Hearts.Level(call, chapter),
                LevelMax = call.Content.MostHearts(chapter),
                EggList = from id in call.Content.EggsOf(chapter)
                          let egg = recorded.GetValueOrDefault(id, (IsLit: false, Value: Eggs.Unrated))
                          select new { EggId = id, EggStatus = egg.IsLit ? Lit : Dark, EggValue = egg.Value },
            }),
        };
    }
}
