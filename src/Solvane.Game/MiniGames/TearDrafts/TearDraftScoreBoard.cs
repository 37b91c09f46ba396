/*
 * Keeps the total on the score plate and sends a pop-up towards it for the points that the
 * controller reports. Creation subscribes the board to the controller's two score events: one
 * rewrites the total, the other takes a text from the pool, fills it and starts its flight. When
 * the flight completes, the text is hidden and queued for reuse. Initialising fills the pool in
 * advance.
 */
namespace Solvane.Game.MiniGames.TearDrafts;

/// <summary>The total, and the points of each swipe flying up from the desk to it.</summary>
public sealed class TearDraftScoreBoard : BaseBoard
{
    const float FadeSeconds = 1.5f;
    const float FlightSeconds = 1.6f;

    public required TearDraftGraphController TearDraftGraphController;
    public required Text ScoreText;
    public required Template PopTextTemplate;
    public required Node PopTextRoot;
    public required Node PopTextDestination;
    public int PoolCount = 10;
    public Color PlusScoreColor = Color.White;
    public Color MinusScoreColor = Color.White;

    /// <summary>
    /// Starts at a value no score takes, since the controller keeps scores at 0 or above, so the
    /// first SetScore(0) still writes the text.
    /// </summary>
    int shownScore = -1;

    public Queue<Text> TextPool { get; } = [];

    public override void InitializeBoard(params object?[] paras)
    {
        for (var index = 0; index < PoolCount; index++)
        {
            var text = MakeText();
            text.Node.SetActive(false);
            TextPool.Enqueue(text);
        }

        base.InitializeBoard(paras);
    }

    public override void ResetBoard()
    {
        SetScore(0);
        base.ResetBoard();
    }

    /// <summary>The total is told every frame that a held pointer rests, so its text is made only when it changes.</summary>
    public void SetScore(int score)
    {
        if (score == shownScore)
            return;
        shownScore = score;
        ScoreText.Value = score.ToText();
    }

    public void OnScore(int score) => SetScore(score);

    public void OnComboScore(int combo)
    {
        // A swipe that tore one draft reports 5 and then a bonus of 15 * 1 - 15 = 0; dropping the
        // zero leaves a single "+5". Three drafts report only 30.
        if (combo != 0)
            PopText(combo);
    }

    public void PopText(int score)
    {
        var text = GetText();
        // A bomb's -30 brings its own minus sign, so only gains get a prefix.
        text.Color = score < 1 ? MinusScoreColor : PlusScoreColor;
        text.Value = score < 1 ? score.ToText() : $"+{score.ToText()}";
        MoveToDestination(text);
    }

    public Text GetText()
    {
        // An empty pool makes a new text instead of waiting. That text is queued too when it
        // lands, so the pool can grow past PoolCount.
        var text = TextPool.TryDequeue(out var pooled) ? pooled : MakeText();
        text.Node.AnchoredPosition = PopTextRoot.AnchoredPosition;
        text.Node.SetActive(true);
        return text;
    }

    public void MoveToDestination(Text text)
    {
        text.Node.Position = PopTextRoot.Position;
        text.Alpha = 1;
        text.KillTweens();
        // Fade and flight start together, and the longer flight sets the end: the text is
        // invisible at 1.5 seconds and returns to the pool at 1.6.
        Tween.Sequence()
            .Append(text.TweenFade(0, FadeSeconds))
            .Join(text.Node.TweenAnchored(PopTextDestination.AnchoredPosition, FlightSeconds))
            .WithTarget(text)
            .OnComplete(() => OnMoveComplete(text));
    }

    public void OnMoveComplete(Text text)
    {
        text.Node.SetActive(false);
        TextPool.Enqueue(text);
    }

    protected override void OnCreate()
    {
        TearDraftGraphController.OnComboScoreEvent += OnComboScore;
        TearDraftGraphController.OnScoreEvent += OnScore;
    }

    Text MakeText()
    {
        var text = PopTextTemplate.Instantiate(PopTextRoot.Parent).Require<Text>();
        text.Node.AnchoredPosition = PopTextRoot.AnchoredPosition;
        return text;
    }
}
