namespace Solvane.Game.MiniGames.VXUX;

/// <summary>
/// The flight on the map: the departure and arrival pins pop up, the route draws itself between them, the airplane flies it, and the
/// screen darkens into the evening. It starts by itself and ends with <see cref="OnFinishFlightEvent"/>.
/// </summary>
public sealed class CH22AirplaneController : Component
{
    public const string ProcessInput = "_Process";

    public Signal OnFinishFlightEvent { get; } = new();

    public required RawImage DeparturePosition;
    public required RawImage ArrivalPosition;

    /// <summary>Shows the route as far as its material's "_Process" lets it, from all of it at 1 to none at 0.</summary>
    public required RawImage FlyingLine;
    public required RawImage DarkLayer;
    public required Image Airplane;

    public List<Action> Actions = [];
    public int CurrentIndex;
    public bool IsFlying;
    public Material? Material;
    public string ProcessID = "";

    float flyProcess;

    public float FlyProcess
    {
        get => flyProcess;
        set
        {
            flyProcess = value;
            Material?[ProcessID] = value;
        }
    }

    /// <summary>Whether the last step has run and the dark layer has come down.</summary>
    public bool IsFinished { get; private set; }

    public void PrepareFlight()
    {
        Material = FlyingLine.Material;
        ProcessID = ProcessInput;
        foreach (var node in new[] { DeparturePosition.Node, ArrivalPosition.Node, FlyingLine.Node, Airplane.Node })
            node.SetActive(false);
        IsFlying = false;
        Actions.Clear();
        Actions.AddRange([ShowDeparture, ShowArrival, CalculateFlyingLine, Flight]);
    }

    public void StartTrip()
    {
        CurrentIndex = 0;
        Actions[CurrentIndex]();
    }

    public void ShowDeparture() => PopUp(DeparturePosition);

    public void ShowArrival() => PopUp(ArrivalPosition);

    public void CalculateFlyingLine()
    {
        FlyProcess = 1;
        FlyingLine.Node.SetActive(true);
        Tween.To(1f, 0f, 1.5f, value => FlyProcess = value).WithEase(Ease.Linear).WithTarget(this).OnComplete(OnFinish);
    }

    public void Flight()
    {
        Airplane.Color = Color.White.WithAlpha(0);
        Airplane.Node.SetActive(true);
        IsFlying = true;
        var plane = Airplane.Node;
        Tween.Sequence()
            .AppendCallback(() => plane.Position = DeparturePosition.Node.Position)
            .Append(Airplane.TweenFade(1, 0.6f))
            .Append(plane.TweenMove(ArrivalPosition.Node.Position, 3.5f).WithEase(Ease.InOutQuad))
            .WithTarget(this)
            .OnComplete(OnFinish);
    }

    public void OnFinish()
    {
        CurrentIndex++;
        if (CurrentIndex < Actions.Count)
        {
            Actions[CurrentIndex]();
            return;
        }

        IsFlying = false;
        DarkLayer.Node.SetActive(true);
        DarkLayer.TweenFade(0.7f, 1.5f).WithDelay(0.95f).WithTarget(this).OnComplete(() =>
        {
            IsFinished = true;
            OnFinishFlightEvent.Raise();
        });
    }

    protected override void OnStart()
    {
        PrepareFlight();
        StartTrip();
    }

    void PopUp(RawImage marker)
    {
        marker.Color = Color.White.WithAlpha(0);
        marker.Node.SetActive(true);
        Tween.Sequence()
            .Append(marker.TweenFade(1, 0.6f))
            .Append(marker.Node.TweenScale(1.3f, 0.3f))
            .Append(marker.Node.TweenScale(1, 0.3f))
            .WithTarget(this)
            .OnComplete(OnFinish);
    }
}
