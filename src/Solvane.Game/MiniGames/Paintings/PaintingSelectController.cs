/*
 * Keeps the state of the painting round: how many hang correctly, the lives, and how to undo each
 * placement. PaintingItem calls SetParent when a painting is dropped on something, and OnComplete
 * once RightNum reaches Paintings. Each correct placement adds an undo step to resetAction, which
 * RestartGame runs when the progress reset event arrives. OnCreate publishes the static instance
 * that the items rely on, so it has to run before Init.
 */
namespace Solvane.Game.MiniGames.Paintings;

/// <summary>
/// Judges where a painting was let go: in its own frame it stays, in another frame it goes back and costs a life, anywhere else it
/// only goes back.
/// </summary>
public sealed class PaintingSelectController : Component
{
    public const int Paintings = 3;
    public const string LabelName = "PaintingLabel";

    static readonly Vector2 SmallHook = new(0, -225);
    static readonly Vector2 LargeHook = new(0, -259);

    public static PaintingSelectController? _instance;

    public required Node moveTemp;
    public List<PaintingItem> myPaintingItem = [];
    public int RightNum;

    public static event Action? onRightEvent;
    public static event Action? onErrorEvent;

    public AudioSource? audioSource;
    public List<AudioClip> AudioClips = [];
    public BasicLifeBoard? LifeBoard;
    public Action? resetAction;

    public void Init()
    {
        RightNum = 0;
        myPaintingItem.ForEach(static item => item.Init());
        LifeBoard?.InitializeBoard();
    }

    public void SetParent(PaintingItem paintingItem, Node target, Node oldParent)
    {
        // A target without a frame's tag is no mistake: the painting goes back and no life is
        // lost.
        if (!Enum.TryParse<PaintingName>(target.Tag, out var frame) || frame == PaintingName.Empty)
        {
            SetParrentAndReset(paintingItem, oldParent);
            return;
        }

        if (frame != paintingItem.paintingName)
        {
            SetParrentAndReset(paintingItem, oldParent);
            OnError();
            return;
        }

        // The drop may hit the label inside a frame; the painting must hang on the frame itself.
        if (target.Name == LabelName && target.Parent is { } owner)
            target = owner;
        paintingItem.Node.SetParent(target);
        paintingItem.Node.LocalPosition = frame == PaintingName.Painting_One ? SmallHook : LargeHook;
        // Locks the painting in place, so it cannot be dragged out and counted twice.
        paintingItem.bgImage?.Hittable = false;
        OnRight();
        // Remembers this painting's old parent, so a restart can send it back and make it
        // draggable again.
        resetAction += () => SetParrentAndReset(paintingItem, oldParent);
    }

    public void OnRight()
    {
        PlayVFX("success_small", IsLoop: false);
        RightNum++;
        onRightEvent?.Invoke();
    }

    /// <summary>A wrong frame. Once the lives are gone the page waits for the star popup, and a further miss costs nothing.</summary>
    public void OnError()
    {
        PlayVFX("Fail", IsLoop: false);
        onErrorEvent?.Invoke();
        if (LifeBoard is { CurrentLife: > 0 })
            LifeBoard.RemoveLife(1);
    }

    public static void SetParrentAndReset(PaintingItem paintingItem, Node parent)
    {
        // The parent comes first, because the zero position is meant relative to it.
        paintingItem.Node.SetParent(parent);
        paintingItem.Node.LocalPosition = Vector2.Zero;
        paintingItem.bgImage?.Hittable = true;
    }

    public void RestartGame()
    {
        RightNum = 0;
        resetAction?.Invoke();
        // Cleared so that the next restart does not repeat the undo steps of this round.
        resetAction = null;
    }

    public void OnComplete()
    {
        PlayVFX("FinishVFX", IsLoop: false);
        BaseInteractive.Nearest(Node)?.ShowTipFinishState(Node);
        GameResult.Report(this, GameResult.Win with { StepHeart = true });
    }

    public void PlayVFX(string? name, bool IsLoop) => audioSource.PlayNamed(AudioClips, name, IsLoop);

    protected override void OnCreate()
    {
        audioSource ??= Get<AudioSource>();
        _instance = this;
        Bus.GameProgressReset.Listen(this, RestartGame);
    }

    protected override void OnDestroy()
    {
        // Only the current instance clears the field, so a newer controller that has taken over
        // stays reachable.
        if (_instance == this)
            _instance = null;
    }
}
