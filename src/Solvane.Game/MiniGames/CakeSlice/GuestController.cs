namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>
/// The guests round the table: they wait there faintly while the cake is cut, come forward when it is, and the game is won when
/// each holds a piece.
/// </summary>
public sealed class GuestController : Component, IHasAudio
{
    const float FadeSeconds = 1.5f;

    /// <summary>How much of the guests shows while they wait, out of the way of the knife.</summary>
    public const float Waiting = 0.45f;

    public required GameManager GameManager;
    public required List<Guest> Guests;
    public required CanvasGroup GuestCanvasGroup;
    public int Count;

    readonly BasicAudioEventArgs PlayFinsihAudioEvent = new("Notification3", isLoop: false, trackIndex: 0);

    public event EventHandler? OnGiveCompleteEvent;

    public event EventHandler? NotifyPlayAudioEvent;

    public void ResetController()
    {
        GuestCanvasGroup.KillTweens();
        (GuestCanvasGroup.Alpha, GuestCanvasGroup.Interactable, GuestCanvasGroup.BlocksHits) = (Waiting, false, false);
        GuestCanvasGroup.Node.SetActive(true);
        Guests.ForEach(static guest => guest.ResetItem());
        Count = Guests.Count;
    }

    protected override void OnCreate()
    {
        GameManager.OnStateChangedEvent += GameManager_OnStateChangedEvent;
        Guests.ForEach(guest => guest.OnGivenCakeEvent += Guest_OnGivenCakeEvent);
        Count = Guests.Count;
    }

    void GameManager_OnStateChangedEvent(object? sender, GameManager.State state)
    {
        if (state == GameManager.State.State3)
        {
            GuestCanvasGroup.Node.SetActive(true);
            (GuestCanvasGroup.Interactable, GuestCanvasGroup.BlocksHits) = (true, true);
            GuestCanvasGroup.TweenFade(1, FadeSeconds).From(Waiting);
        }
        else if (state == GameManager.State.Waiting)
        {
            ResetController();
        }
    }

    void Guest_OnGivenCakeEvent(object? sender, EventArgs e)
    {
        NotifyPlayAudioEvent?.Invoke(this, PlayFinsihAudioEvent);
        Count--;
        if (Count == 0)
            OnGiveCompleteEvent?.Invoke(this, EventArgs.Empty);
    }
}
