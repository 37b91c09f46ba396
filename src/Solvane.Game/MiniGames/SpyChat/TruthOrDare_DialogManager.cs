/*
 * Plays one round's script over the seats. StartSpeak arms the next button and hands the script to
 * the looper, whose callbacks put a line in its speaker's seat, offer the heroine's options
 * through proDialog, or end the chat. ChatOver then gives the same button another job, dismissing
 * the report hint, so StartSpeak must run for each round to restore the first. A tapped report
 * button only broadcasts the seat's id; TruthOrDareManager listens and judges it.
 */
namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>The seats while a round is described: one line a tap of the next button, the heroine's choices, then the report buttons.</summary>
public sealed class TruthOrDare_DialogManager : Component, IMessageHandler
{
    public const string ReportEvent = "TruthOrDareManager.InspectorReport";
    const float HighlightDelay = 1;

    public required TruthOrDare_Role_Speak[] speaks;
    public TruthOrDareManager? manager;
    public required TruthOrDare_ProtagonistDialog proDialog;

    /// <summary>The next button of the speaking phase.</summary>
    public required Button nextEvent;
    public int showNextRoleTimeId = TimeHelper.NoTimer;
    public bool isInit;

    MessageLooperController? _messageLooperController;

    public MessageLooperController Looper => _messageLooperController ??= Node.GetOrAdd<MessageLooperController>();

    protected override void OnDestroy() => TimeHelper.KillTimer(showNextRoleTimeId);

    public void StartSpeak(int round)
    {
        nextEvent.Clicked.Set(() =>
        {
            foreach (var seat in speaks)
            {
                seat.HideDialog();
                seat.HideEffect();
            }

            Looper.DoMessageLooper();
        });
        nextEvent.Node.SetActive(true);
        // StartSpeak runs again each round, so the flag keeps this handler from being registered
        // twice.
        if (!isInit)
        {
            Looper.RegisterMessageHandler(this);
            isInit = true;
        }

        Array.ForEach(speaks, static seat => seat.ResetNameAndReport());
        Node.SetActive(true);
        Looper.ReStartChat(ChatDataManager.GetInstance().GetMessageWrapper(manager?.GetSpeaks(round)));
    }

    public void HideReportButton() => Array.ForEach(speaks, static seat => seat.reportButton.Node.SetActive(false));

    /// <summary>The chosen line counts as shown, so that the next tap goes on after it.</summary>
    public void RecordPortagonist(ChatMessageEntity entity) => Looper.GetRealChatMessagesList().Add(entity);

    public void HandleNoProtagonistMessage(ChatMessageEntity chatMessageEntity, bool isFirstMessage)
    {
        Seat(chatMessageEntity.RoleName)?.Show(chatMessageEntity);
        ScheduleHighlight();
    }

    public void HandleProtagonistChat(List<ChatMessageEntity> chatMessageEntityList, bool isFirstMessage)
    {
        proDialog.ShowData(chatMessageEntityList);
        ScheduleHighlight();
    }

    public void ChatOver(int type)
    {
        foreach (var seat in speaks)
        {
            // A seat's data outlives the round: one that has never shown a line holds null and
            // gets no button, nor does one whose last line is the protagonist's.
            if (seat.data is { IsProtagonist: false })
                seat.ShowReportButton(reportid => Messenger.Broadcast(ReportEvent, reportid));
        }

        manager?.reportHelper.SetActive(true);
        nextEvent.Clicked.Set(() =>
        {
            nextEvent.Node.SetActive(false);
            manager?.ShowReportHelper(false);
        });
    }

    /// <summary>
    /// Gives null when no seat has the role name, and callers then show nothing.
    /// </summary>
    TruthOrDare_Role_Speak? Seat(string? roleName) => Array.Find(speaks, seat => seat.id == roleName);

    /// <summary>Lights the seat of whoever speaks next, a moment after this line.</summary>
    void ScheduleHighlight()
    {
        // Dropping the pending timer first leaves one highlight waiting, for the newest line;
        // after the last line nobody is next and none is set.
        TimeHelper.KillTimer(showNextRoleTimeId);
        if (Looper.FindNextMessage() is not { } next)
            return;
        showNextRoleTimeId = TimeHelper.SetTimer(() => Seat(next.RoleName)?.ShowEffect(), HighlightDelay, isIgnoreTimeScale: true);
    }
}
