/*
 * Runs the guessing as a small state machine whose entry work sits in OnStateChanged. Waiting
 * clears both picks and accepts a writer, State1 accepts the person the wish is about, and Playing
 * hands the pair to the battle. The battle's end event ticks the writer off or takes a life, and
 * both ways lead back to Waiting, where a finished cast is reported as a win. The life board's
 * game-over event leads to Fail.
 */
namespace Solvane.Game.MiniGames.HeartConnection;

/// <summary>
/// The rules of the wish bottle: pick someone to read their unsigned wish, then pick the one it is about. A right guess ticks the
/// writer off, a wrong one costs a life; everyone ticked off wins.
/// </summary>
public sealed class HeartConnectonManager : GameManager
{
    const float FadeSeconds = 1.3f;

    public List<Character> Characters = [];
    public required CanvasGroup CharactersCanvasGroup;
    public required BasicLifeBoard LifeBoard;
    public required HeratConnectionBattle Battle;
    public Bottle? Bottle;
    public required Image SelectionHint;
    public required Image CharacterHint;
    public required Node WrongHint;
    public required Text WrongText;
    public Button? leftLight;
    public Character? FirstCharacter;
    public Character? SecondCharacter;
    public AudioSource? audioSource;
    public Dictionary<string, AudioClip> audioClips = [];

    static Interactive_HeartConnction? Shell => Stage.Find<Interactive_HeartConnction>();

    /// <summary>
    /// TrueForAll is true for an empty list, so a game without characters would count as won.
    /// </summary>
    public bool CheckGameFinish() => Characters.TrueForAll(static character => character.IsFinished);

    public void OnCharactersClickEvent(object? sender, EventArgs e)
    {
        if (sender is not Character character)
            return;
        if (CurrentGameState == State.State1)
        {
            // A ticked-off character is still accepted as the second pick, because several wishes
            // can be about one person: xiaxi may be finished and still be the answer to wenyu's.
            if (FirstCharacter is null || SecondCharacter is not null || character == FirstCharacter)
                return;
            // The pick is stored before the state changes, because entering Playing reads both
            // characters to start the battle.
            SelectCharacter(character, 1);
            CurrentGameState = State.Playing;
        }
        else if (CurrentGameState == State.Waiting && FirstCharacter is null && !character.IsFinished)
        {
            SelectCharacter(character, 0);
            ShowSlectionHint(character);
            CurrentGameState = State.State1;
        }
    }

    /// <summary>
    /// Order 1 fills the second slot and any other value the first. A filled slot keeps its
    /// character until Waiting empties both.
    /// </summary>
    public void SelectCharacter(Character character, int selectOrder)
    {
        if (selectOrder == 1)
        {
            if (character == FirstCharacter)
                return;
            SecondCharacter ??= character;
        }
        else
        {
            FirstCharacter ??= character;
        }

        character.SetActive(false);
        PlayAudio("Select", isLoop: false);
    }

    public void ShowSlectionHint(Character character)
    {
        SelectionHint.Node.Position = character.SelectHintSlot.Position;
        SelectionHint.Node.SetActive(true);
        CharacterHint.Sprite = character.DialogTexture;
        CharacterHint.Node.SetActive(true);
        // Ends a punch still running before the next one starts, so that two do not work on the
        // same scale.
        CharacterHint.Node.KillTweens(complete: true);
        CharacterHint.Node.PunchScale(new Vector2(0.1f), Theme.FadeSeconds);
        // The wrong-guess text outlives the return to Waiting, which hides only the wish and the
        // ring; it goes here, at the next first pick, or on a restart.
        WrongHint.SetActive(false);
    }

    public void HideHint()
    {
        CharacterHint.Node.SetActive(false);
        SelectionHint.Node.SetActive(false);
    }

    public void FadeAllCharacters() => CharactersCanvasGroup.TweenFade(0, FadeSeconds);

    public void ShowAllCharacter()
    {
        CharactersCanvasGroup.Interactable = true;
        CharactersCanvasGroup.TweenFade(1, FadeSeconds);
    }

    public void BattleEndEvent(object? sender, bool result)
    {
        if (result)
            OnMatchSuccess();
        else
            OnMatchFail();
    }

    public void OnMatchSuccess()
    {
        GameSound.Right.Play();
        // Only the writer is ticked off, not the person guessed. It has to happen before Waiting
        // is entered, which empties FirstCharacter and checks whether everyone is finished.
        FirstCharacter?.SetFinish();
        CurrentGameState = State.Waiting;
    }

    public void OnMatchFail()
    {
        GameSound.Wrong.Play();
        LifeBoard.RemoveLife(1);
        // The text shows the count after the loss, so with 2 lives left it offers 2 more chances;
        // at 0 it is not shown.
        if (LifeBoard.CurrentLife > 0)
        {
            WrongText.Value = $"猜错了，还剩 {LifeBoard.CurrentLife} 次机会";
            WrongHint.SetActive(true);
        }

        CurrentGameState = State.Waiting;
    }

    public void OnGameOverEvent(object? sender, EventArgs e) => CurrentGameState = State.Fail;

    public void PlayAudio(string name, bool isLoop)
    {
        if (audioSource is not null && audioClips.TryGetValue(name, out var clip) && PrefsHelper.IsOpenSoundEffect())
            audioSource.Play(clip, isLoop);
    }

    public override void ReStartGame()
    {
        // The ticks are cleared before Waiting is entered, or a restart after a full round would
        // be reported as a win at once.
        Characters.ForEach(static character => character.ResetCharacter());
        LifeBoard.ResetBoard();
        WrongHint.SetActive(false);
        CurrentGameState = State.Waiting;
    }

    protected override void OnStateChanged()
    {
        switch (CurrentGameState)
        {
            case State.Waiting:
                HideHint();
                // Stops a fade still running, so that it does not work against the fade-in that
                // follows.
                CharactersCanvasGroup.KillTweens();
                ShowAllCharacter();
                Characters.ForEach(static character => character.SetActive(true));
                (FirstCharacter, SecondCharacter) = (null, null);
                if (CheckGameFinish())
                    Report(GameResult.Win);
                break;
            case State.Sucess:
                Report(GameResult.Win);
                break;
            case State.Playing:
                CharactersCanvasGroup.Interactable = false;
                if (FirstCharacter is { } attacker && SecondCharacter is { } defender)
                {
                    FadeAllCharacters();
                    Battle.StartBattle(attacker, defender);
                }
                else
                {
                    VXDebug.Log("Wrong , Null Character found as battle target");
                }

                // Undoes the disabling of the two picked portraits; the whole group stays closed
                // to input through its Interactable flag until Waiting opens it again.
                Characters.ForEach(static character => character.SetActive(true));
                break;
            case State.Fail:
                RaiseFail();
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) => Report(new GameResult { StepHeart = true });

    protected override void OnStart()
    {
        audioSource = Get<AudioSource>() ?? Node.Add<AudioSource>();
        LifeBoard.InitializeBoard();
        LifeBoard.OnGameOverEvent += OnGameOverEvent;
        Battle.OnBattleEndEvent += BattleEndEvent;
        foreach (var character in Characters)
            character.OnClickEvent += OnCharactersClickEvent;
        CurrentGameState = State.Waiting;
        // The adapter is looked up at each press, and when none is found the press does nothing.
        leftLight?.Clicked.Add(static () => Shell?.ShowLeftGeneralTips());
    }
}
