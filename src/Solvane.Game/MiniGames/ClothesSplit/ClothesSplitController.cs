namespace Solvane.Game.MiniGames.ClothesSplit;

/// <summary>The page's rules: every dotted line is to be cut, in any order; the last cut grants the heart and shows the way on.</summary>
public sealed class ClothesSplitController : Component
{
    /// <summary>While set, lines ignore the start of a drag trace. The game never sets it.</summary>
    public static bool IsLocked { get; set; }

    public List<LineCutter> LineGroup = [];
    public required Node NextButton;
    public AudioSource? AudioSource;
    public ParticleEmitter? EndParticle;
    public Action? OnFinishEvent;

    bool finished;

    protected override void OnStart()
    {
        foreach (var line in LineGroup)
        {
            line.OnCutFinishEvent += Line_OnCutFinishEvent;
            line.OnCutEndEvent += Line_OnCutEndEvent;
            line.OnCutStartEvent += Line_OnCutStartEvent;
        }
    }

    /// <summary>Starts every line that is left over.</summary>
    public void ResetLine()
    {
        foreach (var line in LineGroup)
            line.ResetLine();
    }

    public void ShowNextButton()
    {
        // Two cuts in one frame, or a line reported twice, end the page once.
        if (finished)
            return;
        finished = true;
        GameResult.Report(this, new GameResult { StepHeart = true });
        OnFinishEvent?.Invoke();
        if (EndParticle is not null)
        {
            EndParticle.Node.SetActive(true);
            EndParticle.Play();
        }
        NextButton.SetActive(true);
    }

    void Line_OnCutFinishEvent(object? sender, EventArgs e)
    {
        if (sender is LineCutter line)
            LineGroup.Remove(line);
        if (LineGroup.Count == 0)
            ShowNextButton();
    }

    void Line_OnCutEndEvent(object? sender, EventArgs e) { }

    void Line_OnCutStartEvent(object? sender, EventArgs e)
    {
        if (AudioSource is { IsPlaying: false } audio)
            audio.Play();
    }
}
