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

    public Queue<Text> TextPool { get; } = new();

    public void PopText(string content)
    {
        var text = GetText();
        text.Value = content;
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
