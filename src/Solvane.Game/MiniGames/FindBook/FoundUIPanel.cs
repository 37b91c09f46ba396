namespace Solvane.Game.MiniGames.FindBook;

/// <summary>The rules of the search: the right thing ends it with the lives left as stars, and any other costs a life.</summary>
public sealed class FoundUIPanel : BaseUI
{
    const float WrongSeconds = 1;

    public BasicLifeBoard? LifeBoard;
    public required Node wrongObject;

    /// <summary>Set by the page that hosts the panel, to be told when it is to end.</summary>
    public Action<Node?>? OnNextButtonUiShow;

    readonly BusListeners listeners = new();

    public override void InitUI()
    {
        LifeBoard?.InitializeBoard();
        foreach (var item in Node.GetAllInChildren<FoundItem>())
            item.resultEvent = CheckGetResult;
        wrongObject.SetActive(false);
        if (listeners.IsEmpty)
            listeners.Add(Bus.ClosePanelFindEnd.Listen(this, ClosePanelFindEnd));
    }

    public void CheckGetResult(bool isGet)
    {
        (isGet ? GameSound.Right : GameSound.Wrong).Play();
        if (isGet)
        {
            BaseInteractive.Nearest(Node)?.ShowTipFinishState(Node);
            return;
        }

        OpenWrongUI();
        LifeBoard?.RemoveLife(1);
    }

    public void OpenWrongUI()
    {
        wrongObject.SetActive(true);
        StopRoutines();
        StartRoutine(HideWrongUI());
    }

    public IEnumerator HideWrongUI()
    {
        yield return Wait.Seconds(WrongSeconds);
        wrongObject.SetActive(false);
    }

    public void OpenGetBookUI()
    {
        var form = UIManager.Instance.OpenUI(UIDefines.FoundUI_GetBook);
        wrongObject.SetActive(false);
        OnNextButtonUiShow?.Invoke(form?.Node);
    }

    public void ClosePanelFindEnd() => OnNextButtonUiShow?.Invoke(null);

    protected override void OnStart() => InitUI();

    protected override void OnDestroy() => listeners.Clear();
}
