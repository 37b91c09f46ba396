namespace Solvane.Game.MiniGames.Framework;

/// <summary>Times a game and rates it with up to three stars.</summary>
public sealed class TimerStarRating : Component
{
    public bool gameStart;
    public float oneStarTime;
    public float twoStarTime;
    public float threeStarTime;

    TimeSum played;

    /// <summary>The seconds played, counted in whole steps so that 31 seconds of play are 31 and not a step less.</summary>
    public float playTime { get => (float)played.Seconds; set => played.Set(value); }

    /// <summary>The stars that the whole seconds played so far earn.</summary>
    public int Stars => (int)playTime switch
    {
        var seconds when seconds <= threeStarTime => 3,
        var seconds when seconds <= twoStarTime => 2,
        var seconds when seconds <= oneStarTime => 1,
        _ => 0,
    };

    public void Init(float oneStarTime, float twoStarTime, float threeStarTime) =>
        (this.oneStarTime, this.twoStarTime, this.threeStarTime) = (oneStarTime, twoStarTime, threeStarTime);

    public void StartTimer()
    {
        ChapterManager.Inatance.ResetCurStarNum();
        (playTime, gameStart) = (0, true);
    }

    public void ResetTimer() => StartTimer();

    public void PauseTimer() => gameStart = false;

    public void StopTimer() => gameStart = false;

    public void ContinueTimer() => gameStart = true;

    public void SaveStarNum(string eggId) => ChapterManager.Inatance.SaveChapterInteractiveData(Stars, eggId);

    protected override void OnStart() => BaseInteractive.buyFinishEvent += ResetTimer;

    protected override void OnUpdate()
    {
        if (gameStart)
            played.AddStep();
    }

    protected override void OnDestroy() => BaseInteractive.buyFinishEvent -= ResetTimer;
}
