namespace Solvane.Game.MiniGames.MakeMilkTea;

/// <summary>
/// The rules of the milk tea: the materials go into the cup in the recipe's order, each changing the cup's picture, and then the
/// sealed cup is shaken until enough shaking has been done. There is no clock and no way to fail; a wrong material is simply not
/// taken. Success grants the step's heart and shows the page's next button.
/// </summary>
public sealed class MakeMilkTeaController : Component
{
    /// <summary>A reading stronger than this, in g, buzzes the phone.</summary>
    public const float VibrateAbove = 3;

    public enum State
    {
        None = 0,
        Playing = 1,
        Result = 2,
        WaitForShake = 3,
        Success = 4,
        Fail = 5,
    }

    State gameState;

    public List<RawMaterialItem> RawMaterials = [];
    public List<RawMaterialItem> ClickedMaterials = [];
    public required Image CupImage;
    public required Image CupFinishImage;
    public required Node HintImage;
    public int CurrentIndex;
    public int MaxIndex = 7;
    public Vector3 LastAcceleration;
    public float ShakeForce = 150;
    public float CurrentForce;
    public required Node NextButton;

    public event EventHandler? OnFinsihEvent;

    /// <summary>A material was tapped out of its turn, and not taken.</summary>
    public event EventHandler<RawMaterialItem>? OnWrongMaterialEvent;

    /// <summary>A material went into the cup.</summary>
    public event EventHandler<RawMaterialItem>? OnMaterialAddedEvent;

    public State GameState
    {
        get => gameState;
        set
        {
            if (value == gameState)
                return;
            gameState = value;
            OnStateEntered(value);
        }
    }

    public void RawMaterilaOnClickEvent(object? sender, EventArgs args)
    {
        if (GameState != State.Playing || sender is not RawMaterialItem item)
            return;
        if (item.MaterialOrder != CurrentIndex)
        {
            OnWrongMaterialEvent?.Invoke(this, item);
            return;
        }

        item.Node.SetActive(false);
        CurrentIndex++;
        ClickedMaterials.Add(item);
        if (item.ChangeCupTexture is { } picture)
        {
            if (CurrentIndex < MaxIndex)
            {
                CupImage.Sprite = picture;
            }
            else
            {
                CupFinishImage.Sprite = picture;
                CupFinishImage.Node.SetActive(true);
                CupImage.Node.SetActive(false);
            }
        }

        OnMaterialAddedEvent?.Invoke(this, item);
        if (CurrentIndex >= MaxIndex)
            GameState = State.WaitForShake;
    }

    /// <summary>One frame of shaking: the change of the reading since the last frame adds to the force.</summary>
    public void Shake()
    {
        var now = Input.Acceleration;
        if (now.Length() > VibrateAbove)
            Handset.Vibrate();
        CurrentForce += (now - LastAcceleration).Length();
        LastAcceleration = now;
        if (CurrentForce >= ShakeForce)
            GameState = State.Success;
    }

    protected override void OnCreate()
    {
        foreach (var item in RawMaterials)
            item.OnClickEvent += RawMaterilaOnClickEvent;
        LastAcceleration = Input.Acceleration;
        GameState = State.Playing;
    }

    protected override void OnUpdate()
    {
        if (GameState == State.WaitForShake)
            Shake();
    }

    void OnStateEntered(State state)
    {
        switch (state)
        {
            case State.WaitForShake:
                HintImage.SetActive(true);
                break;
            case State.Success:
                HintImage.SetActive(false);
                GameResult.Report(this, GameResult.Win with { StepHeart = true });
                OnFinsihEvent?.Invoke(this, EventArgs.Empty);
                NextButton.SetActive(true);
                break;
        }
    }
}
