namespace Solvane.Game.MiniGames.DecorateCake;

/// <summary>
/// The page of the cake's decoration: a start card, one panel of options for each step swapped by the arrows, and a completion card
/// whose button goes on with the story.
/// </summary>
public sealed class DecorateCakeUI : InteractionUI
{
    public const string HEART_BEAT_MINIGAME_MAKE_CAKE_FININSH = "12_7";

    const float PopSeconds = 0.2f;
    const float SwapSeconds = 0.2f;

    public required Button startBtn;
    public required Button leftBtn;
    public required Button rightBtn;
    public required Button nextBtn;
    public List<Text> allText = [];
    public required Node startUI;
    public required Node completeUI;
    public required List<Node> decorateBox;
    public required Node boxTarget;
    public required Node boxOriPos;
    public bool playingAnim;

    bool left;

    static DecorateCakeController? Controller => DecorateCakeController._instance;

    public void Init()
    {
        nextBtn.Clicked.Add(ClickNext);
        startBtn.Clicked.Add(ClickStart);
        rightBtn.Clicked.Add(ClickNextStep);
        leftBtn.Clicked.Add(ClickPreviousStep);
        startUI.SetActive(true);
        completeUI.SetActive(false);
        playingAnim = false;
        DecorateCakeController.onCompleteEvent -= OnCompleteEvent;
        DecorateCakeController.onCompleteEvent += OnCompleteEvent;
    }

    public void ClickStart() =>
        startUI.TweenScale(0, PopSeconds).From(Vector2.One).WithEase(Ease.OutCirc).OnComplete(() => startUI.SetActive(false));

    /// <summary>On to the next step's panel, or, from the fruit, the cake is done. Once it is done the arrows do nothing.</summary>
    public void ClickNextStep()
    {
        if (playingAnim || Controller is not { } controller)
            return;
        var step = controller.curStep;
        if (step is DecorateCakeController.ColourStep or DecorateCakeController.LaceStep)
        {
            playingAnim = true;
            ExchangePosition(decorateBox[step], decorateBox[step + 1], () =>
            {
                controller.curStep = step + 1;
                playingAnim = false;
            });
        }
        else if (step == DecorateCakeController.FruitStep)
        {
            controller.curStep = DecorateCakeController.DoneStep;
            controller.OnComplete();
        }
    }

    /// <summary>Back to the step before, keeping what was chosen.</summary>
    public void ClickPreviousStep()
    {
        if (playingAnim || Controller is not { curStep: > DecorateCakeController.ColourStep and < DecorateCakeController.DoneStep } controller)
            return;
        var step = controller.curStep;
        playingAnim = true;
        ExchangePosition(decorateBox[step], decorateBox[step - 1], () =>
        {
            controller.curStep = Math.Max(0, step - 1);
            playingAnim = false;
        });
    }

    public void ClickNext()
    {
        if (left)
            return;
        left = true;
        exitEvent?.Invoke();
    }

    /// <summary>Moves panel a out to the side, then panel b in from there.</summary>
    public void ExchangePosition(Node a, Node b, Action animComplete)
    {
        var shown = boxOriPos.Position;
        var aside = boxTarget.Position;
        Tween.Sequence()
            .Append(a.TweenMove(aside, SwapSeconds).From(shown).WithEase(Ease.InOutBack))
            .Append(b.TweenMove(shown, SwapSeconds).From(aside).WithEase(Ease.InBack))
            .OnComplete(animComplete);
    }

    public void OnCompleteEvent()
    {
        completeUI.SetActive(true);
        completeUI.TweenScale(1, PopSeconds).From(Vector2.Zero).WithEase(Ease.InCirc);
        leftBtn.Node.SetActive(false);
        rightBtn.Node.SetActive(false);
        GameResult.Report(this, new GameResult { Heart = HEART_BEAT_MINIGAME_MAKE_CAKE_FININSH, HeartNear = completeUI });
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        DecorateCakeController.onCompleteEvent -= OnCompleteEvent;
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy() => DecorateCakeController.onCompleteEvent -= OnCompleteEvent;
}
