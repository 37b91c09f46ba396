namespace Solvane.Game.Phone.Moments;

/// <summary>Fetches the moments that the player may post, for whoever listens.</summary>
// Not built yet: the request; there is never anything to post.
public sealed class AlternativeMomentsProvider : SingletonTemplate<AlternativeMomentsProvider>
{
    readonly List<ICallback> _callbacks = [];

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

    public void FetchAlternativeMoments() => _callbacks.ToList().ForEach(listener => listener.OnDataFetched(null));
}
