namespace Solvane.Game.MiniGames.MagicGame;

/// <summary>
/// A trick in four moves: four props stand shuffled in a square and must be tapped in their order. A right tap hides the prop and
/// shows what it turned into; a wrong one shakes the prop and keeps the moves made so far. Half a second after the fourth move the
/// success card opens, whose next button ends the page.
/// </summary>
public sealed class MagicGamePanel : MiniGame
{
    public const string Form = "MagicGamePanel";
    public const float SucceedDelay = 0.5f;
    public const float ShakeSeconds = 1;

    /// <summary>Where the props may stand, as the page's anchored positions.</summary>
    public static readonly Vector2[] Places = [new(-157, 307), new(165, 307), new(-157, 104), new(165, 104)];

    public required Button[] button;
    public required Image[] image;
    public required MagicMsgPanel dialog;
    public required Node handAni;
    public Stack<int> clickStack = [];
    public List<Vector2> buttonPosition = [];

    bool succeeded;
    bool closed;

    public event Action? Succeeded;

    /// <summary>Whether all four moves have been made.</summary>
    public bool IsDone => clickStack.Count == button.Length;

    public void TypeClick(int index)
    {
        if (succeeded || IsDone || index < 0 || index >= button.Length)
            return;
        var right = clickStack.Count == 0 ? index == 0 : index == clickStack.Peek() + 1;
        if (right)
            Right(index);
        else
            Wrong(index);
    }

    /// <summary>Clears the moves and hides every picture.</summary>
    public void ResetStack()
    {
        clickStack.Clear();
        for (var i = 0; i < image.Length; i++)
        {
            AnimationOf(image[i].Node).Enabled = false;
            image[i].Node.SetActive(false);
            button[i].Node.SetActive(true);
        }
    }

    public void ClosePanel()
    {
        // The chapter's continuation follows this one in the same call; a second close raised later finds nothing left to run.
        if (closed)
            return;
        closed = true;
        exitEvent = null;
        UIManager.Instance.CloseUI(Form);
    }

    /// <summary>The hand that points at the first prop once the start card is closed, and stays through play.</summary>
    public void ShowHand()
    {
        handAni.AnchoredPosition = button[0].Node.AnchoredPosition + new Vector2(40, -40);
        handAni.SetActive(true);
    }

    protected override void OnCreate()
    {
        handAni.SetActive(false);
        exitEvent = ClosePanel;
        buttonPosition = [.. Places];
        dialog.parent = this;
    }

    protected override void OnStart()
    {
        clickStack = [];
        for (var i = 0; i < button.Length; i++)
        {
            var index = i;
            button[i].Clicked.Add(() => TypeClick(index));
            ShakeOf(button[i].Node).Enabled = false;
            AnimationOf(image[i].Node).Enabled = false;
            var place = buttonPosition[Rng.Range(0, buttonPosition.Count)];
            buttonPosition.Remove(place);
            button[i].Node.AnchoredPosition = place;
            image[i].Node.AnchoredPosition = place;
            image[i].Node.SetActive(false);
        }

        dialog.showData(DialogType.GAME_START);
    }

    void Right(int index)
    {
        clickStack.Push(index);
        GameSound.Right.Play();
        for (var i = 0; i < image.Length; i++)
            AnimationOf(image[i].Node).Enabled = i == index;
        image[index].Node.SetActive(true);
        button[index].Node.SetActive(false);
        if (index == button.Length - 1)
        {
            succeeded = true;
            After(SucceedDelay, () =>
            {
                dialog.showData(DialogType.GAME_SUCCEED);
                Succeeded?.Invoke();
            });
        }
    }

    void Wrong(int index)
    {
        GameSound.Wrong.Play();
        var prop = button[index].Node;
        ShakeOf(prop).Enabled = true;
        After(ShakeSeconds, () =>
        {
            ShakeOf(prop).Enabled = false;
            prop.Rotation = 0;
        });
    }

    static Shake ShakeOf(Node node) => node.Require<Shake>();

    static Pulse AnimationOf(Node node) => node.Require<Pulse>();
}
