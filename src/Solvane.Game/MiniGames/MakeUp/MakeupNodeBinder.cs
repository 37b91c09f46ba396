namespace Solvane.Game.MiniGames.MakeUp;

/// <summary>Ties each step of the routine to its buttons and its animation, and shows the finished face.</summary>
public sealed class MakeupNodeBinder : Component, IHasAudio
{
    /// <summary>The face's colour at rest: the neutral middle of its light.</summary>
    public static readonly Color Neutral = new(0.5f, 0.5f, 0.5f);

    /// <summary>The face's colour at the height of the finishing flash.</summary>
    public static readonly Color Flash = new(0.8f, 0.8f, 0.8f);

    public const string FlashInput = "_Flash";

    public event EventHandler? NotifyPlayAudioEvent;

    public BasicAudioEventArgs FinishAudio = new("MotivateCard_Click");
    public required RawImage FaceImage;
    public List<Texture> Faces = [];
    public required CanvasGroup ToolsGroup;
    public ParticleEmitter? BlingParticle;
    public List<MakeupDataProxy> DataProxies = [];

    Material? glow;

    /// <summary>
    /// The face's light, with the neutral at 0.5. A tint in this engine only darkens, so the face is drawn in its own colours at
    /// the neutral and lightened towards white above it.
    /// </summary>
    public Color FaceColor
    {
        get;
        set
        {
            field = value;
            var flash = Math.Clamp((value.R - Neutral.R) * 1.5f, 0, 1);

            // At the neutral the face is a plain picture, which costs far less to draw than one through a shader.
            if (flash <= 0)
            {
                FaceImage.Material = null;
            }
            else
            {
                glow ??= new Material(Shaders.Glow(FlashInput));
                glow[FlashInput] = flash;
                FaceImage.Material = glow;
            }
            FaceImage.Color = Color.White.WithAlpha(value.A);
        }
    }

    public MakeupDataProxy? GetDataProxy(string id) => DataProxies.Find(data => data.BindNodeID == id);

    public void ResetAllData()
    {
        FaceImage.KillTweens();
        FaceColor = Neutral;
        if (Faces.Count > 0)
            FaceImage.Texture = Faces[0];
        foreach (var data in DataProxies)
            data.Reset();
        RegisterEvents();
        ToolsGroup.Interactable = true;
    }

    public void RegisterEvents()
    {
        foreach (var data in DataProxies)
        {
            data.animation.OnStartAnimation.Add(OnAnimationStart);
            data.animation.OnStopAnimation.Add(OnAnimationStop);
            data.animation.OnEndAnimation.Add(OnAnimationEnd);
        }
    }

    public void OnAnimationStart() => ToolsGroup.Interactable = false;

    public void OnAnimationStop() => ToolsGroup.Interactable = true;

    public void OnAnimationEnd() => ToolsGroup.Interactable = true;

    /// <summary>The finished face flashes twice, the sparkle and its sound start, and two seconds later the callback runs.</summary>
    public void ShowFinish(Action callback)
    {
        FaceColor = Neutral;
        if (Faces.Count > 1)
            FaceImage.Texture = Faces[1];
        var flash = Tween.To(() => FaceColor.R, value => FaceColor = new Color(value, value, value), Flash.R, 0.2f)
            .WithEase(Ease.Linear)
            .WithLoops(2, LoopMode.PingPong)
            .WithTarget(FaceImage);
        flash.OnComplete(() =>
        {
            NotifyPlayAudioEvent?.Invoke(this, FinishAudio);
            BlingParticle?.Play();
            Tween.Delay(2, () =>
            {
                BlingParticle?.Stop();
                callback();
            }).WithTarget(this);
        });
    }
}
