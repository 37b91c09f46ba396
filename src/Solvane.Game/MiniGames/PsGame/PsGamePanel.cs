namespace Solvane.Game.MiniGames.PsGame;

/// <summary>The sofa's colour in the photo.</summary>
public enum eBackType
{
    tp_blue = 0,
    tp_yellow = 1,
    tp_green = 2,
}

/// <summary>The filter laid over the photo; none until one is chosen.</summary>
public enum eFilterType
{
    tp_FilterType = -1,
    tp_FilterType0 = 0,
    tp_FilterType1 = 1,
    tp_FilterType2 = 2,
}

/// <summary>
/// A photo editor with four tools that walks the player through one picture: the wand selects the sofa, the colour tool repaints it,
/// the move tool brings 温屿 beside her, the filter finishes it, and saving shows the success notice. Each step shows its tip for a
/// while and then the hand over the next tool. Its progress is only what is shown and which handlers are bound: there is no loss,
/// clock or score, and no restart.
/// </summary>
public class PsGamePanel : MiniGame
{
    public const string Form = "PsGamePanel";
    public const float TipSeconds = 3;

    public const string Tip1 = "使用魔棒工具，圈中沙发";
    public const string Tip2 = "点击颜色工具，给沙发换 一个你喜欢的颜色";
    public const string Tip3 = "点击移动工具，将温屿移动到自己身边";
    public const string Tip4 = "点击滤镜工具，修饰图片";
    public const string SucceedText = "成功p完图～";

    /// <summary>Where the hand stands over the colour, move and filter tools.</summary>
    public const float HandAtColour = -16;
    public const float HandAtMove = 132;
    public const float HandAtFilter = 286;

    public eBackType backType;
    public Node? bottom;
    public required Button btnNotice;
    public required Node btnSave;
    public required Button btnSucceed;
    public required Button button1;
    public required Button button2;
    public required Button button3;
    public required Button button4;
    public required Node colorToggle;
    public required Toggle[] colorToggleChild;
    public required Sprite[] effectSprBlue;
    public required Sprite[] effectSprGreen;
    public required Sprite[] effectSprYello;
    public eFilterType filterType;
    public required Node goTips;
    public required Node guideClick;
    public required Image imgBackGround;
    public required Node imgWenyu;
    public required Node imgMobang;
    public required Button imgShafa;
    public required Node imgShafaKuang;
    public required Node imgXiaxi;
    public required Node imgyidong;
    public required Node imgZhuozi;
    public required Node lvjingToggle;
    public required Toggle[] lvjingToggleChild;
    public required Node NoticePanel;
    public required Sprite[] shafaSpr;
    public Text? txtBtn;
    public required Text txtDesc;
    public required Text txtTips;

    /// <summary>The dashed place beside her, shown while 温屿 is on his way there.</summary>
    public Node? targetMark;

    Routine? tipRoutine;

    /// <summary>The tool that the hand would point at has been used since the tip was shown.</summary>
    bool handDismissed;
    bool heartShown;
    bool closed;

    /// <summary>Raised when the photo is saved and the success notice opens.</summary>
    public event Action? Saved;

    /// <summary>Makes the next button also grant the step's heart.</summary>
    public virtual void InitHeartBeat() => nextButton?.Clicked.Add(HeartBeat_Fininsh);

    /// <summary>Shows the heart of the current step on a canvas of its own, once however often the next button is tapped.</summary>
    public virtual void HeartBeat_Fininsh()
    {
        if (heartShown)
            return;
        heartShown = true;
        GameResult.Report(this, new GameResult { StepHeart = true });
    }

    /// <summary>The character is in place: on to the filter.</summary>
    public void GuideStep4()
    {
        GameSound.Right.Play();
        SetHandX(HandAtFilter);
        imgyidong.SetActive(false);
        targetMark?.SetActive(false);
        ShowTip(Tip4);
        button4.Clicked.Add(OnFilterTool);
    }

    /// <summary>Hides the tip and shows the hand, some seconds after the tip was shown.</summary>
    public IEnumerator ShowTipsTime()
    {
        yield return Wait.Seconds(TipSeconds);
        goTips.SetActive(false);
        if (!handDismissed)
            guideClick.SetActive(true);
    }

    /// <summary>The edited photo of a sofa colour and a filter.</summary>
    public Sprite EditedPicture(eBackType colour, int filter) =>
        (colour switch
        {
            eBackType.tp_blue => effectSprBlue,
            eBackType.tp_yellow => effectSprYello,
            _ => effectSprGreen,
        })[filter];

    protected override void OnCreate()
    {
        filterType = eFilterType.tp_FilterType;
        exitEvent = ClosePanel;
        btnNotice.Clicked.Add(OnNoticeStart);
        InitHeartBeat();
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerHeld || PointerEvents.NodeAt(Input.PointerPosition) is null)
            return;
        foreach (var cursor in (Node[])[imgMobang, imgyidong])
        {
            if (cursor.ActiveSelf && cursor.Parent is { } parent)
                cursor.AnchoredPosition = Canvas.ScreenToLocal(parent, Input.PointerPosition);
        }
    }

    void ClosePanel()
    {
        // The chapter's continuation follows this one in the same call; a second close raised later finds nothing left to run.
        if (closed)
            return;
        closed = true;
        exitEvent = null;
        UIManager.Instance.CloseUI(Form);
    }

    void ShowTip(string text)
    {
        txtTips.Value = text;
        goTips.SetActive(true);
        handDismissed = false;

        // A tip shown while an earlier one is waiting gets its own full time.
        tipRoutine?.Stop();
        tipRoutine = StartRoutine(ShowTipsTime());
    }

    /// <summary>Gives each toggle only the handler for its index, which hears every change of its value, off as well as on.</summary>
    static void Rebind(Toggle[] toggles, Action<int> chosen)
    {
        for (var i = 0; i < toggles.Length; i++)
        {
            var index = i;
            toggles[i].ValueChanged.Set(_ => chosen(index));
        }
    }

    void HideHand()
    {
        guideClick.SetActive(false);
        handDismissed = true;
    }

    void SetHandX(float x) => guideClick.AnchoredPosition = guideClick.AnchoredPosition with { X = x };

    void OnNoticeStart()
    {
        NoticePanel.SetActive(false);
        ShowTip(Tip1);
        button1.Clicked.Add(OnWandTool);
        btnNotice.Clicked.Clear();
    }

    void OnWandTool()
    {
        GameSound.Tap.Play();
        HideHand();
        imgMobang.SetActive(true);
        imgShafa.Clicked.Add(OnSofaSelected);
        button1.Clicked.Clear();
        button2.Clicked.Add(OnColourTool);
    }

    void OnSofaSelected()
    {
        GameSound.Right.Play();
        imgMobang.SetActive(false);
        SetHandX(HandAtColour);
        ShowTip(Tip2);
        imgShafaKuang.SetActive(true);
        imgShafa.Clicked.Clear();
    }

    void OnColourTool()
    {
        GameSound.Tap.Play();
        colorToggle.SetActive(!colorToggle.ActiveSelf);
        Rebind(colorToggleChild, OnColourChosen);
    }

    void OnColourChosen(int index)
    {
        backType = (eBackType)index;
        colorToggle.SetActive(false);
        if (filterType != eFilterType.tp_FilterType)
        {
            imgBackGround.Sprite = EditedPicture(backType, (int)filterType);
            return;
        }

        imgShafa.Node.Require<Image>().Sprite = shafaSpr[index];
        if (!imgShafaKuang.ActiveSelf)
            return;
        GameSound.Right.Play();
        HideHand();
        btnSave.SetActive(true);
        SetHandX(HandAtMove);
        imgShafaKuang.SetActive(false);
        imgMobang.SetActive(false);
        imgWenyu.SetActive(true);
        imgWenyu.Require<UIDragPerson>().Enabled = false;
        targetMark?.SetActive(true);
        ShowTip(Tip3);
        button3.Clicked.Add(OnMoveTool);
    }

    void OnMoveTool()
    {
        GameSound.Tap.Play();
        imgWenyu.Require<UIDragPerson>().Enabled = true;
        imgyidong.SetActive(true);
        HideHand();
        button3.Clicked.Clear();
    }

    void OnFilterTool()
    {
        GameSound.Tap.Play();
        lvjingToggle.SetActive(!lvjingToggle.ActiveSelf);
        HideHand();
        Rebind(lvjingToggleChild, OnFilterChosen);
    }

    void OnFilterChosen(int index)
    {
        lvjingToggle.SetActive(false);
        foreach (var piece in (Node[])[imgZhuozi, imgShafa.Node, imgXiaxi, imgWenyu])
            piece.SetActive(false);
        btnSave.Require<Button>().Clicked.Add(OnSave);
        filterType = (eFilterType)index;
        imgBackGround.Sprite = EditedPicture(backType, index);
    }

    void OnSave()
    {
        if (!btnSave.ActiveSelf)
            return;
        GameSound.Win.Play();

        // The guide has nothing more to point at.
        tipRoutine?.Stop();
        goTips.SetActive(false);
        HideHand();
        btnSave.SetActive(false);
        NoticePanel.SetActive(true);
        btnNotice.Node.SetActive(false);
        btnSucceed.Node.SetActive(true);
        txtDesc.Value = SucceedText;
        Saved?.Invoke();
    }
}
