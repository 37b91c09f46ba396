/*
 * Lets the player lift one gift at a time and confirm it. Which gift is lifted is kept only in the
 * nodes' tags, which Pick changes through Move and PickedIndex reads back. The confirm button
 * shows only while a gift is lifted, and its tap raises exitEvent.
 */
namespace Solvane.Game.MiniGames.EarlyPages;

/// <summary>A table of wrapped gifts, of which the player lifts one.</summary>
public sealed class C0205Random : MiniGame
{
    const string Raised = "1";
    const string Lowered = "0";
    const float Lift = 50;
    const float OpaqueEnough = 0.5f;

    public required Button[] itemView;
    public required Image handView;
    public required Node actionView;

    /// <summary>The place among the items of the one that is lifted; -1 when none is.</summary>
    public int PickedIndex => Array.FindIndex(itemView, item => item.Node.Tag == Raised);

    public void NextScene() => exitEvent?.Invoke();

    protected override void OnCreate()
    {
        SceneList.WriteCurrentScene(SceneList.C0205Random);
        handView.AlphaHitThreshold = OpaqueEnough;
        foreach (var item in itemView)
        {
            item.Require<Image>().AlphaHitThreshold = OpaqueEnough;
            item.Clicked.Add(() => Pick(item.Node));
        }

        actionView.Require<Button>().Clicked.Add(NextScene);
    }

    /// <summary>
    /// Height and tag change together, so the tag stays a true record of the lift.
    /// </summary>
    static void Move(Node item, float by, string flag) => (item.Y, item.Tag) = (item.Y + by, flag);

    void Pick(Node item)
    {
        // Read before the lowering below, which resets the tag when the tapped gift is the lifted
        // one. With one gift lifted from y -50 to 0, tapping another at -20 returns the first to
        // -50 and raises the second to 30.
        var wasRaised = item.Tag == Raised;
        if (PickedIndex >= 0)
            Move(itemView[PickedIndex].Node, -Lift, Lowered);
        if (!wasRaised)
            Move(item, Lift, Raised);
        actionView.SetActive(!wasRaised);
    }
}
