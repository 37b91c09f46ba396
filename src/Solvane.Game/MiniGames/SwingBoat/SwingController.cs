namespace Solvane.Game.MiniGames.SwingBoat;

/// <summary>
/// The swing boat's rules. The welcome card hides, and the boat waits at rest for the first push; the first time it goes over the
/// top the game is won, and the boat goes on swinging. The game cannot be lost.
/// </summary>
public sealed class SwingController : GameManager
{
    public const string PushSound = "pushBtn";
    public const string ToastSound = "toastBegin";

    public required Ship m_ship;
    public required BaseBoard WelcomeBoard;
    public BaseBoard? FinishBoard;
    public AudioSource? audioSource;
    public List<AudioClip> audioClips = [];

    bool won;

    public void Init()
    {
        audioSource ??= Get<AudioSource>();
        FinishBoard?.InitializeBoard(this);
        WelcomeBoard.OnHideEvent += WelcomeBoard_OnHideEvent;
        m_ship.OnCircleEndEvent += Ship_OnCircleEndEvent;
        m_ship.OnPushEvent += Ship_OnPushEvent;
        m_ship.OnToastEvent += Ship_OnToastEvent;
    }

    public void StartGame() => m_ship.Init();

    /// <summary>The push button.</summary>
    public void Push() => m_ship.AddForce(Ship.PushAngle);

    public override void ReStartGame()
    {
        base.ReStartGame();
        WelcomeBoard.Hide();
        FinishBoard?.Hide();
        won = false;
        ForceChangeState(State.Waiting);
    }

    public void PlayAudio(string auidoName, bool isLoop) => audioSource.PlayNamed(audioClips, auidoName, isLoop);

    protected override void OnStart()
    {
        Init();
        CurrentGameState = State.TempState3;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.TempState3:
                WelcomeBoard.Show();
                break;
            case State.Waiting:
                CurrentGameState = State.Playing;
                StartGame();
                break;
            case State.Sucess:
                // The finish card shows itself on the win, after the egg. Going over the top again, or a restart's win in flight, ends the game only once.
                if (!won)
                {
                    won = true;
                    Report(GameResult.Win with { Egg = true });
                }

                break;
        }
    }

    void WelcomeBoard_OnHideEvent(object? sender, EventArgs e)
    {
        WelcomeBoard.OnHideEvent -= WelcomeBoard_OnHideEvent;
        CurrentGameState = State.Waiting;
    }

    void Ship_OnPushEvent(object? sender, EventArgs e) => PlayAudio(PushSound, isLoop: false);

    void Ship_OnToastEvent(object? sender, EventArgs e) => PlayAudio(ToastSound, isLoop: false);

    void Ship_OnCircleEndEvent(object? sender, int count)
    {
        if (count > 0)
            CurrentGameState = State.Sucess;
    }
}
