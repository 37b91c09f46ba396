namespace Solvane.Game.MiniGames.FindBook;

/// <summary>Three cards in turn, for a search outside a chapter: take the book down, be congratulated, take it home.</summary>
public sealed class Found_GetBookUIPanel : BaseUI
{
    public required Node getBookUI;
    public required Node congratulateUI;
    public required Node takeBookUI;
    public required Button getBookButton;
    public required Button congradulationButton;
    public required Button takeOkButton;

    public static void CloseForms()
    {
        UIManager.Instance.CloseUI(UIDefines.FoundUIPanel);
        UIManager.Instance.CloseUI(UIDefines.FoundUI_GetBook);
    }

    protected override void OnStart()
    {
        Show(getBookUI);
        getBookButton.Clicked.Add(() => Show(congratulateUI));
        congradulationButton.Clicked.Add(() => Show(takeBookUI));
        takeOkButton.Clicked.Add(CloseForms);
    }

    void Show(Node shown)
    {
        foreach (var card in (Node[])[getBookUI, congratulateUI, takeBookUI])
            card.SetActive(card == shown);
    }
}
