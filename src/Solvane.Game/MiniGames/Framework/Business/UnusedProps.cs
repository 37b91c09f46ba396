namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>
/// Gives back the diamonds of the props bought for the moment (a continue, a life, a hint, extra time, a third star) that never
/// came to be used, as when the game was closed between the payment and the use. The home screen asks once it has logged in,
/// and the player is told what came back.
/// </summary>
public static class UnusedProps
{
    /// <summary>Calls <paramref name="returned"/> only when diamonds came back.</summary>
    public static void GiveBack(Action returned) =>
        BusinessShopHelper.Instance.ReturnSecondaryLineProps(
            bean =>
            {
                if (bean.diamonds <= 0)
                    return;
                Log.Info($"Gave back {bean.diamonds} diamonds for props that were paid for and never used.");
                Tip.Show(Message(bean));
                returned();
            },
            _ => Log.Info("Whether a paid prop is waiting to be given back could not be asked."));

    public static string Message(ReturnedPropsBean bean)
    {
        var props = string.Concat(bean.items.Select(static item => item.count > 1 ? $"「{item.name}」×{item.count}" : $"「{item.name}」"));
        return $"上次买的{props}没来得及用上\n已退回{bean.diamonds}钻石";
    }
}
