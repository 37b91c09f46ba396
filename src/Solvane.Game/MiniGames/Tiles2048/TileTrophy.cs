namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>One trophy of the shelf: a numbered cup whose bar fills with the points banked into it, lit once it is full.</summary>
public sealed class TileTrophy : Component
{
    const float FillSeconds = 0.5f;

    public Image? trophySprite;
    public Text? trophyNumber;
    public Image? progressBar;
    public Color unlockedColour = Color.White;
    public float fromScore;
    public float toScore = 100;
    public float maxScore = 100;

    /// <summary>The burst of a trophy that has just filled, made in front of it.</summary>
    public Func<Node>? efxUnlocked;

    public Node? efxShining;

    /// <summary>The bar's fill as a whole percentage; written, the points out of the maximum.</summary>
    public int Value
    {
        get => progressBar is null ? 0 : (int)(progressBar.FillAmount * 100);
        set
        {
            if (progressBar is not null)
                progressBar.FillAmount = maxScore <= 0 ? 0 : value / maxScore;
        }
    }

    public void SetNumber(int number) => trophyNumber?.Value = number.ToText();

    public void Locked()
    {
        trophySprite?.Color = Color.Black;
        efxShining?.SetActive(false);
    }

    public void UnLocked()
    {
        trophySprite?.Color = unlockedColour;
        efxShining?.SetActive(true);
    }

    public void SetupTrophyProgress(int score, int maxScore)
    {
        this.maxScore = maxScore;
        Value = score;
    }

    public void SetProgress(int from, int to, int max)
    {
        (fromScore, toScore) = (from, to);
        UpdateProgress();
    }

    public void UpdateProgress() =>
        Tween.To(fromScore, toScore, FillSeconds, points => TweenValue((int)points)).WithTarget(this).OnComplete(OnFullProgress);

    public void TweenValue(int points) => Value = points;

    public void OnFullProgress()
    {
        if (toScore < maxScore)
            return;
        UnLocked();
        if (efxUnlocked?.Invoke() is { } burst)
        {
            burst.Spawn(Node);
            burst.Rotation = Node.Rotation;
            burst.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Play());
            burst.Destroy(1);
        }
    }
}
