namespace Solvane.Game.MiniGames.OrganizeSuitcase;

/// <summary>
/// The objects of the room and the counts still to pack. A count stops at zero, so packing one too many never keeps the game from
/// being won.
/// </summary>
public sealed class SearchSuitcaseManager : Component
{
    public static SearchSuitcaseManager? _instance;

    public event EventHandler? OnInitailizedEvent;
    public event EventHandler<int>? OnClickItemWrongEvent;
    public event EventHandler? OnAllItemsFoundEvent;

    /// <summary>The layout's JSON.</summary>
    public string? organizeSuitcaseData;
    public SuitcaseObjsDataInit? suitcaseObjsDataInit;

    /// <summary>The layer that holds the objects.</summary>
    public required Node content;

    /// <summary>The labels; each one's first child is its done mark.</summary>
    public required Text[] suitcaseObjsText;

    /// <summary>Seconds cut from the time limit by a useless tap.</summary>
    public int ErrorTime = 2;

    /// <summary>The pictures that a record's index names.</summary>
    public required string[] sprites;

    /// <summary>Where a packed object flies to, in the layer's space.</summary>
    public Vector2 suitcasePosition;

    public int[] tempNeed = [];

    /// <summary>While the guide shows, the objects wait.</summary>
    public Func<bool> Holds = static () => false;

    public bool IsHeld => Holds();

    public void Init()
    {
        _instance = this;
        OnInitailizedEvent?.Invoke(this, EventArgs.Empty);
        LoadData();
        LayOut();
    }

    public void Reset()
    {
        content.DestroyChildren();
        LayOut();
    }

    public void LoadData()
    {
        if (organizeSuitcaseData is null)
        {
            Log.Error("The suitcase game has no layout.");
            return;
        }

        suitcaseObjsDataInit = Json.Parse<SuitcaseObjsDataInit>(organizeSuitcaseData);
    }

    public SuitcaseObj GenerateSuitcaseObj(SuitcaseObjData data)
    {
        var obj = new SuitcaseObj();
        var node = Ui.Picture($"Obj{data.id}", sprites[data.spriteIndex]).At(data.positionX, data.positionY).Tappable().With(obj);
        node.SetParent(content);
        obj.Init(data);
        return obj;
    }

    public void SetText()
    {
        var need = suitcaseObjsDataInit?.suitcaseObjDataNeed ?? [];
        for (var i = 0; i < suitcaseObjsText.Length && i < need.Length; i++)
            Show(i, need[i], done: false);
        tempNeed = [.. need];
    }

    /// <summary>Counts one packed object of a kind; the count stops at zero.</summary>
    public void ChangeText(int objType)
    {
        var i = objType - 1;
        if (i < 0 || i >= tempNeed.Length)
            return;
        tempNeed[i] = Math.Max(0, tempNeed[i] - 1);
        Show(i, tempNeed[i], done: tempNeed[i] == 0);
    }

    public bool CheckGameOver() => tempNeed.All(count => count == 0);

    public void OnClickRight(int objType)
    {
        ChangeText(objType);
        if (CheckGameOver())
            OnAllItemsFoundEvent?.Invoke(this, EventArgs.Empty);
    }

    public void OnClickWrong()
    {
        GameSound.Wrong.Play();
        OnClickItemWrongEvent?.Invoke(this, ErrorTime);
    }

    /// <summary>Whether a kind is still wanted: a tap on one that is not is ignored.</summary>
    public bool IsWanted(int objType) => objType >= 1 && objType <= tempNeed.Length && tempNeed[objType - 1] > 0;

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    void LayOut()
    {
        if (suitcaseObjsDataInit is null)
            return;
        foreach (var data in suitcaseObjsDataInit.suitcaseObjsList)
            GenerateSuitcaseObj(data);
        SetText();
    }

    void Show(int label, int count, bool done)
    {
        var text = suitcaseObjsText[label];
        text.Value = $"{SuitcaseKinds.Name(label + 1)}*{count}";
        if (text.Node.Children.FirstOrDefault() is { } mark)
            mark.SetActive(done);
    }
}
