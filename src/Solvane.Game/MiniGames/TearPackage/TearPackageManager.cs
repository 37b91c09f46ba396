namespace Solvane.Game.MiniGames.TearPackage;

/// <summary>
/// The rules of the pile of parcels: one at a time drops onto the table and is torn open by taps against one clock for them all.
/// Each burst flashes what it held, and the next one drops; the last one wins, and running out of time loses.
/// </summary>
public sealed class TearPackageManager : GameManager, IHasAudio
{
    /// <summary>The current chapter's heart rows that a win and a loss grant.</summary>
    public const string WinKey = "18.1";
    public const string LossKey = "18.2";

    public const float DropSeconds = 0.8f;

    /// <summary>The depth at which a tap is turned into a point of the world.</summary>
    public const float TapDepth = 10;

    public const int KickedIndex = 2;

    readonly BasicAudioEventArgs BoxAttackAudioEffectEvent = new("Box2X", false, 0);
    readonly BasicAudioEventArgs PlasticAttackAudioEffectEvent = new("Plastic2X", false, 0);
    readonly BasicAudioEventArgs FinishAudioEffectEvent = new("FinishVFX", false, 0);
    readonly BasicAudioEventArgs ExplosionAudioEffectEvent = new("Explosion", false, 0);

    public required CropBoard CropBoard;
    public required PopTextController PopTextController;
    public Camera? Camera;
    public required Node CanvasRoot;
    public required Node PackageRootRect;

    /// <summary>The height of the table, to which a parcel drops.</summary>
    public required Node EndPoint;

    /// <summary>The parcels in the order of play: the first is struck with the plastic sound, the others with the box sound.</summary>
    public List<Template> Packages = [];

    public required Animator WeaponAnimator;
    public required Node CrossHairObject;
    public required SimpleTimeBoard TimeBoard;

    /// <summary>The damage of the parcel in play, against the bar's own maximum.</summary>
    public required SimpleChargeBoard LifeBar;
    public required BaseBoard WelcomeBoard;
    public required BaseBoard FailBoard;
    public required BaseBoard FinishBoard;

    public event EventHandler? NotifyPlayAudioEvent;

    public int CurrentIndex { get; private set; }

    /// <summary>The last tap, as a point of the world.</summary>
    public Vector3 ConvertPostion { get; private set; }

    public PackageInfo? CurrentPackage { get; private set; }

    public bool IsFirtHit { get; private set; }

    public override void ReStartGame()
    {
        base.ReStartGame();
        CropBoard.ResetBoard();
        CurrentIndex = 0;
        if (CurrentPackage is { } parcel)
            Forget(parcel);
        ForceChangeState(State.Playing);
    }

    /// <summary>Makes a parcel under <see cref="PackageRootRect"/> and listens to it.</summary>
    public PackageInfo GeneratePacakage(Template template)
    {
        var parcel = template.Instantiate<PackageInfo>(PackageRootRect);
        parcel.OnAttackEvent += OnPackageAttack;
        parcel.OnDestoryEvent += OnPackageDestroy;
        return parcel;
    }

    public void OnPackageLand()
    {
        if (CurrentPackage is { } parcel)
            parcel.IsCanHit = true;
        TimeBoard.StartTick();
    }

    public Vector3 ConvertToWorldPosition(Vector2 screenPositon, float distanceZ)
    {
        var world = (Camera ?? Camera.Main)?.ScreenToWorld(screenPositon) ?? Canvas.ScreenToWorld(CanvasRoot, screenPositon);
        return new Vector3(world, distanceZ);
    }

    protected override void OnStart()
    {
        WelcomeBoard.InitializeBoard(this);
        FailBoard.InitializeBoard(this);
        FinishBoard.InitializeBoard(this);
        WelcomeBoard.OnHideEvent += WelcomeBoard_OnHideEvent;
        CropBoard.InitializeBoard(this);
        CropBoard.OnCropShowFinishEvent += CropBoard_OnCropShowFinishEvent;
        TimeBoard.OnTickElapsedEvnet += TimeBoard_OnTickElapsedEvnet;
        LifeBar.InitializeBoard();
        CrossHairObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        CropBoard.OnCropShowFinishEvent -= CropBoard_OnCropShowFinishEvent;
        TimeBoard.OnTickElapsedEvnet -= TimeBoard_OnTickElapsedEvnet;
        WelcomeBoard.OnHideEvent -= WelcomeBoard_OnHideEvent;
    }

    // Listeners hear of a state before the game acts on it: the reveal board starts on the burst.
    protected override void OnStateChanged()
    {
        var entered = CurrentGameState;
        base.OnStateChanged();
        switch (entered)
        {
            case State.Playing:
                Drop();
                break;
            case State.Sucess:
                Play(FinishAudioEffectEvent);
                Report(GameResult.Win);
                break;
            case State.Fail:
                Report(GameResult.Loss);
                break;
            case State.TempState:
                Play(ExplosionAudioEffectEvent);
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) => GameResult.Report(this, new GameResult { ChapterHeart = WinKey });

    protected override void HeartBeat_Fail(object? sender, EventArgs e) => GameResult.Report(this, new GameResult { ChapterHeart = LossKey });

    void Drop()
    {
        LifeBar.ResetBoard();
        if (TimeBoard.IsActive)
            TimeBoard.ResumeTick();
        else
            TimeBoard.StartTick();
        if (CurrentIndex < 0 || CurrentIndex >= Packages.Count)
            return;
        var parcel = CurrentPackage = GeneratePacakage(Packages[CurrentIndex]);
        parcel.Node.TweenLocalY(EndPoint.LocalPosition.Y, DropSeconds).WithEase(Ease.OutBounce).WithTarget(parcel.Node)
            .OnComplete(() =>
            {
                if (CurrentPackage == parcel)
                    OnPackageLand();
            });
        IsFirtHit = false;
        CrossHairObject.SetActive(true);
    }

    void OnPackageAttack(object? sender, EventArgs e)
    {
        if (sender is not PackageInfo parcel)
            return;
        ConvertPostion = ConvertToWorldPosition(parcel.ClickPositon, TapDepth);
        LifeBar.SetData(parcel.MaxHP - parcel.CurrentHP);
        PopTextController.PopTaken((int)MathF.Round(parcel.LastATKPower * 100));
        WeaponAnimator.SetTrigger(CurrentIndex == KickedIndex ? "Leg" : "Punch");
        if (!IsFirtHit)
        {
            IsFirtHit = true;
            CrossHairObject.SetActive(false);
        }

        Play(CurrentIndex > 0 ? BoxAttackAudioEffectEvent : PlasticAttackAudioEffectEvent);
    }

    void OnPackageDestroy(object? sender, EventArgs e)
    {
        if (sender is not PackageInfo parcel)
            return;
        Forget(parcel);
        CrossHairObject.SetActive(false);
        TimeBoard.PauseTick();
        CurrentGameState = State.TempState;
    }

    void Forget(PackageInfo parcel)
    {
        parcel.OnAttackEvent -= OnPackageAttack;
        parcel.OnDestoryEvent -= OnPackageDestroy;
        parcel.Node.Destroy();
        if (CurrentPackage == parcel)
            CurrentPackage = null;
    }

    void CropBoard_OnCropShowFinishEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState != State.TempState)
            return;
        CurrentIndex++;
        CurrentGameState = CurrentIndex >= Packages.Count ? State.Sucess : State.Playing;
    }

    void TimeBoard_OnTickElapsedEvnet(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.Playing)
            CurrentGameState = State.Fail;
    }

    void WelcomeBoard_OnHideEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.None)
            CurrentGameState = State.Playing;
    }

    void Play(BasicAudioEventArgs sound) => NotifyPlayAudioEvent?.Invoke(this, sound);
}
