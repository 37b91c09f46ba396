/*
 * Loads the machine and then moves it along the traced outline while raising the cloth's opacity.
 * Begin resets everything and starts the automatic loading, while CheckTool lets the player load
 * by hand in the meantime. Both ways end in FinishState, where isSewing lets only the first
 * through until the next Begin. When the run is over, OnFiishedPreparingMachine tells the manager.
 */
namespace Solvane.Game.MiniGames.MakeClothes;

/// <summary>
/// The sewing machine: once its tools are in, by itself or by hand, it runs along the outline while the cloth fills in. It runs
/// once for each time that the sewing step begins, however its tools came.
/// </summary>
public sealed class SewingMachine : Component
{
    public const string Process = "_Process";
    public const float WaitBeforeLoading = 1.5f;
    public const float LoadSeconds = 1;
    public const float SewSeconds = 5;
    /// <summary>
    /// About 1/36, one step for each fine point of the outline, so it has to change together with
    /// their number.
    /// </summary>
    const float ProcessStep = 0.027805557f;

    public event EventHandler? OnFiishedPreparingMachine;

    public List<SewToolItem> PrepareTools = [];
    public required Image ClothImage;
    public required Image SewingMachineImage;
    public Sprite? PreparedMachineImage;
    public required ClothLineRenderer ClothLineRenderer;
    public bool IsActive = true;
    public SewToolItem? CurrentStaySewTool;
    public AudioSource? audioSource;

    readonly List<(SewToolItem Tool, Vector2 Place)> loaders = [];
    Sprite? idleMachine;
    Vector2 machineHome;
    Tween? run;
    bool isSewing;

    /// <summary>The sewing step has begun: the tools are put back and loaded again, and the machine runs once.</summary>
    public void Begin()
    {
        run?.Kill();
        isSewing = false;
        IsActive = true;
        CurrentStaySewTool = null;
        ClothImage.Material?[Process] = 0;
        SewingMachineImage.Sprite = idleMachine;
        // Has to happen before AutoFinish, which reads the machine's position as the target for
        // the tools.
        SewingMachineImage.Node.AnchoredPosition = machineHome;
        // Rebuilt from the recorded loaders, because Load removes each tool from this list.
        PrepareTools = [.. loaders.Select(static loader => loader.Tool)];
        foreach (var (tool, place) in loaders)
        {
            tool.Node.SetActive(true);
            tool.Node.AnchoredPosition = place;
        }

        AutoFinish();
    }

    public void AutoFinish()
    {
        // With two tools, sewing starts by itself after 1.5 + 2 × 1 = 3.5 seconds.
        var sequence = Tween.Sequence().AppendWait(WaitBeforeLoading);
        foreach (var tool in PrepareTools.ToList())
        {
            sequence.Append(tool.Node.TweenMove(SewingMachineImage.Node.Position, LoadSeconds).WithEase(Ease.InOutQuad))
                .AppendCallback(() => Load(tool));
        }

        run = sequence.OnComplete(FinishState).WithTarget(this);
    }

    /// <summary>A tool let go over the machine goes in.</summary>
    public void CheckTool()
    {
        if (!IsActive || CurrentStaySewTool is not { } tool)
            return;
        Load(tool);
        CurrentStaySewTool = null;
        if (PrepareTools.Count == 0)
            FinishState();
    }

    public void FinishState()
    {
        if (isSewing)
            return;
        (isSewing, IsActive) = (true, false);
        // Stops the automatic loading if the player was quicker.
        run?.Kill();
        SewingMachineImage.Sprite = PreparedMachineImage ?? SewingMachineImage.Sprite;
        audioSource?.Play();
        var path = ClothLineRenderer.Orgin3DPoints;
        // 36 points share 5 seconds, about 0.14 each; the Max avoids dividing by zero on an empty
        // path.
        var each = SewSeconds / Math.Max(1, path.Count);
        var progress = 0f;
        var sequence = Tween.Sequence();
        foreach (var point in path)
        {
            sequence.Append(SewingMachineImage.Node.TweenMove(point, each).WithEase(Ease.Linear)).AppendCallback(() =>
            {
                // Written before it is raised, so the first point sets 0 and the second about
                // 0.028.
                ClothImage.Material?[Process] = progress;
                progress += ProcessStep;
                Redraw.Request();
            });
        }

        run = sequence.OnComplete(() =>
        {
            audioSource?.Stop();
            OnFiishedPreparingMachine?.Invoke(this, EventArgs.Empty);
        }).WithTarget(this);
    }

    protected override void OnCreate()
    {
        idleMachine = SewingMachineImage.Sprite;
        machineHome = SewingMachineImage.Node.AnchoredPosition;
        loaders.AddRange(PrepareTools.Select(static tool => (tool, tool.Node.AnchoredPosition)));
        audioSource = Get<AudioSource>();
        var area = Require<Collider>();
        area.Entered.Add(other =>
        {
            // Only remembered here; the tool goes in when the drag ends and CheckTool runs.
            if (IsActive && other.Get<SewToolItem>() is { } tool)
                CurrentStaySewTool = tool;
        });
        area.Exited.Add(_ => CurrentStaySewTool = null);
    }

    void Load(SewToolItem tool)
    {
        PrepareTools.Remove(tool);
        tool.Hide();
        GameSounds.Play("MiniGames/MakeClothes/Sounds/click");
    }
}
