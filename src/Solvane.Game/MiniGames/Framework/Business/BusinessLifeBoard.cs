namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>The lives of a game with an adapter: losing the last opens the star popup, from which they are refilled.</summary>
public class BusinessLifeBoard : BasicLifeBoard
{
    public const int StartingLives = 3;
    public const int BoughtLives = 10;

    /// <summary>The parent of the popup; the board's own parent unless it is set.</summary>
    public Node? DialogTransform;

    public BaseInteractive? commonTips { get => field ??= BaseInteractive.Nearest(Node); set; }

    /// <summary>Announces the index of the life that is about to go, and raises no game over.</summary>
    public override void RemoveLife(int count)
    {
        if (CurrentLife <= 0)
            return;

        RaiseRemoveLife(UseLife);
        SetLife(Lifes[UseLife++], IsLose: true);
        if (CurrentLife <= 0)
            commonTips?.ShowTipFinishState(DialogTransform ?? Node.Parent);
    }

    public void GeneralAddLife(bool isBuy)
    {
        Lifes = base.CollectLifes();
        (UseLife, MaxLife) = (0, Math.Min(isBuy ? BoughtLives : StartingLives, Lifes.Count));
        foreach (var (index, icon) in Lifes.Index())
        {
            icon.Node.SetActive(index < MaxLife);
            SetLife(icon, IsLose: false);
        }

        AddLife(1);
    }

    public void GameOverEvent() => RaiseGameOver();

    protected override List<RawImage> CollectLifes() => base.CollectLifes().FindAll(static icon => icon.Node.ActiveSelf);

    protected override void OnCreate()
    {
        Bus.GeneralAddLife.Listen(this, GeneralAddLife);
        Bus.GenralCallGameFinishEvent.Listen(this, GameOverEvent);
    }
}
