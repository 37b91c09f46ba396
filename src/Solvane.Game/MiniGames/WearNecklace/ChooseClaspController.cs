namespace Solvane.Game.MiniGames.WearNecklace;

/// <summary>The open tin of clasps. A tap on a clasp announces its order.</summary>
public sealed class ChooseClaspController : Component
{
    public required Node Root;
    public List<ClaspItem> Clasps = [];

    public event EventHandler<int>? OnSelectClaspEvent;

    public void InitializeController(params object?[] parameters) => Root.SetActive(true);

    public void ResetController() => Root.SetActive(false);

    protected override void OnCreate()
    {
        foreach (var clasp in Clasps)
            clasp.OnClickEvent += Clasp_OnClickEvent;
    }

    protected override void OnDestroy()
    {
        foreach (var clasp in Clasps)
            clasp.OnClickEvent -= Clasp_OnClickEvent;
    }

    void Clasp_OnClickEvent(object? sender, EventArgs e)
    {
        if (sender is ClaspItem clasp)
            OnSelectClaspEvent?.Invoke(this, clasp.ClaspOrder);
    }
}

/// <summary>One clasp in the tin, numbered 1 to 7 by the scene.</summary>
public sealed class ClaspItem : BasicButton, IReset
{
    public int ClaspOrder;

    public void ResetItem(params object?[] paras) { }
}
