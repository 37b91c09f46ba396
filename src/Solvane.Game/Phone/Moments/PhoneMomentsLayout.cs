namespace Solvane.Game.Phone.Moments;

/// <summary>The page of the phone's second tab.</summary>
// Not built yet: the feed.
static class PhoneMomentsLayout
{
    public static Node Page() => Ui.Page("Moments", Ui.TopBar("朋友圈"), Ui.EmptyState("Empty", "尚未开放"));
}
