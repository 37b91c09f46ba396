namespace Solvane.Engine.Platform.Ads;

/// <summary>The phone's advertising network.</summary>
public interface IAdNetwork
{
    void RequestPermissionIfNecessary();

    IAdLoader CreateLoader();
}

/// <summary>Loads adverts; its answers arrive on the main thread, in a later frame.</summary>
public interface IAdLoader
{
    void LoadRewardedVideo(AdSlot slot, IRewardedVideoLoadListener listener);
}

/// <summary>Hears how a load went: an error, or loaded and then cached.</summary>
public interface IRewardedVideoLoadListener
{
    void OnError(int code, string message);

    void OnLoaded(IRewardedVideo video);

    void OnCached();
}
