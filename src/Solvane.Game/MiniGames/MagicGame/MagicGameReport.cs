namespace Solvane.Game.MiniGames.MagicGame;

/// <summary>Grants the step's heart when the success card's next button is tapped, once however often it is tapped.</summary>
public sealed class MagicGameReport : Component
{
    public required Button Next;

    bool reported;

    public void Report()
    {
        if (reported)
            return;
        reported = true;
        GameResult.Report(this, new GameResult { StepHeart = true });
    }

    protected override void OnCreate() => Next.Clicked.Add(Report);
}
