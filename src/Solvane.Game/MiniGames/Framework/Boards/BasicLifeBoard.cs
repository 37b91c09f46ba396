/*
 * Keeps lives as a count of used ones, UseLife, which is also the index of the next icon to lose.
 * RemoveLife moves it forward and AddLife back, each changing a texture before raising events, so
 * listeners see the new state.
 */
namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>A row of life icons. Lives go and come back one at a time; the count is only passed on to the listeners.</summary>
public class BasicLifeBoard : NodeBoard
{
    public int UseLife;
    public int MaxLife = 3;
    public List<RawImage> Lifes = [];
    public Texture? NormalLifeTexture;
    public Texture? LossLifeTexure;

    public event EventHandler? OnGameOverEvent;
    public event EventHandler<int>? OnAddLifeEvent;
    public event EventHandler<int>? OnRemoveLifeEvent;

    public int CurrentLife => MaxLife - UseLife;

    public override void InitializeBoard(params object?[] paras)
    {
        // A list filled beforehand keeps its own MaxLife, which must not exceed the number of
        // icons, or RemoveLife runs past the end.
        if (Lifes.Count == 0)
        {
            Lifes = CollectLifes();
            (UseLife, MaxLife) = (0, Lifes.Count);
        }

        base.InitializeBoard(paras);
    }

    /// <summary>Does nothing when no life is left.</summary>
    public virtual void RemoveLife(int count)
    {
        if (CurrentLife <= 0)
            return;

        SetLife(Lifes[UseLife++], IsLose: true);
        RaiseRemoveLife(count);
        // Read again after the event, so a listener that gives a life back prevents game over.
        // With three lives, the third removal raises it.
        if (CurrentLife <= 0)
            RaiseGameOver();
    }

    public virtual void AddLife(int count)
    {
        var isMissing = UseLife > 0;
        if (isMissing)
            SetLife(Lifes[--UseLife], IsLose: false);
        // Listeners get 0 when no life was missing.
        OnAddLifeEvent?.Invoke(this, isMissing ? count : 0);
    }

    public virtual void SetLife(RawImage lifeImage, bool IsLose) => lifeImage.Texture = IsLose ? LossLifeTexure : NormalLifeTexture;

    public override void ResetBoard()
    {
        Lifes.ForEach(icon => SetLife(icon, IsLose: false));
        UseLife = 0;
        base.ResetBoard();
    }

    protected virtual List<RawImage> CollectLifes() => Node.GetAllInChildren<RawImage>(includeInactive: true);

    protected void RaiseRemoveLife(int value) => OnRemoveLifeEvent?.Invoke(this, value);

    protected void RaiseGameOver() => OnGameOverEvent?.Invoke(this, EventArgs.Empty);
}
