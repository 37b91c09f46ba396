/*
 * Switches between the phone's message and moments pages and decides whether the moments tab
 * carries a dot. Two independent sources can raise the dot, notices from the server and
 * alternative moments, and each sets its own bit in _flagForRedPoint through OnRed. Both are asked
 * again whenever the bar is enabled or RefreshVoiceTableRed is broadcast.
 */
using Solvane.Game.Phone.Moments;
using Solvane.Game.Shell.Home;

namespace Solvane.Game.Phone.Home;

/// <summary>The phone's tab bar. The dot of the moments stays until their tab has been opened.</summary>
public sealed class MyPhoneTabSelectScript : Component
{
    /// <summary>
    /// A command to OnRed rather than a bit; the two flags below are separate bits and can be
    /// combined.
    /// </summary>
    public const int RedPointFlagClear = -1;
    public const int RedPointFlagForMessage = 1;
    public const int RedPointFlagForAlternativeMoments = 2;

    public required Toggle messageToggle;
    public required Toggle MomentToggle;
    public required Node messagePanel;
    public required Node momentPanel;
    public required Node momentRed;

    MonitorForAlternativeMoments? _monitorForAlternativeMoments;
    int _flagForRedPoint;

    public void RefreshRedState()
    {
        // The two answers come in either order. Each can only add its bit, and 0 adds nothing, so
        // a "no" from one does not put out a dot raised by the other.
        MessageDataManager.Instance().JudgeMomentsNotiState(hasNotices => OnRed(hasNotices ? RedPointFlagForMessage : 0));
        AlternativeMomentsProvider.Singleton.RegisterCallback(_monitorForAlternativeMoments);
        AlternativeMomentsProvider.Singleton.FetchAlternativeMoments();
    }

    /// <summary>
    /// ValueChanged also reports a tab being switched off, which is ignored because the tab
    /// switched on does the work.
    /// </summary>
    public void OnMessageToggle(bool isOn)
    {
        if (isOn)
            Show(messagePanel);
    }

    public void OnMomentToggle(bool isOn)
    {
        if (!isOn)
            return;
        Show(momentPanel);
        OnRed(RedPointFlagClear);
    }

    /// <summary>
    /// A null panel hides both pages.
    /// </summary>
    public void OnVoiceToggle(bool isOn)
    {
        if (isOn)
            Show(null);
    }

    /// <summary>
    /// From 0, flag 1 gives 1, then flag 2 gives 3, and the dot stays on. Flag -1 sets the value
    /// back to 0 and hides it.
    /// </summary>
    public void OnRed(int flag)
    {
        _flagForRedPoint = flag < 0 ? 0 : _flagForRedPoint | flag;
        SetMomentsRedState(_flagForRedPoint > 0);
    }

    /// <summary>
    /// The notices request is not cancelled in OnDestroy, so its answer may find the dot already
    /// gone.
    /// </summary>
    public void SetMomentsRedState(bool state) => momentRed.OrNull()?.SetActive(state);

    /// <summary>Only the moments' tab has a dot: calls and chats show theirs on their rows.</summary>
    public void SetVoiceRedState(bool state) { }

    /// <inheritdoc cref="SetVoiceRedState"/>
    public void SetMessageRedState(bool state) { }

    /// <summary>
    /// One instance is kept, so that unregistering passes the same object that was registered.
    /// </summary>
    protected override void OnCreate() => _monitorForAlternativeMoments = new(OnAlternativeMoments);

    protected override void OnEnable() => RefreshRedState();

    protected override void OnStart()
    {
        messageToggle.ValueChanged.Add(OnMessageToggle);
        MomentToggle.ValueChanged.Add(OnMomentToggle);
        Messenger.AddListener(PhoneManager.RefreshVoiceTableRed, RefreshRedState);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(PhoneManager.RefreshVoiceTableRed, RefreshRedState);
        AlternativeMomentsProvider.Singleton.UnregisterCallback(_monitorForAlternativeMoments);
    }

    void OnAlternativeMoments(bool hasAlternativeMoments)
    {
        VXDebug.Log($"MyPhoneTabSelectScript#MonitorForAlternativeMoments: hasAlternativeMoments--{hasAlternativeMoments}");
        OnRed(hasAlternativeMoments ? RedPointFlagForAlternativeMoments : 0);
        // One answer is enough for each refresh; RefreshRedState registers the monitor again.
        AlternativeMomentsProvider.Singleton.UnregisterCallback(_monitorForAlternativeMoments);
    }

    // The page that leaves gives up the back key first.
    void Show(Node? panel)
    {
        foreach (var other in ((Node[])[messagePanel, momentPanel]).Where(other => other != panel))
            other.SetActive(false);
        panel?.SetActive(true);
    }
}
