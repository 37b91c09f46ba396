/*
 * Runs the dialog that sells the branch chapter. OnCreate wires the buttons, sets up payment and
 * asks for the player's hearts; from then on the work is done in callbacks, which may arrive after
 * the dialog has closed and so check IsDestroyed before touching nodes. Enough hearts unlock and
 * enter the chapter at once, while a payment only swaps the pay button for the enter button.
 * Nearly every step is reported under a Click number.
 */
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Cards;
using Solvane.Game.Shell.Web;

namespace Solvane.Game.Story.Progression.Branches;

/// <summary>The dialog that opens the branch chapter, for enough hearts or for diamonds.</summary>
public sealed class BranchScript : Component
{
    public const string TemplatePath = "Prefabs/Business/BranchDialog";
    public const string BranchProduct = "10001001";
    public const int BranchChapter = 916;
    public const int HeartsNeeded = 50;

    public required Button heartBtn;
    public required Button enterBtn;
    public required PayButtonScipt _payButton;
    public required Button backBtn;
    public required Node discountPricePanel;

    /// <summary>How far the player's hearts are from what the branch asks; hidden while they are not known.</summary>
    public Text? progressText;
    public string npc_id = HeartBeatConst.SHUYE;
    public string _productId = BranchProduct;

    /// <summary>
    /// Set by the first tap on the hearts button and kept, since the answer removes the dialog;
    /// further taps must not ask or report twice.
    /// </summary>
    bool isAsking;

    /// <summary>The numbers of the chapter report's column of branch clicks.</summary>
    enum Click
    {
        Hearts = 3,
        Pay = 4,
        Unlocked = 5,
        TooFewHearts = 6,
        Enter = 7,
        PayFailed = 8,
        GoRaise = 9,
    }

    /// <summary>
    /// Either route counts: the purchase, or the flag that Unlock saves on the device.
    /// </summary>
    public static bool IsUnlocked => UserInfoManager.IsPaidPhoneCall(BranchProduct) || PrefsHelper.GetBool(PrefsConstants.Unlock_Branch_Heart);

    public static void enterBranch()
    {
        // Guards against the load calling back more than once, which would enter the chapter
        // again.
        var hasEntered = false;
        ChapterManager.Inatance.LoadChaptersData(_ =>
        {
            if (hasEntered)
                return;

            hasEntered = true;
            ChapterManager.Inatance.EnterChapterById(BranchChapter);
        });
    }

    public void InitBusinessButton()
    {
        // An empty product id counts as not owned, without asking.
        var isOwned = _productId.Length > 0 && UserInfoManager.IsPaidPhoneCall(_productId);
        ShowOwned(isOwned);
        if (isOwned)
            return;

        var card = DiscountCardDataHelper.Instance.GetDiscountCardBeanFromCacheByDiscount(CardDataType.BRANCH_STATUS_NORMAL);
        _payButton.AddCallback(Paid, PayFailAction, clickEvent: null);
        _payButton.SetDiscountCardData(card);
        _payButton.AddGetProductCallback(ShowListPrice);
        _payButton.SetProduct(_productId, "解锁", Node.Parent, SCENE_PAY_TALVERN_ENUM.BRANCH_DIALOG);

        void Paid()
        {
            DiscountCardDataHelper.Instance.RefreshDiscountCardData(card?.id ?? "");
            PaySuccessAction();
        }

        // Runs once the product's price is known. ShowOwned has hidden the tag until then, so no
        // empty price is seen.
        void ShowListPrice(int price)
        {
            discountPricePanel.SetActive(card is not { discount: 0 });
            discountPricePanel.Require<Text>("Text").Value = $"原价：{price.ToText()}";
        }
    }

    public void HeartClick()
    {
        if (isAsking)
            return;

        isAsking = true;
        BusinessShopHelper.Instance.GetHeartBeatByNpcid(npc_id, hearts =>
        {
            if (IsDestroyed)
                return;

            Report(Click.Hearts);
            if (hearts < HeartsNeeded)
                OfferToRaise();
            else
                Unlock();
            RemoveSelf();
        });
    }

    public void ClickEnterButton()
    {
        Report(Click.Enter);
        enterBranch();
    }

    /// <summary>
    /// The payment is reported even if the dialog has gone; only the change of buttons needs living
    /// nodes.
    /// </summary>
    public void PaySuccessAction()
    {
        Report(Click.Pay);
        if (!IsDestroyed)
            ShowOwned(true);
    }

    /// <summary>
    /// A failed payment sends two numbers, 4 and then 8, so 4 covers failures as well as successes.
    /// </summary>
    public void PayFailAction(string error)
    {
        Report(Click.Pay);
        Report(Click.PayFailed);
    }

    public void BackClick() => RemoveSelf();

    public void RemoveSelf() => Node.Destroy();

    protected override void OnCreate()
    {
        heartBtn.Clicked.Add(HeartClick);
        backBtn.Clicked.Add(BackClick);
        enterBtn.Clicked.Add(ClickEnterButton);
        InitBusinessButton();
        ShowProgress();
    }

    void ShowProgress()
    {
        if (progressText is null)
            return;

        // Hidden until an answer comes; a negative count means the hearts are unknown and leaves
        // the line hidden.
        progressText.Node.SetActive(false);
        BusinessShopHelper.Instance.GetHeartBeatByNpcid(npc_id, hearts =>
        {
            if (IsDestroyed || hearts < 0)
                return;

            progressText.Value = $"你和舒野的心动值：{hearts.ToText()}/{HeartsNeeded.ToText()}";
            progressText.Node.SetActive(true);
        });
    }

    /// <summary>
    /// Sends the enum's number as text: Click.Unlocked goes out as "5".
    /// </summary>
    static void Report(Click click, string shown = "") => TalvernController.Instance.ReportChapter(shown, ((int)click).ToText(), "", "");

    static void Unlock()
    {
        Tip.Show("解锁成功!");
        enterBranch();
        PrefsHelper.SetBool(PrefsConstants.Unlock_Branch_Heart, true);
        Report(Click.Unlocked);
    }

    void OfferToRaise()
    {
        UIManager.Instance.OpenUI<GoToPick>(UIDefines.GoToPick)?.InitData("还差一点就够了~是否去提升心动值？", OpenRanking, "去解锁");
        Report(Click.TooFewHearts, shown: "4");
    }

    /// <summary>
    /// Runs from GoToPick's button, by which time HeartClick has destroyed this dialog. It may
    /// therefore use the stored npc_id and the managers, but none of the nodes.
    /// </summary>
    void OpenRanking()
    {
        LoadTopWebView.mPickNPC = npc_id;
        LoadTopWebView.Open(WebPage.Hearts);
        UIManager.Instance.CloseUI(UIDefines.GoToPick);
        Report(Click.GoRaise);
    }

    void ShowOwned(bool isOwned)
    {
        _payButton.Node.SetActive(!isOwned);
        enterBtn.Node.SetActive(isOwned);
        discountPricePanel.SetActive(false);
    }
}
