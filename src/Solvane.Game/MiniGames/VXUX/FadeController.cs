namespace Solvane.Game.MiniGames.VXUX;

/// <summary>Moves its material's "_Offset" from <see cref="SrcOffset"/> past <see cref="DesOffset"/> once, then turns itself off.</summary>
public sealed class FadeController : Component
{
    public const string OffsetInput = "_Offset";

    public required Material material;
    public Signal OnComplete { get; } = new();
    public float SrcOffset;
    public float DesOffset = 1;
    public string OffsetHandle = "";

    /// <summary>Offset units a second.</summary>
    public float Speed = 1;
    public float OffsetValue;

    TimeSum gone;

    /// <summary>Starts the fade again from <see cref="SrcOffset"/>.</summary>
    public void Execute()
    {
        gone = default;
        OffsetValue = SrcOffset;
    }

    public void Finish()
    {
        OnComplete.Raise();
        Enabled = false;
    }

    protected override void OnStart()
    {
        OffsetHandle = OffsetInput;
        Execute();
    }

    protected override void OnUpdate()
    {
        gone.AddStep(Speed);
        OffsetValue = SrcOffset + (float)gone.Seconds;
        material[OffsetHandle] = OffsetValue;
        if (OffsetValue > DesOffset)
            Finish();
    }
}
