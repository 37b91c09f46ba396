using Solvane.Server.Hosting;

namespace Solvane.Server.Story;

/// <summary>What a player must have done before a chapter opens, and how far they have come with it.</summary>
sealed class UnlockFeature : IFeature
{
    internal enum Kind
    {
        Hearts = 2,
        LitEggs = 8,
    }

    public void Map(Routes routes) => routes.Game("/3/api/chapter/unlock_conditions", List);

    static object List(Call call)
    {
        var chapter = call.Fields.Number("chapter", least: 1);

        // A replay can lower the hearts, which must not shut a chapter that has been finished.
        var isFinished = chapter <= ChapterFeature.Finished(call);
        return new
        {
            List = from condition in call.Content.Read<Condition[]>("unlock_conditions.json")
                   where condition.Chapter == chapter && !isFinished
                   select new { condition.Type, condition.Max, condition.Icon, Value = Progress(call, condition.Type) },
        };
    }

    static int Progress(Call call, Kind kind) => kind switch
    {
        Kind.Hearts => int.CreateSaturating(Hearts.Totals(call).Sum(total => (long)Math.Max(0, total))),
        Kind.LitEggs => Eggs.Lit(call),
        _ => 0,
    };

    internal sealed record Condition(int Chapter, Kind Type, int Max, string Icon);
}
