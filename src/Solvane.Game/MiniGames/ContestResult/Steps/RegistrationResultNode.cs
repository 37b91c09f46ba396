namespace Solvane.Game.MiniGames.ContestResult.Steps;

/// <summary>The registration form under its silver cover: rubbed clear enough, it grows and slides away.</summary>
public sealed class RegistrationResultNode : ProceduralNode
{
    /// <summary>Rubbed past this share, the hint goes.</summary>
    public const float HintGoesAt = 0.05f;

    /// <summary>Rubbed past this share, the result counts as read.</summary>
    public const float ReadAt = 0.7f;

    public readonly ScratchCardManager ScratchCardManager;
    public readonly RawImage Hint;
    public readonly Text HintText;
    public readonly Node FormRoot;

    /// <summary>Where the grown form ends up: wholly off the right of the screen.</summary>
    public const float AwayX = 900;

    public RegistrationResultNode(INodeGraph graph, string nodeID, ScratchCardManager scratchCard, Node scene)
        : base(graph, nodeID)
    {
        ScratchCardManager = scratchCard;
        Hint = Named(scene, "Hint").Require<RawImage>();
        HintText = Named(scene, "HintText").Require<Text>();
        FormRoot = Named(scene, "FormRoot");
    }

    public override void Execute(params object?[] paras)
    {
        ScratchCardManager.Node.SetActive(true);
        ScratchCardManager.OnProgress += Progress_OnProgress;
        Hint.TweenFade(1, 0.8f);
        HintText.TweenFade(1, 1.1f);
    }

    public void Progress_OnProgress(float progress)
    {
        if (progress > HintGoesAt)
        {
            Hint.KillTweens();
            Hint.Node.SetActive(false);
        }

        if (progress > ReadAt)
        {
            ScratchCardManager.ImageCard.SetActive(false);
            ScratchCardManager.Node.SetActive(false);
            HintText.Node.SetActive(false);
            OnScratchComplete();
        }
    }

    public void OnScratchComplete()
    {
        GameSounds.Play(ContestResultLayout.Folder + "Sounds/reveal");
        Tween.Sequence()
            .AppendWait(1)
            .Append(FormRoot.TweenScale(1.7f, 1.5f).WithEase(Ease.Linear))
            .AppendCallback(() => GameSounds.Play(ContestResultLayout.Folder + "Sounds/whoosh"))
            .Append(FormRoot.TweenLocalX(AwayX, 1).WithEase(Ease.Linear))
            .WithEase(Ease.Linear)
            .WithTarget(FormRoot)
            .OnComplete(Finish);
    }

    /// <summary>A scene object of the game, which must be there.</summary>
    internal static Node Named(Node scene, string name) =>
        scene.FindDeep(name) ?? throw new InvalidOperationException($"The contest scene has no \"{name}\".");
}
