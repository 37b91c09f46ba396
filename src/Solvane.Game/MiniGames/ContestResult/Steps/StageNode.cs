namespace Solvane.Game.MiniGames.ContestResult.Steps;

/// <summary>The stage fades in with its host; a tap on the light sign dims the lights one by one and switches the screen off.</summary>
public sealed class StageNode : ProceduralNode
{
    /// <summary>From the tap on the light sign to the end of the scene.</summary>
    public const float DimmingSeconds = 12.1f;

    /// <summary>From the stage's first frame to the light sign taking taps.</summary>
    public const float SignWakesAfter = 6.3f;

    public readonly CanvasGroup RegistrationRoot;
    public readonly CanvasGroup StageRoot;
    public readonly CanvasGroup HostRoot;
    public readonly RawImage LightSign;
    public Sequence? Sequence;

    /// <summary>Told when the light sign starts to take taps.</summary>
    public Action? SignLit;

    ParticleEmitter? effect;
    Button? button;
    RawImage? lightSignImage;

    public StageNode(INodeGraph graph, string nodeID, Node scene)
        : base(graph, nodeID)
    {
        RegistrationRoot = RegistrationResultNode.Named(scene, "RegistrationRoot").Require<CanvasGroup>();
        var stage = RegistrationResultNode.Named(scene, "StageRoot");
        StageRoot = stage.Require<CanvasGroup>();
        HostRoot = RegistrationResultNode.Named(stage, "HostRoot").Require<CanvasGroup>();
        LightSign = RegistrationResultNode.Named(stage, "LightSign").Require<RawImage>();
    }

    public override void Execute(params object?[] paras)
    {
        StageRoot.Node.SetActive(true);
        Sequence = Tween.Sequence()
            .AppendWait(0.8f)
            .Append(RegistrationRoot.TweenFade(0, 1.2f))
            .Join(StageRoot.TweenFade(1, 2))
            .AppendWait(1.2f)
            .Append(HostRoot.TweenFade(1, 0.8f))
            .AppendWait(1.5f)
            .AppendCallback(ShowLightSignButton)
            .WithTarget(StageRoot);
    }

    public void ShowLightSignButton()
    {
        effect = LightSign.Node.GetInChildren<ParticleEmitter>();
        effect?.Play();
        button = LightSign.Node.GetInChildren<Button>();
        button?.Clicked.Bind(CloseLightSign);
        GameSounds.Play(ContestResultLayout.Folder + "Sounds/sparkle");
        SignLit?.Invoke();
    }

    /// <summary>The player tapped the light sign. A second tap runs the dimming again; the scene still ends after the first.</summary>
    public void CloseLightSign()
    {
        effect?.Stop();
        lightSignImage ??= LightSign;
        var stage = StageRoot.Node;
        var (background, audience, platform, step) = (Picture(stage, "Background"), Picture(stage, "Audience"), Picture(stage, "Stage"), Picture(stage, "Step"));
        var screen = RegistrationResultNode.Named(stage, "Screen").GetInChildren<ScreenWave>();
        var buttonImage = button?.Node.Get<RawImage>();

        HostRoot.TweenFade(0, 0.8f);
        var dimming = Tween.Sequence();
        if (buttonImage is not null)
            dimming.Append(buttonImage.TweenColor(Grey(0.2f), 0.3f));
        else
            dimming.AppendWait(0.3f);
        dimming
            .Append(lightSignImage.TweenColor(Grey(0.3f), 0.5f))
            .AppendCallback(() => GameSounds.Play(ContestResultLayout.Folder + "Sounds/lights"))
            .AppendWait(1)
            .Append(background.TweenColor(Grey(0.3f), 0.6f))
            .Join(audience.TweenColor(Grey(0.2f), 0.8f))
            .Join(platform.TweenColor(Grey(0.2f), 0.7f))
            .Join(step.TweenColor(Grey(0.3f), 0.7f))
            .AppendWait(1.5f)
            .AppendCallback(() => screen?.CloseScreen())
            .AppendWait(8)
            .WithTarget(StageRoot)
            .OnComplete(Finish);
    }

    /// <summary>A colour with red, green and blue all at that value, and full opacity.</summary>
    public static Color Grey(float value) => new(value, value, value);

    static RawImage Picture(Node stage, string name) => RegistrationResultNode.Named(stage, name).Require<RawImage>();
}
