using Solvane.Game.MiniGames.OrganizeSuitcase;

namespace Solvane.Game.Tests.MiniGames.OrganizeSuitcase;

/// <summary>Packs the suitcase with the pointer.</summary>
static class OrganizeSuitcasePlayer
{
    /// <summary>The objects of the layout that are on the list, by their ids, one of each that is wanted.</summary>
    public static readonly int[] Wanted = [6, 7, 8, 9, 10, 11, 12, 13];

    public static SearchSuitcaseManager Objects => Stage.Find<SearchSuitcaseManager>()!;

    /// <summary>Starts from the welcome card, past the guide of a first play.</summary>
    public static void Start()
    {
        Tap("开始");
        Step();
        WaitUntil(() => !Stage.Find<OrganizeSuitcaseCtl>()!.IsGuiding, within: 3);
    }

    /// <summary>Taps an object where it lies, as long as it is there.</summary>
    public static void TapObject(int id) => Tap(Objects.content.Children.First(node => node.Name == $"Obj{id}" && node.Get<SuitcaseObj>() is { IsPacking: false }));

    /// <summary>Lets every object in flight land.</summary>
    public static void Land() => WaitFor(1);

    public static void Pack(params int[] ids)
    {
        foreach (var id in ids)
            TapObject(id);
        Land();
    }

    /// <summary>Packs the list from the welcome card and goes on with the story.</summary>
    [Plays("OrganizeSuitcase")]
    public static void Win()
    {
        Start();
        Pack(Wanted);
        GameStep.TakeResult();
    }
}
