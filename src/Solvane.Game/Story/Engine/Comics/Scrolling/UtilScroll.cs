namespace Solvane.Game.Story.Engine.Comics.Scrolling;

/// <summary>Ways of watching and steering a strip's scroll view.</summary>
public static class UtilScroll
{
    public const string DummyContent = "DummyContent";
    public const string DummyItem = "DummyComicItem";

    /// <summary>Has the scroll view move an invisible twin of the content instead of the content, and returns the twin.</summary>
    public static Node CopyDummyScroll(Node content)
    {
        var dummy = content.Parent!.Require(DummyContent);
        dummy.Require(DummyItem).Size = content.Size;
        dummy.Y = content.Y;
        UtilComicObjects.FindScrollRectUp(content)?.Content = dummy;
        return dummy;
    }

    /// <summary>Runs the action the first time that the vertical position (1 is the top) passes the test.</summary>
    public static void OnceAt(this ScrollView view, Predicate<float> isReached, Action action)
    {
        view.ValueChanged.Add(Check);

        void Check(Vector2 position)
        {
            if (!isReached(position.Y))
                return;
            view.ValueChanged.Remove(Check);
            action();
        }
    }
}
