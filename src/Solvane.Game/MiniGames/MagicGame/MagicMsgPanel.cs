namespace Solvane.Game.MiniGames.MagicGame;

/// <summary>What the magic page's dialog is showing.</summary>
public enum DialogType
{
    GAME_START = 0,
    GAME_SUCCEED = 1,
    GAME_FAILED = 2,
}

/// <summary>The magic page's dialog: the start card with its action button, and the success card with the magician and the next button.</summary>
public sealed class MagicMsgPanel : Component
{
    public const string StartLabel = "开始魔术";
    public const string StartText = "按照顺序点击图片，表演魔术吧～";
    public const string SucceedLabel = "大功告成";
    public const string FailedLabel = "再来一次";
    public const string FailedText = "很遗憾顺序不对哦～再试一次吧";

    public required Node buttonNext;
    public required Button button;
    public required Text txtButton;
    public required Text txtDesc;
    public required Node avatar;
    public DialogType _type;
    public MagicGamePanel? parent;

    public void showData(DialogType type)
    {
        _type = type;
        Node.SetActive(true);
        foreach (var part in (Node[])[button.Node, buttonNext, txtDesc.Node, avatar])
            part.SetActive(false);
        switch (type)
        {
            case DialogType.GAME_START:
                Show(StartLabel, StartText);
                break;
            case DialogType.GAME_SUCCEED:
                txtButton.Value = SucceedLabel;
                avatar.SetActive(true);
                buttonNext.SetActive(true);
                break;
            case DialogType.GAME_FAILED:
                Show(FailedLabel, FailedText);
                break;
        }
    }

    /// <summary>Hides the dialog; after a failure the page starts the order again, after the start card the hand shows where to begin.</summary>
    public void OnButtonClick()
    {
        Node.SetActive(false);
        if (_type == DialogType.GAME_FAILED)
            parent?.ResetStack();
        else if (_type == DialogType.GAME_START)
            parent?.ShowHand();
    }

    protected override void OnCreate() => button.Clicked.Add(OnButtonClick);

    void Show(string label, string description)
    {
        txtButton.Value = label;
        txtDesc.Value = description;
        button.Node.SetActive(true);
        txtDesc.Node.SetActive(true);
    }
}
