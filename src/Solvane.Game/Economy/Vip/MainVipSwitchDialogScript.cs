namespace Solvane.Game.Economy.Vip;

/// <summary>Says that one of several membership cards has run out; its one button closes it.</summary>
public sealed class MainVipSwitchDialogScript : Component
{
    protected override void OnStart() => Node.GetInChildren<Button>()?.Clicked.Add(ClickBtn);

    public void ClickBtn() => Node.Destroy();
}
