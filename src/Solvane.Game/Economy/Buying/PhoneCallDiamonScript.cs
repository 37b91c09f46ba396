/*
 * Drives one call dialog in two modes that share the message text and the close button. SetConetnt
 * shows the pay button and wires a purchase to it; SetOutContent shows the plain button and stores
 * the action it runs. Callers hand in their own reactions through AddCallback and
 * AddCloseBtnCallback, and these are read only when the event fires, so they may be set after the
 * content. Reports need the CVEntity from SetConetnt; without one, nothing is sent.
 */
using Solvane.Game.Economy.Cards;

namespace Solvane.Game.Economy.Buying;

/// <summary>The dialog of a call within a chapter: it offers to make the call, or sells the rest of it.</summary>
public sealed class PhoneCallDiamonScript : BaseUI
{
    const string PayClicked = "8";
    const string Closed = "9";
    const string PaySucceeded = "10";
    const string PayFailed = "11";

    public required Text contextText;
    public required PayButtonScipt payButtonScript;
    public required Button closeButton;
    public required Button auditionButton;
    public required Text buttonText;

    CVEntity? cvEntity;
    Action? OnPaySuccessEvent;
    Action<string>? OnPayFailEvent;
    Action? OnCloseBtnClickEvent;
    Action? auditionEvent;

    /// <summary>Offers the call for sale, with the player's best phone-call card applied.</summary>
    public void SetConetnt(string content, string buttonStr, string productId, CVEntity? cvEntity)
    {
        this.cvEntity = cvEntity;
        Show(content, forSale: true);

        var cards = DiscountCardDataHelper.Instance;
        var card = cards.GetDiscountCardBeanFromCacheByDiscount(CardDataType.PHONE_CALL_STATUS_NORMAL);
        payButtonScript.SetDiscountCardData(card);
        payButtonScript.SetProduct(productId, buttonStr, Node, SCENE_PAY_TALVERN_ENUM.PHONE_CALL);
        // The callback keeps the card picked above, so the card forgotten after payment is the one
        // the pay button was given, and it leaves the cached list before the caller's success
        // action runs.
        payButtonScript.AddCallback(() =>
        {
            cards.RefreshDiscountCardData(card?.id ?? "");
            PaySuccessEvent();
        }, PayFailEvent, ClickCallBackEvent);
    }

    /// <summary>Offers one button that makes the call.</summary>
    public void SetOutContent(string content, string buttonStr, Action? call)
    {
        Show(content, forSale: false);
        buttonText.Value = buttonStr;
        auditionEvent = call;
    }

    public void AddCallback(Action? successAction, Action<string>? errorAction) =>
        (OnPaySuccessEvent, OnPayFailEvent) = (successAction, errorAction);

    public void AddCloseBtnCallback(Action? action) => OnCloseBtnClickEvent = action;

    /// <summary>
    /// A current chapter step wins even when its reportId is null: the result is then empty, not
    /// the product id.
    /// </summary>
    public string GetReportId() =>
        (ChapterManager.Inatance.GetCurrentInteraction() is { } step ? step.reportId : cvEntity?.product_id) ?? "";

    public void DestroySelf() => Node.Destroy();

    protected override void OnCreate()
    {
        auditionButton.Clicked.Add(Audition);
        closeButton.Clicked.Add(ClickCloseListener);
    }

    void Show(string content, bool forSale)
    {
        contextText.Value = content;
        payButtonScript.Node.SetActive(forSale);
        auditionButton.Node.SetActive(!forSale);
    }

    void Audition()
    {
        DestroySelf();
        auditionEvent?.Invoke();
    }

    void ClickCloseListener()
    {
        OnCloseBtnClickEvent?.Invoke();
        DestroySelf();
        Report(pclick: Closed);
        Tip.Show("通话结束");
    }

    void ClickCallBackEvent() => Report(pclick: PayClicked);

    void PaySuccessEvent()
    {
        OnPaySuccessEvent?.Invoke();
        DestroySelf();
        Report(pshow: PaySucceeded);
    }

    /// <summary>
    /// Unlike success, a failure does not destroy the dialog here, so the player can press again.
    /// </summary>
    void PayFailEvent(string text)
    {
        OnPayFailEvent?.Invoke(text);
        Report(pshow: PayFailed);
    }

    void Report(string pclick = "", string pshow = "")
    {
        if (cvEntity is not { } call)
            return;

        // Clicks fill pclick and outcomes fill pshow. A pay click on an unpaid call with isComeIn
        // set sends source "2", type "1" and pclick "8".
        TalvernController.Instance.ReportVoiceall(load: "", source: call.is_pay ? "3" : "2", type: call.isComeIn ? "1" : "2",
            pclick, pshow, call.product_id, npc_id: "", staytime: "", GetReportId());
    }
}
