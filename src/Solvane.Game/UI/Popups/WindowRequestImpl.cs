using System.Runtime.CompilerServices;

namespace Solvane.Game.UI.Popups;

/// <summary>Gathers requests for a moment after the first, then shows the windows that are due by their priority.</summary>
/// <param name="settlingSeconds">How long the requests after the first are gathered before any is shown.</param>
public sealed class WindowRequestImpl(float settlingSeconds = 1.5f) : IWindowRequest
{
    readonly OrderedDictionary<int, WindowRequestParams> _windowQueue = [];
    readonly ConditionalWeakTable<BaseWindow, object> _heard = [];
    long _firstApplyTime = -1;
    bool _isWaitingShow;
    bool _isPause;
    bool _isShowing;

    public void RequestToShow(WindowRequestParams request)
    {
        if (_firstApplyTime <= 0)
            _firstApplyTime = TimeHelper.GetCurTimeStamp();

        _windowQueue[request.WindowId] = request;

        // Once for each window: a second pair of handlers would mark the queue free while the next window shows.
        var window = request.BaseWindow;
        if (_heard.TryAdd(window, window))
        {
            window.OnOpenEventHandler += (_, _) => OnOpened(window);
            window.OnCloseEventHandler += (_, _) => OnClosed(window);
        }

        CheckAndStartShow(request.ImmediatelyOpen);
    }

    public void Pause() => _isPause = true;

    public void Continue()
    {
        _isPause = false;
        CheckAndStartShow(immediatelyOpen: false);
    }

    void OnOpened(BaseWindow window)
    {
        _isShowing = true;
        VXDebug.Log($"监听到弹窗打开的事件... WindowId = {window.windowEntity.WindowId}");
        window.windowEntity.SaveWindowShowTimeStamp();
    }

    void OnClosed(BaseWindow window)
    {
        _isShowing = false;
        VXDebug.Log($"监听到弹窗关闭的事件...WindowId = {window.windowEntity.WindowId}");
        CheckAndStartShow(immediatelyOpen: false);
    }

    void CheckAndStartShow(bool immediatelyOpen)
    {
        if (immediatelyOpen)
        {
            StartShowWindow();
            return;
        }

        if (_isWaitingShow)
        {
            VXDebug.Log("waiting StartShowWindow ...");
            return;
        }

        var now = TimeHelper.GetCurTimeStamp();
        var waited = (now - _firstApplyTime) / 1000f;
        VXDebug.Log($"waitTime : {waited}---_firstApplyTime : {_firstApplyTime}---currentTime : {now}---diff: {now - _firstApplyTime}");
        _isWaitingShow = true;
        if (waited > settlingSeconds)
        {
            StartShowWindow();
            return;
        }

        VXDebug.Log($"DelayTime = {settlingSeconds - waited}");
        DelayUtil.DelayToInvokeMethod(StartShowWindow, settlingSeconds - waited);
    }

    void StartShowWindow()
    {
        _isWaitingShow = false;
        var request = FindHighestPriorityWindow();
        if (_isPause || _isShowing || request is not { Parent.ActiveSelf: true })
            return;

        // Removed first, since a window that closes as it opens comes straight back here.
        _windowQueue.Remove(request.WindowId);
        request.BaseWindow.Open();
    }

    WindowRequestParams? FindHighestPriorityWindow()
    {
        WindowRequestParams? best = null;

        // A change of scene destroys the forms, but not their requests.
        foreach (var gone in _windowQueue.Values.Where(request => !request.BaseWindow.IsAlive()).ToList())
            _windowQueue.Remove(gone.WindowId);

        foreach (var request in _windowQueue.Values)
        {
            var entity = request.BaseWindow.windowEntity;
            if (!entity.IsBeyondIntervalTime())
                VXDebug.Log("没有超出时间间隔...继续寻找弹窗");
            else if (best is null || entity.Priority > best.BaseWindow.windowEntity.Priority)
                best = request;
        }

        if (best is null)
            VXDebug.Log("no window...");
        return best;
    }
}
