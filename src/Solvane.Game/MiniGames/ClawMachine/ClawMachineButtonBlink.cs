namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>Swings an input of the button's material up and down, so that the button asks to be pressed.</summary>
public sealed class ClawMachineButtonBlink : Component
{
    public const string Input = "_Process";

    public required Material material;
    public float CurrentAlphaValue = 0.8f;
    public float MinValue = 0.8f;
    public float MaxValue = 1;
    public float Speed = 0.5f;
    public bool IsPostive = true;

    protected override void OnUpdate()
    {
        CurrentAlphaValue += Time.Delta * Speed;
        material[Input] = CurrentAlphaValue;
        if (IsPostive ? CurrentAlphaValue > MaxValue : CurrentAlphaValue < MinValue)
            (IsPostive, Speed) = (!IsPostive, -Speed);
    }
}
