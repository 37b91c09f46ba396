namespace Solvane.Game.MiniGames.Basketball;

/// <summary>The bar that fills while the ball is held. It fills by frames, so a steady hand throws the same throw every time.</summary>
public sealed class ChargeBoard : BaseBoard
{
    public event EventHandler? OnChargeFilledEvent;

    public required Node EnergyValue;
    public Vector2 MinEnergyValuePositon;
    public Vector2 MaxEnergyValuePositon;

    /// <summary>What one frame of charge at full power adds to the bar.</summary>
    public float ChargeDump = 0.07f;
    public float ChargeValue;

    /// <summary>Where the bar is now means empty.</summary>
    public override void InitializeBoard(params object?[] paras)
    {
        MinEnergyValuePositon = EnergyValue.AnchoredPosition;
        base.InitializeBoard(paras);
    }

    /// <summary>Adds one frame of charge at the power given.</summary>
    public override void SetData(params object?[] paras)
    {
        var power = Convert.ToSingle(paras[0], Invariant.Culture);
        ChargeValue = Math.Min(ChargeValue + (power * ChargeDump), 1);
        EnergyValue.AnchoredPosition = Mathx.Lerp(MinEnergyValuePositon, MaxEnergyValuePositon, ChargeValue);
        base.SetData(paras);
        if (ChargeValue >= 1)
            OnChargeFilledEvent?.Invoke(this, EventArgs.Empty);
    }

    public override void ResetBoard()
    {
        ChargeValue = 0;
        EnergyValue.AnchoredPosition = MinEnergyValuePositon;
        base.ResetBoard();
    }
}
