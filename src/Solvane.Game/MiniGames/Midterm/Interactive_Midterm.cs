/*
 * Runs the exam's dialogs as a small state machine on tipType. InitTipData stores the texts and
 * type, ShowGeneralTips puts them on screen, and ResetGamePlay carries out what was bought for the
 * current type: showing the answer, letting the player answer again, or restarting the clock with
 * extra seconds. Closing a dialog instead moves to the next question, or restarts the exam after a
 * time-out. All effects on the exam go out as Bus events, and MidtermSuccess ends the adapter's
 * life.
 */
namespace Solvane.Game.MiniGames.Midterm;

/// <summary>
/// The exam's adapter: its count-down, the wrong-answer dialog that sells a look at the answer and then a second try, and the
/// time-out dialog that sells more time. It has no star popup, and goes once the exam is passed.
/// </summary>
public sealed class Interactive_Midterm : BaseInteractive
{
    public const int TIP_TYPE_FROM_ANSWER = 1;
    public const int TIP_TYPE_FROM_REANSWER = 2;
    public const int TIP_TYPE_FROM_COUNTDOWN = 3;
    public const int CHANGE_ANSWER_SUCCESS = 4;
    public const int AUTO_WRAP_LENGTH = 13;

    public string tipTitle = "";
    public string tipContent = "";
    public string btnContent = "";
    public Node? dialogTransform;
    public int tipType;
    public string correctAnswer = "";
    public bool isPaySuccess;
    public bool isCountDownFinish;
    public bool isFirstEnter = true;
    public bool isAddTime;

    BusListening? passed;

    public override string npcTitle => "好可惜，答错了~";

    public override string npcContent => "想看看正确答案吗？";

    /// <summary>Every character whose index is a positive multiple of the length ends a line, so the first line is one longer.</summary>
    public static string AutoWrapString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (text.Length <= AUTO_WRAP_LENGTH)
            return text;
        // The capacity counts one break per full 13 characters. For 30 characters it is 30 + 2 =
        // 32: breaks follow indexes 13 and 26, giving lines of 14, 13 and 3.
        var wrapped = new System.Text.StringBuilder(text.Length + text.Length / AUTO_WRAP_LENGTH);
        for (var i = 0; i < text.Length; i++)
        {
            wrapped.Append(text[i]);
            // The last test avoids a trailing break: a text of 14 characters stays on one line,
            // since index 13 is its last.
            if (i > 0 && i % AUTO_WRAP_LENGTH == 0 && i < text.Length - 1)
                wrapped.Append('\n');
        }

        return wrapped.ToString();
    }

    public void InitTipData(string title, string desc, string btnDesc, int type, string answer)
    {
        // One empty text rejects the whole call and the earlier dialog data stays in place. The
        // answer is not checked.
        if (string.IsNullOrEmpty(title) || string.IsNullOrEmpty(desc) || string.IsNullOrEmpty(btnDesc))
            return;
        (tipTitle, tipContent, btnContent, tipType, correctAnswer) = (title, desc, btnDesc, type, answer);
    }

    public override void ShowTimeAndGeneralTips(Node? parent)
    {
        // Only the first call goes through the base; later ones just restart the clock with the
        // default time.
        if (isFirstEnter)
            base.ShowTimeAndGeneralTips(parent);
        else
            Bus.StartTimeCount.RaiseFrom(this, defulatTime);
        isCountDownFinish = false;
        // Kept in a field so that repeated calls subscribe only once.
        passed ??= Bus.MidtermSuccess.Listen(this, MidtermSuccess);
        isFirstEnter = false;
    }

    public override void ShowGeneralTips(Node? parent)
    {
        if (parent is null)
            return;
        isAddTime = false;
        SetButtonText("", btnContent, btnContent, isAddTime: false);
        SetTitleContent(tipTitle, tipContent);
        dialogTransform = parent;
        ClearResk();
        SetRootCanvas(parent);
        // Passing the adapter rather than a Node skips the time-out branch, so the texts set above
        // survive.
        GetSecondaryLineProps(this);
    }

    public override void GetSecondaryLineProps(object? obj)
    {
        // A Node as argument marks a time-out: its texts and type replace whatever InitTipData
        // stored.
        if (obj is Node)
        {
            tipType = TIP_TYPE_FROM_COUNTDOWN;
            isCountDownFinish = true;
            tipTitle = "时间到啦~";
            tipContent = "成绩不过关，要被叫学渣啦~加点答\n题时间吧，记得这次速度要快一点哦\n（关闭弹窗重新考试）";
            SetTitleContent(tipTitle, tipContent);
            btnContent = ExtraTime.Caption;
            SetButtonText("", ExtraTime.Caption, ExtraTime.Caption, isAddTime: true);
            isAddTime = true;
        }

        base.GetSecondaryLineProps(obj);
    }

    protected override void GetPropsDataFinish()
    {
        // Once a price is known it is put before the caption, so a price of 5 with "改答案" gives
        // "5改答案". Without one the captions stay as they are.
        if (PropPrice is { } price)
            SetButtonText("", btnContent, $"{price}{btnContent}", isAddTime);
    }

    protected override void CloseButtonClickEvent(Node? go)
    {
        if (tipType is TIP_TYPE_FROM_ANSWER or TIP_TYPE_FROM_REANSWER)
        {
            CloseForm(UIDefines.General_Tips);
            // The clock has to run again before the next question comes up.
            Bus.TimeCountPause.RaiseFrom(this, false);
            Bus.MidtermNextQuestion.RaiseFrom(this, null);
        }
        else if (tipType == TIP_TYPE_FROM_COUNTDOWN)
        {
            CloseForm(UIDefines.General_Tips);
            Bus.MidtermRestart.RaiseFrom(this, null);
        }
    }

    public override void ResetGamePlay()
    {
        isPaySuccess = true;
        switch (tipType)
        {
            case TIP_TYPE_FROM_ANSWER:
                // The type moves on before the dialog is shown again, so the next purchase lands
                // in the second-try case and not here.
                tipType = TIP_TYPE_FROM_REANSWER;
                tipTitle = "答案如下：";
                tipContent = AutoWrapString(correctAnswer);
                btnContent = "改答案";
                ShowGeneralTips(dialogTransform);
                break;
            case TIP_TYPE_FROM_REANSWER:
                tipType = CHANGE_ANSWER_SUCCESS;
                Bus.TimeCountPause.RaiseFrom(this, false);
                break;
            case TIP_TYPE_FROM_COUNTDOWN:
                Bus.StartTimeCount.RaiseFrom(this, cloneAddTime);
                break;
        }
    }

    protected override void PayFailed()
    {
        isPaySuccess = false;
        // Without the extra time nothing is left to play, so the exam restarts. After a wrong
        // answer the dialog simply stays.
        if (isCountDownFinish)
            Bus.MidtermRestart.RaiseFrom(this, null);
    }

    public override void NotNetResetResk() => Bus.TimeCountPause.RaiseFrom(this, false);

    public void MidtermSuccess()
    {
        CloseForm(UIDefines.TimeCountToDo);
        CloseForm(UIDefines.General_Tips);
        passed?.Stop();
        passed = null;
        DestroySelf();
    }
}
