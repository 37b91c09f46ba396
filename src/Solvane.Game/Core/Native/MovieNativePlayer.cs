/*
 * Starts the movie on the first update and then moves through the states one update at a time
 * until the message is sent. The end is judged by elapsed real time against movieLengthSeconds,
 * not by asking the player. The next button is unlocked separately, by a delay that starts in
 * OnStart.
 */
namespace Solvane.Game.Core.Native;

/// <summary>Has the phone play one movie, and sends "ClickNext" to its own node when the movie's time is up.</summary>
public sealed class MovieNativePlayer : Component
{
    const float NEXT_BUTTON_DELAY = 3;

    public float movieLengthSeconds = 13;
    public required string moviePath;
    public Color bgColor = Color.Black;
    /// <summary>
    /// Zero or less means not begun; a positive value set beforehand skips playback and counts the
    /// length from that moment.
    /// </summary>
    public float timeFirstBegan = -1;
    public Button? nextButton;

    State state = State.NotStarted;

    enum State
    {
        NotStarted = -1,
        Playing,
        Ended,
        Done,
    }

    public void PlayMovie() => Handset.PlayMovie(moviePath, bgColor);

    public void DelayNext() => Node.SendMessage("ClickNext");

    protected override void OnCreate()
    {
        // A button assigned beforehand takes precedence over the search among the children.
        nextButton ??= Node.GetInChildren<Button>();
        nextButton?.Interactable = false;
    }

    protected override void OnStart() => After(NEXT_BUTTON_DELAY, DelayEnableNextButton);

    protected override void OnUpdate()
    {
        switch (state)
        {
            case State.NotStarted:
                state = State.Playing;
                if (timeFirstBegan <= 0)
                {
                    timeFirstBegan = Time.Real;
                    PlayMovie();
                }
                break;
            // Begun at 100 with a length of 13, the movie ends at the first update from 113 on.
            case State.Playing when Time.Real >= timeFirstBegan + movieLengthSeconds:
                state = State.Ended;
                break;
            case State.Ended:
                // Set before the message goes out, so a handler that throws does not cause it to
                // be sent again.
                state = State.Done;
                DelayNext();
                break;
        }
    }

    void DelayEnableNextButton() => nextButton?.Interactable = true;
}
