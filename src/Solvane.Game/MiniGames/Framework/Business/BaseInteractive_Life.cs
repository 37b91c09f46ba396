namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>The adapter of a game with lives, whose stars are the lives left.</summary>
public abstract class BaseInteractive_Life : BaseInteractive
{
    const int AllStars = 3;

    /// <summary>The egg under which the stars are kept, for a step that has none of its own.</summary>
    public virtual string EggId => "";

    public override bool isUserStarTip => true;

    public override string ExplainStr => "轻易得三星";

    public override void RestartEvent()
    {
        base.RestartEvent();
        PlayAgain(isBought: false);
    }

    public override void NotNetResetResk() => RestartEvent();

    protected virtual void OnRemoveLifeEvent(object? sender, int e) { }

    protected override void GameManager_OnFinsihEvent(object? sender, EventArgs e)
    {
        ClearResk();
        ShowTipFinishState(LifeBoard?.Node.Parent);
    }

    /// <summary>A popup that is filled again after showing stars has had its upgrade bought.</summary>
    protected override int GetCurrentFinishState()
    {
        if (LifeBoard is null)
            return 0;
        return ShownResult is { starCount: > 0 } ? AllStars : Math.Min(LifeBoard.CurrentLife, AllStars);
    }

    protected override void AddLifeOrAddTime() => PlayAgain(isBought: true);

    protected override void SaveChapterInteractiveData()
    {
        if (ShownResult is { starCount: > 0 } result)
            ChapterManager.Inatance.SaveChapterInteractiveData(result.starCount, EggId);
    }

    /// <summary>Refills the lives and restarts the game.</summary>
    protected void PlayAgain(bool isBought)
    {
        Bus.GeneralAddLife.RaiseFrom(this, isBought);
        Bus.GameProgressReset.RaiseFrom(this);
        ModuleGameManager?.ReStartGame();
        tipFinishState?.tipData = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        LifeBoard ??= Get<BasicLifeBoard>();
        LifeBoard?.OnRemoveLifeEvent += OnRemoveLifeEvent;
    }
}
