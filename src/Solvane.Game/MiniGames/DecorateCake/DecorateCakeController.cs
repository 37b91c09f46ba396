/*
 * Tracks which step the decoration is at and what has been chosen, and passes each choice on to
 * the cake. A Decoration button finds the controller through _instance and calls SetCakeDecorate,
 * which writes to the member for curStep and redraws. DecorateCakeUI sets curStep itself once its
 * panels have swapped, and from the fruit step calls OnComplete, which saves the record and raises
 * onCompleteEvent.
 */
namespace Solvane.Game.MiniGames.DecorateCake;

/// <summary>Keeps the decoration's steps (colour, lace, fruit) and its record, which it saves when the third step is confirmed.</summary>
public sealed class DecorateCakeController : Component
{
    public const int ColourStep = 0;
    public const int LaceStep = 1;
    public const int FruitStep = 2;
    public const int DoneStep = 3;

    public const string CAKE_DATA = "cake_data";

    public static DecorateCakeController? _instance;

    public AudioSource? audioSource;
    public List<AudioClip> AudioClips = [];
    public required Cake cake;
    public CakeData cakeData = new(-1, -1, -1);
    public int curStep;

    /// <summary>
    /// Static, so it outlives any one controller: a listener stays attached until it removes
    /// itself, as DecorateCakeUI does when it is destroyed.
    /// </summary>
    public static event Action? onCompleteEvent;

    public void InitCakeData()
    {
        cakeData = new CakeData(-1, -1, -1);
        cake.InitCakeSprite();
    }

    /// <summary>The option chosen for the current step; choosing again replaces it.</summary>
    public void SetCakeDecorate(int decorateIndex)
    {
        // DoneStep matches no case, so a choice made then leaves the record as it is.
        switch (curStep)
        {
            case ColourStep:
                cakeData.cakeColor = decorateIndex;
                break;
            case LaceStep:
                cakeData.laceworkType = decorateIndex;
                break;
            case FruitStep:
                cakeData.fruitType = decorateIndex;
                break;
        }

        cake.SetSpriteFormData(cakeData);
        PlayVFX("NotificationVFX", IsLoop: false);
    }

    public int GetCurStep() => curStep;

    public void PreviousStep() => curStep = Math.Max(0, curStep - 1);

    public void NextStep()
    {
        curStep++;
        if (curStep > FruitStep)
            OnComplete();
    }

    public void OnComplete()
    {
        PlayVFX("FinishVFX", IsLoop: false);
        // Saved before the event is raised, so a listener that calls CakeData.Stored() reads this
        // cake.
        SaveCakeData();
        onCompleteEvent?.Invoke();
    }

    public void SaveCakeData() => Prefs.SetString(CAKE_DATA, cakeData.ToJson());

    public void PlayVFX(string name, bool IsLoop) => audioSource.PlayNamed(AudioClips, name, IsLoop);

    protected override void OnCreate()
    {
        _instance = this;
        audioSource ??= Get<AudioSource>();
    }

    protected override void OnStart()
    {
        curStep = ColourStep;
        InitCakeData();
    }

    protected override void OnDestroy()
    {
        // Another controller may have taken _instance in its own OnCreate; only the one that still
        // holds it clears it.
        if (_instance == this)
            _instance = null;
    }
}
