namespace Solvane.Game.UI.Guide;

/// <summary>The story button of a first run: it grows into the middle of a darkened screen, and starts chapter 1 when tapped.</summary>
public sealed class NewbieIndicator : Component
{
    public const string ShowTrigger = "Show";

    const float EnterDelay = 3.5f;

    public required Node StoryIndicator;

    bool isEntering;

    public void OnClickIndicator()
    {
        // A second tap during the pause would enter the chapter twice.
        if (isEntering)
            return;

        isEntering = true;
        After(EnterDelay, EnterFirstChapter);
    }

    protected override void OnStart()
    {
        var animator = StoryIndicator.GetInChildren<Animator>();
        var middle = Canvas.ScreenToWorld(Node, Screen.Size / 2);
        StoryIndicator.Scale = Vector2.Zero;
        Tween.Sequence()
            .AppendWait(0.8f)
            .InsertCallback(0.6f, Highlight)
            .Append(StoryIndicator.TweenScale(1, 1).WithEase(Ease.Linear))
            .Join(StoryIndicator.TweenMove(middle, 1.1f).WithEase(Ease.InQuart))
            .OnComplete(() => animator?.SetTrigger(ShowTrigger));
    }

    void Highlight() => GuideManager.Instance.HightLightObject(StoryIndicator, StoryIndicator.Parent?.Parent?.Parent, Color.Black.WithAlpha(0.8f));

    void EnterFirstChapter()
    {
        isEntering = false;
        TalvernController.Instance.ReportHomeBtn("11", "1");
        ChapterManager.Inatance.LoadChaptersData(_ => ChapterManager.Inatance.EnterChapterById(1));
    }
}
