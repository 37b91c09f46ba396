namespace Solvane.Game.Economy.Recharging;

/// <summary>The dialog that offers the recharge screen after a refused purchase.</summary>
public static class RechargePrompt
{
    public static void Show(Node? parent, ENUM_RECHARGE_LOAD_SCENE opener) => Show(parent, () => opener);

    /// <summary>Asks for the opener only when the player accepts.</summary>
    public static void Show(Node? parent, Func<ENUM_RECHARGE_LOAD_SCENE> opener)
    {
        if (!parent.IsAlive())
            return;

        var prompt = new Template(RechargeDialogs.Prompt).Instantiate(parent);
        var buttons = prompt.GetAllInChildren<Button>(includeInactive: true);
        buttons[0].Clicked.Add(() => RechargeGlobalData.OpenRecharge(opener()));
        buttons.ForEach(button => button.Clicked.Add(prompt.Destroy));
    }
}
