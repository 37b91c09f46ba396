namespace Solvane.Game.MiniGames.Framework.Business.Dialogs;

/// <summary>The mini-games' shared dialog. It has no rules: whoever shows it fills and binds it, by events or directly.</summary>
public sealed class General_Tips : BaseUI
{
    /// <summary>The plate that the content text stands on.</summary>
    public const string ContentPlate = "ContentPlate";

    public required Text titleNameText;

    /// <summary>The text below the title.</summary>
    public required Text titleText;
    public string titleNameStr = "";
    public string titleTextStr = "";
    public required Image bg;
    public required Image center;

    /// <summary>Stands in for the video button while that cools down.</summary>
    public required ButtonDictionary lqButton;
    public required ButtonDictionary ggButton;
    public required ButtonDictionary payButton;
    public required ButtonDictionary closeButton;

    /// <summary>Despite its name, true shows the first button from the start.</summary>
    public bool isHideLqButton;
    public required Button btnReset;

    readonly BusListeners listeners = new();

    ButtonDictionary[] Actions => [lqButton, ggButton, payButton];

    /// <summary>Binds the action buttons in order, and the close button, which always ends by giving the game up.</summary>
    public void Reg(Action<Node>?[] clickAct, Action<Node>? closeAct)
    {
        foreach (var (index, handler) in clickAct.Index())
        {
            if (handler is not null)
                Actions[Math.Min(index, Actions.Length - 1)].button.Clicked.Set(() => handler(Node));
        }

        closeAct ??= static dialog => dialog.SetActive(false);
        closeButton.button.Clicked.Set(() =>
        {
            closeAct(Node);
            Bus.GeneralFailGame.RaiseFrom(this);
        });
    }

    /// <summary>Sets the title and the content; a dialog without content shows no empty plate.</summary>
    public void SetGenerateTipText(string titleName, string content)
    {
        (titleNameText.Value, titleText.Value) = (titleName, content);
        ContentOrPlate.SetActive(!content.IsNullOrEmpty());
    }

    // The content stands on a plate of its own, which moves and hides with it.
    Node ContentOrPlate => titleText.Node.Parent is { Name: ContentPlate } plate ? plate : titleText.Node;

    public void SetTipContentPos(Vector2 name, Vector2 content, Vector2 close)
    {
        titleNameText.Node.LocalPosition = name;
        ContentOrPlate.LocalPosition = content;
        closeButton.button.Node.AnchoredPosition = close;
    }

    /// <summary>Hands the three action buttons out, and then shows those that are given a caption.</summary>
    public void SetGenerateButtonShow(Action<Button, Button, Button>? act, string[]? buttonText)
    {
        act?.Invoke(lqButton.button, ggButton.button, payButton.button);
        foreach (var (action, caption) in Actions.Zip(buttonText ?? []))
        {
            action.button.Node.SetActive(!caption.IsNullOrEmpty());
            if (!caption.IsNullOrEmpty())
                action.SetCaption(caption);
        }
    }

    public void SetBgImg(Action<General_Tips>? tipAct) => tipAct?.Invoke(this);

    protected override void OnCreate()
    {
        SetGenerateTipText(titleNameStr, titleTextStr);
        lqButton.button.Node.SetActive(isHideLqButton);
        foreach (var action in Actions)
            action.SetCaption(action.name);
        foreach (var action in Actions.Append(closeButton))
            action.button.Clicked.Add(() => action.onClick?.Invoke());

        listeners.Add(Bus.GenerateButtonRegisterAct.Listen(this, Reg));
        listeners.Add(Bus.SetGenerateTipText.Listen(this, SetGenerateTipText));
        listeners.Add(Bus.SetGenerateButtonShow.Listen(this, SetGenerateButtonShow));
        listeners.Add(Bus.SetGenralTipBg.Listen(this, SetBgImg));
    }

    protected override void OnDestroy() => listeners.Clear();
}
