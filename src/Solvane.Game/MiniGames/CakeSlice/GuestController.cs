namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>The guests round the table: they come when the cake is cut, and the game is won when each holds a piece.</summary>
public sealed class GuestController : Component, IHasAudio
{
    const float FadeSeconds = 1.5f;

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
        GuestCanvasGroup.Alpha = 0;
        GuestCanvasGroup.Node.SetActive(false);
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
            GuestCanvasGroup.TweenFade(1, FadeSeconds).From(0);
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
