namespace Solvane.Game.Phone.Packages;

/// <summary>The label of a row that says how much heart there is to gain.</summary>
public static class ChatPackageUtility
{
    public const string MaxHeartBarName = "heartMaxBar";
    public const string MaxHeartPath = MaxHeartBarName + "/textHeartMax";

    /// <summary>Writes the label once for each cache slot.</summary>
    public static void SetMaxHeartTextUi(Node transform, string _findPath, string _format, string? _maxHeart, ref Text? textHeartMax)
    {
        if (textHeartMax is not null || transform.Find(_findPath)?.Get<Text>() is not { } label)
            return;
        textHeartMax = label;
        label.Value = Invariant.Format(_format, string.IsNullOrWhiteSpace(_maxHeart) ? "0" : _maxHeart);
        label.Node.SetActive(true);
    }

    /// <summary>The same for a row that holds a <see cref="MaxHeartBar"/>.</summary>
    public static void SetMaxHeartTextUi(Node row, string? maxHeart, ref Text? textHeartMax) =>
        SetMaxHeartTextUi(row, MaxHeartPath, ConstantText.TEXT_VOICE_PHONE_MAX_HEART, maxHeart, ref textHeartMax);

    public static Node MaxHeartBar() =>
        Ui.Row(MaxHeartBarName, 4,
            Ui.Symbol("Icon", Emblem.Heart, 28),
            Ui.Label("textHeartMax", "", Theme.TinySize, Theme.Primary).Snug().Hidden());
}
