namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>The panel of a correct report: both words, and the way on to the moment of truth.</summary>
public sealed class TruthOrDare_Report_Correct : Component
{
    public required Text Answer;
    public required Button nextButton;
    public Action? nextEvent;

    protected override void OnCreate() => nextButton.Clicked.Add(() =>
    {
        // A second tap in flight finds the panel gone.
        if (!Node.ActiveSelf)
            return;
        Node.SetActive(false);
        nextEvent?.Invoke();
    });

    public void ShowData(string term, string otherTerm)
    {
        Answer.Value = $"答案:{term},其他人是{otherTerm}";
        Node.SetActive(true);
    }

    public void AddNextAction(Action action) => nextEvent = action;
}
