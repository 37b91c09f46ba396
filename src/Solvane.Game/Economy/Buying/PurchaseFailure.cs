using Solvane.Game.Economy.Recharging;

namespace Solvane.Game.Economy.Buying;

/// <summary>
/// What a failed purchase tells the player. Only the server's refusal for too little money offers a recharge; a request that never
/// got an answer says so and offers another try, since nothing says that the money is short.
/// </summary>
public static class PurchaseFailure
{
    /// <summary>The server's verdict when the balance does not cover the price.</summary>
    public const int TooLittleMoney = 555;

    public const string DialogName = "PurchaseFailedDialog";

    public static bool IsShortOfMoney(int code) => code == TooLittleMoney;

    /// <summary>Shows <paramref name="shortOfMoney"/> for a refusal for too little money, else the network's dialog, whose button retries.</summary>
    public static void Show(Node? parent, int code, Action retry, Action shortOfMoney)
    {
        if (IsShortOfMoney(code))
            shortOfMoney();
        else
            ShowNetworkFailed(parent, retry);
    }

    /// <summary>Diamonds: the recharge prompt that returns to <paramref name="opener"/>.</summary>
    public static void Show(Node? parent, int code, Action retry, ENUM_RECHARGE_LOAD_SCENE opener) =>
        Show(parent, code, retry, () => RechargePrompt.Show(parent, opener));

    public static void ShowNetworkFailed(Node? parent, Action retry)
    {
        if (!parent.IsAlive())
            return;

        Log.Info("A purchase got no answer; the player may try again.");
        parent.Find(DialogName)?.Destroy();
        var dialog = new Template(RechargeDialogs.NetworkFailed).Instantiate(parent);
        var buttons = dialog.GetAllInChildren<Button>(includeInactive: true);
        buttons.ForEach(button => button.Clicked.Add(dialog.Destroy));
        buttons[0].Clicked.Add(retry);
    }
}
