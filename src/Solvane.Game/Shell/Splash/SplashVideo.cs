namespace Solvane.Game.Shell.Splash;

/// <summary>Equips a node to play a video once, with its sound, when told to.</summary>
public sealed class SplashVideo
{
    readonly AudioSource _audioSource;
    readonly VideoPlayer _videoPlayer;

    public SplashVideo(Node root)
    {
        _audioSource = root.Add(new AudioSource());
        _videoPlayer = root.Add(new VideoPlayer { Speaker = _audioSource });
    }

    public VideoPlayer GetVideoPlayer() => _videoPlayer;

    public AudioSource GetAudioSource() => _audioSource;
}
