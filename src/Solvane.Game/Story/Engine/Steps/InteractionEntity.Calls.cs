/*
 * Runs the voice call of a step and the ways back into it. StartCV opens the call screen and hooks
 * the step's handlers to it; from there the call ends in CVCallOver when the player hangs up, or
 * in CVChatOver when it is heard out. A missed call is offered by a button on the form, which
 * opens a dialog that leads through StartCVPayAction back to StartCV. When a free part ends,
 * HandleAudition offers the rest and SuccessAction resumes the same screen. The handlers share
 * cvEntity and the button kept in callBackButton.
 */
using Solvane.Game.Economy.Buying;
using Solvane.Game.Phone.Calls;
using Solvane.Game.Story.Engine.Special;

namespace Solvane.Game.Story.Engine.Steps;

// The voice call that is attached to a step: its screen, the button that calls back, and the offer of its paid part.
public partial class InteractionEntity
{
    Node? callBackButton;

    public void ShowCVButton(string npcName)
    {
        // The button is reused from call to call. An empty name makes the panel destroy its own
        // node, so the field can hold a dead one, and OrNull lets a new button take its place.
        callBackButton = callBackButton.OrNull() ?? AddToForm(PhoneCallBackPanel.TemplatePath);
        callBackButton?.SetActive(true);
        ReportCall(pshow: "8");
        if (callBackButton?.Get<PhoneCallBackPanel>() is not { } panel)
            return;

        panel.SetText(npcName);
        panel.AddCallback(() =>
        {
            VXDebug.Log("点击回拨按钮");
            ReportCall(pclick: "7");
            ShowPhoneCallDialog(npcName);
        });
    }

    /// <summary>Says that a call was missed, and offers to return it.</summary>
    public void ShowPhoneCallDialog(string npcName)
    {
        if (UIManager.Instance.OpenUI<PhoneCallDiamonScript>(UIDefines.CV_AuditionUI) is not { } dialog)
            return;

        dialog.SetOutContent($"哎呀，你错过了{npcName}的电话，他好像有一些重要的事情要告诉你呢~", "回拨", StartCVPayAction);
        ReportCall(pshow: "12");
    }

    public void StartCVPayAction()
    {
        ReportCall(pclick: "11");
        if (cvEntity is not null)
            StartCV(cvEntity, isCallBack: true);
    }

    public void StartCV(CVEntity cv, bool isCallBack)
    {
        if (!ui.IsAlive() || UIManager.Instance.OpenUI<CvViewController>(UIDefines.Chat_Voice) is not { } screen)
            return;

        // The next step may have opened the same form ahead, hidden.
        screen.Node.SetActive(true);
        ReportCall(pshow: "6");
        screen.SetCVEntity(cv);
        screen.SetAuditionEvent(HandleAudition);
        (screen.callOverEvent, screen.chatOverEvent, screen.isBack, screen.dataEntity) = (CVCallOver, CVChatOver, isCallBack, this);
        screen.EnterCvPage(
            cv.is_pay ? CvEnterType.ChapterCharge : CvEnterType.ChapterFree, isCallBack ? cv.callBackABName : cv.cvABName, cv.product_id, false);
        screen.EnterAnimation();
        // A paid call gets no Start heart here, as SuccessAction grants it after the purchase. A
        // heart for calling back is granted here, paid or not.
        if (cvEntity is { heartBeatMoment: CVHeartBeatType.START, is_pay: false } || (isCallBack && IsHeartMoment(CVHeartBeatType.BACK)))
            GrantCallHeart(screen.Node);
    }

    /// <summary>The player has hung up.</summary>
    public void CVCallOver()
    {
        // Hanging up does not count as hearing the call: isOver and readCV stay as they are, and
        // the button returns for another try.
        if (cvEntity is { isShow: true })
            ShowCVButton(cvEntity.npcName);
        EndCall();
        if (IsHeartMoment(CVHeartBeatType.STOP))
            ReportHearBeat();
    }

    /// <summary>The call has been heard to its end.</summary>
    public void CVChatOver()
    {
        EndCall();
        if (cvEntity is null)
            return;

        cvEntity.isOver = true;
        // Keeps each id once. Enter looks in this list and does not offer a call that is in it.
        if (currentChapter?.readCV is { } heard && !heard.Contains(cvEntity.id))
            heard.Add(cvEntity.id);
        callBackButton.OrNull()?.SetActive(false);
        if (IsHeartMoment(CVHeartBeatType.OVER))
            ReportHearBeat();
    }

    /// <summary>
    /// Its callers in this class have already closed the call screen, so the heart goes on the root
    /// canvas instead.
    /// </summary>
    public void ReportHearBeat() => GrantCallHeart(UIManager.Instance.GetRootCanvas());

    /// <summary>The free part has ended: offers the rest for sale.</summary>
    public void HandleAudition(CVEntity? cv)
    {
        if (UIManager.Instance.OpenUI<PhoneCallDiamonScript>(UIDefines.CV_AuditionUI) is { } dialog)
        {
            dialog.SetConetnt("试听部分结束，舒野好像有一些重要的事情要告诉你呢~是否解锁舒野语音全部内容？", "继续", CreateProductId(1), cv);
            dialog.AddCallback(SuccessAction, ErrorAction);
            // Declining the offer ends the call but leaves the button to return to it. With no
            // call given, the name is empty and the button removes itself at once.
            dialog.AddCloseBtnCallback(() =>
            {
                UIManager.Instance.CloseUI(UIDefines.Chat_Voice);
                ShowCVButton(cv?.npcName ?? "");
            });
        }

        ReportCall(pshow: "9");
    }

    /// <summary>The rest of the call has been bought.</summary>
    public void SuccessAction()
    {
        VXDebug.Log("支付成功，继续通话");
        UIManager.Instance.CloseUI(UIDefines.CV_AuditionUI);
        if (Stage.Find<CvViewController>() is not { } screen)
            return;

        screen.ContinueChatForFreeEnd();
        if (IsHeartMoment(CVHeartBeatType.START) || IsHeartMoment(CVHeartBeatType.ANSWER))
            GrantCallHeart(screen.Node);
    }

    public void ErrorAction(string message) => VXDebug.Log("支付失败，关闭弹出");

    public void StopCV()
    {
        // Exit calls this, so that a call does not go on over the next step.
        if (cvEntity is { isShow: true })
            UIManager.Instance.CloseUI(UIDefines.Chat_Voice);
    }

    /// <summary>
    /// The chapter is padded to three digits and the index is not: chapter "3" with index 1 gives
    /// "09" + "003" + "00" + "1" = "09003001".
    /// </summary>
    public string CreateProductId(int index) => $"09{Invariant.ToInt(chapterID).ToText("000")}00{index.ToText()}";

    /// <summary>
    /// Sends "3" for a paid call and "2" for any other, then "1" for one that rings and "2" for one
    /// that was missed. Without a call, both are "2".
    /// </summary>
    protected void ReportCall(string pclick = "", string pshow = "") =>
        TalvernController.Instance.ReportVoiceall(
            "", cvEntity is { is_pay: true } ? "3" : "2", cvEntity is { isComeIn: true } ? "1" : "2", pclick, pshow,
            cvEntity?.product_id, "", "", reportId);

    static void EndCall()
    {
        UIManager.Instance.CloseUI(UIDefines.Chat_Voice);
        Tip.Show("通话结束");
    }

    bool IsHeartMoment(string moment) => cvEntity?.heartBeatMoment == moment;

    void GrantCallHeart(Node owner) => HeartBeatInteractionManager.Instance.ShowHeartBeat(cvEntity?.heartBeat, owner, owner);
}
