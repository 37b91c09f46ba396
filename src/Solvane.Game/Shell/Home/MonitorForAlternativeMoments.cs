using Solvane.Game.Phone.Moments;

namespace Solvane.Game.Shell.Home;

/// <summary>Tells its handler whether the player has moments to post.</summary>
public sealed class MonitorForAlternativeMoments(Action<bool>? _action) : AlternativeMomentsProvider.ICallback
{
    public void OnDataFetched(List<PhoneMomentItemBean>? items) => _action?.Invoke(items is { Count: > 0 });

    public void OnNeedWaitingFor(int minute) => _action?.Invoke(false);
}
