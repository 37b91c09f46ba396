/*
 * Asks the phone manager for the posts the player may publish and passes the answer to all
 * registered callbacks. Register before fetching: the answer is not kept for those who join after
 * it.
 */
namespace Solvane.Game.Phone.Moments;

/// <summary>Fetches the moments that the player may post, for whoever listens.</summary>
public sealed class AlternativeMomentsProvider : SingletonTemplate<AlternativeMomentsProvider>
{
    readonly List<ICallback> _callbacks = [];
    bool _isFetching;

    /// <summary>Hears the answer to a fetch.</summary>
    public interface ICallback
    {
        void OnDataFetched(List<PhoneMomentItemBean>? items);

        void OnNeedWaitingFor(int minute);
    }

    public void RegisterCallback(ICallback? listener)
    {
        if (listener is not null && !_callbacks.Contains(listener))
            _callbacks.Add(listener);
    }

    public void UnregisterCallback(ICallback? listener) => _callbacks.RemoveAll(known => known == listener);

    public void FetchAlternativeMoments()
    {
        if (_isFetching)
        {
            VXDebug.Log($"{nameof(AlternativeMomentsProvider)}#FetchAlternativeMoments: It is fetching data.");
            return;
        }

        // Set before the request, so that an answer that comes at once can still clear it.
        _isFetching = true;
        PhoneManager.Instance.GetAlternativeMoments(Deliver);
    }

    void Deliver(AlternativeMomentsResponse? response)
    {
        _isFetching = false;
        // Walks a copy, because a listener may unregister itself during its call.
        foreach (var listener in _callbacks.ToList())
        {
            // Posts win over a waiting time; with neither, listeners get null.
            if (response?.AlternativeMoments is { Count: > 0 } posts)
                listener.OnDataFetched(posts);
            else if (response?.Minute > 0)
                listener.OnNeedWaitingFor(response.Minute);
            else
                listener.OnDataFetched(null);
        }
    }
}
