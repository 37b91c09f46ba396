namespace Solvane.Game.Shell.Splash;

/// <summary>Equips a node to play a video, with its sound.</summary>
public sealed class SplashVideo
{
    readonly AudioSource _audioSource;
    readonly VideoPlayer _videoPlayer;

    SplashVideo(Node root, VideoBuilder settings)
    {
        _audioSource = root.Add(new AudioSource());
        _videoPlayer = root.Add(new VideoPlayer
        {
            Speaker = _audioSource,
            Clip = settings.Source,
            Loop = settings.IsLoop,
            PlayOnStart = settings.PlayOnAwake,
            Target = settings.Renderer,
        });
    }

    public VideoPlayer GetVideoPlayer() => _videoPlayer;

    public AudioSource GetAudioSource() => _audioSource;

    /// <summary>Collects the player's settings.</summary>
    public sealed record VideoBuilder
    {
        /// <summary>Without a clip, the player reads the URL that it is given later.</summary>
        public VideoClip? Source { get; private init; }

        public bool IsLoop { get; private init; }
        public bool PlayOnAwake { get; private init; }

        /// <summary>Where the picture goes, if not to the raw image of the player's own node.</summary>
        public RawImage? Renderer { get; private init; }

        public VideoBuilder PlaySource(VideoClip? source) => this with { Source = source };

        public VideoBuilder Loop(bool isLoop) => this with { IsLoop = isLoop };

        public VideoBuilder AwakePlay(bool playOnAwake) => this with { PlayOnAwake = playOnAwake };

        public VideoBuilder RenderMode(RawImage? renderer) => this with { Renderer = renderer };

        public SplashVideo Build(Node root) => new(root, this);
    }
}
