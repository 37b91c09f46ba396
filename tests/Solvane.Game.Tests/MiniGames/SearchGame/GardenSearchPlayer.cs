using Solvane.Game.MiniGames.SearchGame;

namespace Solvane.Game.Tests.MiniGames.SearchGame;

/// <summary>Searches the dark garden with the pointer: the light is dragged over each thing and let go, then the thing is tapped.</summary>
public static class GardenSearchPlayer
{
    public static SearchGameManager Manager => Stage.Find<SearchGameManager>()!;

    public static SearchItemController Rules => Manager.Controller!;

    public static SpotLightController Torch => Rules.EffectController!;

    public static Node Thing(string id) => Rules.SearchItems.Single(item => item.ID == id).Node;

    /// <summary>Where the light's middle is on the screen now.</summary>
    public static Vector2 Light => CenterOf(Torch.CenterRect);

    public static void Start()
    {
        Tap("开始");
        WaitUntil(() => Manager.CurrentGameState == GameManager.State.Playing, within: 5);
    }

    /// <summary>Puts the light down over the thing and taps it, waiting for its flight when it was found.</summary>
    public static void Find(string id)
    {
        var place = CenterOf(Thing(id));
        Drag(Light, place + new Vector2(30, 20));
        TapAt(place);
        if (!Thing(id).ActiveSelf)
            WaitUntil(() => Rules.SearchItemEffect is SearchEffectMoveToCenter { CacheItem: null }, within: 5);
    }

    public static void FindAll()
    {
        foreach (var thing in GardenSearchLayout.Things)
            Find(thing.Id);
    }

    [Plays(GardenSearchLayout.Form)]
    public static void Win()
    {
        Start();
        FindAll();
        Sees("找齐了！");
        Tap("继续剧情");
    }
}
