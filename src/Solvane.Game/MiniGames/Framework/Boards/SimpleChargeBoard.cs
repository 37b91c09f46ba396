namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>A gauge whose bar slides between two positions.</summary>
public class SimpleChargeBoard : BaseBoard
{
    public Node? EnergyValue;
    public Vector2 MinEnergyValuePositon;
    public Vector2 MaxEnergyValuePositon;
    public float MinValue;
    public float MaxValue = 1;

    public event EventHandler? OnChargeFilledEvent;

    /// <summary>The share of <see cref="MaxValue"/> that was set last.</summary>
    public float ChargeValue { get; set; }

    /// <summary>Takes the least and the greatest value, if both are given. Where the bar is now means empty.</summary>
    public override void InitializeBoard(params object?[] paras)
    {
        if (paras is [var least, var greatest, ..])
            (MinValue, MaxValue) = (Number(least), Number(greatest));
        MinEnergyValuePositon = EnergyValue?.AnchoredPosition ?? default;
        ChargeValue = MinValue;
    }

    public override void SetData(params object?[] paras)
    {
        ChargeValue = Math.Min(Number(paras[0]), MaxValue) / MaxValue;
        EnergyValue?.AnchoredPosition = Mathx.Lerp(MinEnergyValuePositon, MaxEnergyValuePositon, ChargeValue);
        if (ChargeValue >= 1)
            OnChargeFilledEvent?.Invoke(this, EventArgs.Empty);
    }

    public override void ResetBoard()
    {
        base.ResetBoard();
        ChargeValue = MinValue;
        EnergyValue?.AnchoredPosition = MinEnergyValuePositon;
    }

    static float Number(object? value) => Convert.ToSingle(value, Invariant.Culture);
}
