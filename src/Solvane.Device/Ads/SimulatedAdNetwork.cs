namespace Solvane.Device.Ads;

/// <summary>An advertising network with no adverts: every video is the same labelled stand-in, and loads fail when the phone is offline.</summary>
sealed class SimulatedAdNetwork(VirtualPhone phone) : IAdNetwork, IAdLoader
{
    const int NetworkError = -2;

    public void RequestPermissionIfNecessary() => VirtualPhone.Note("the simulated adverts need no permission");

    public IAdLoader CreateLoader() => this;

    public void LoadRewardedVideo(AdSlot slot, IRewardedVideoLoadListener listener) => MainThread.Post(() =>
    {
        if (phone.Offline)
        {
            listener.OnError(NetworkError, "network error");
            return;
        }

        listener.OnLoaded(new Video(slot));
        MainThread.Post(listener.OnCached);
    });

    /// <summary>A video plays once; asking again while it is on the screen does nothing.</summary>
    sealed class Video(AdSlot slot) : IRewardedVideo
    {
        bool shown;

        public void Show(IRewardedVideoPlayListener listener)
        {
            if (shown)
                return;

            shown = true;
            MainThread.Post(() => VideoPage.Open(slot, listener));
        }
    }
}
