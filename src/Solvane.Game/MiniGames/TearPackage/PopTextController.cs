namespace Solvane.Game.MiniGames.TearPackage;

/// <summary>The damage numbers: a pool of texts that rise from one place to another and fade as they go.</summary>
public class PopTextController : Component
{
    public const float FadeSeconds = 1.5f;
    public const float MoveSeconds = 1.6f;

    public required Template PopTextTemplate;
    public required Node PopTextRoot;
    public required Node PopTextDestination;
    public int PoolCount = 10;

    /// <summary>The colour that every number starts from.</summary>
    public Color TemplateColor = Theme.Primary;

    /// <summary>While a number is this young, the next hit adds to it rather than rising over it.</summary>
    public const float MergeSeconds = 0.6f;

    public Queue<Text> TextPool { get; } = new();

    (Text Text, int Sum, float At)? rising;

    public void PopText(string content)
    {
        rising = null;
        var text = GetText();
        text.Value = content;
        MoveToDestination(text);
    }

    /// <summary>
    /// Shows an amount taken, with its sign. Hits in quick succession add up on one number, which starts its rise again, so that a
    /// burst of taps reads as one sum rather than a pile of numbers.
    /// </summary>
    public void PopTaken(int amount)
    {
        if (rising is { } young && young.Text.Node.ActiveSelf && Time.Now - young.At < MergeSeconds)
        {
            Tween.KillAll(young.Text);
            young.Text.Node.AnchoredPosition = PopTextRoot.AnchoredPosition;
            young.Text.Color = TemplateColor;
            rising = (young.Text, young.Sum + amount, Time.Now);
        }
        else
        {
            rising = (GetText(), amount, Time.Now);
        }

        var (text, sum, _) = rising.Value;
        text.Value = "-" + sum.ToText();
        MoveToDestination(text);
    }

    public Text GetText()
    {
        var text = TextPool.Count > 0 ? TextPool.Dequeue() : Make();
        text.Node.AnchoredPosition = PopTextRoot.AnchoredPosition;
        text.Color = TemplateColor;
        text.Node.SetActive(true);
        return text;
    }

    public void MoveToDestination(Text text)
    {
        var fade = Tween.To(() => text.Color.A, alpha => text.Color = text.Color.WithAlpha(alpha), 0f, FadeSeconds).WithTarget(text);
        var move = text.Node.TweenAnchored(PopTextDestination.AnchoredPosition, MoveSeconds);
        Tween.Sequence().Insert(0, fade).Insert(0, move).WithTarget(text).OnComplete(() => OnMoveComplete(text));
    }

    public void OnMoveComplete(Text text)
    {
        if (text.IsDestroyed)
            return;
        text.Node.SetActive(false);
        TextPool.Enqueue(text);
    }

    protected override void OnStart()
    {
        for (var index = 0; index < PoolCount; index++)
        {
            var text = Make();
            text.Node.AnchoredPosition = PopTextRoot.AnchoredPosition;
            text.Node.SetActive(false);
            TextPool.Enqueue(text);
        }
    }

    Text Make() => PopTextTemplate.Instantiate<Text>(PopTextRoot.Parent);
}
