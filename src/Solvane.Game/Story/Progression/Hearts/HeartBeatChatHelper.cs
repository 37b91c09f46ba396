/*
 * Grants the heart attached to a chat line or to an ended call package. ShowHeartBeatToast checks
 * the line, shows the popup and then splits: a phone chat goes through C2S_ChatBagAdd under an id
 * made from its title and message, while a chapter chat is saved, uploaded and recorded under the
 * chapter. ChatBagViewAdd joins the phone path without a popup. The class keeps no state, so
 * whatever it needs from the chat screen travels in ChatBagContext.
 */
using Solvane.Game.Story.Progression.Hearts.Popups;

namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>Grants the heart of a chat line: in a chapter as that chapter's, and in the phone as its package's.</summary>
public static class HeartBeatChatHelper
{
    const string Succeeded = "2";
    const string Failed = "3";

    /// <summary>
    /// The checks guard the grant as well as the popup: without a chat id, a reply role or a live
    /// toast node, no heart is given.
    /// </summary>
    public static void ShowHeartBeatToast(ChatBagContext context)
    {
        var line = context.currentInputBoxChatMessage;
        if (context._messageWrapper is not { ChatId.Length: > 0 } script || string.IsNullOrEmpty(line.ReplyRoleId))
            return;
        if (!context.HeartBeatToastRect.IsAlive())
            return;

        if (context.FromMyPhone())
        {
            ShowHeartBeatChatBag(context, script);
            return;
        }

        ShowHeartValuePopupUi(line.ReplyRoleName, context);
        // The screen's own chapter id is used if it reads as 0 or more. Otherwise the current
        // chapter steps in, and 0 if there is none.
        var chapter = Invariant.ToInt(context.GetChapterId(), -1) is >= 0 and var own ? own : ChapterManager.Inatance.GetCurrentChapter()?.id ?? 0;
        var role = HeartBeatUtility.ConvertChineseNameToId(line.ReplyRoleName);
        HeartBeatManager.saveHeartBean(HeartBeatUtility.ConvertChapterNumber(chapter.ToText()), role, line.HeartBeatNum);
        HeartBeatServerDataManager.C2S_UploadHeartValueChanged(role, line.HeartBeatNum.ToText(), script, line);
        HeartBeatRecordUtility.Instance.RecordHeartBeatValue_Wechat(script, line);
    }

    /// <summary>Grants the heart of a call package that has ended.</summary>
    public static void ChatBagViewAdd(ChatBagViewText viewText) =>
        C2S_ChatBagAdd(viewText.messageListItem.npc_id ?? "", GetChatBagViewHeartId(viewText), viewText.topicItem.heart_value ?? "");

    /// <summary>
    /// The title serves only when it is a role's pinyin; otherwise the chat's id stands in. Both
    /// the role and the heart id are derived from this result, so a change here alters the ids that
    /// are uploaded.
    /// </summary>
    public static string GetChatBagTitle(MessageWrapper chatBagData) =>
        HeartBeatUtility.IsRolePinyin(chatBagData.ChatTitleName) ? HeartBeatUtility.FixChatTitle(chatBagData.ChatTitleName) : chatBagData.ChatId;

    /// <summary>
    /// The role is the part of the title before the first underscore, or the whole title if it has
    /// none.
    /// </summary>
    public static string GetChatBagNpcId(MessageWrapper script) =>
        HeartBeatUtility.ConvertRolePinyinToNumber(GetChatBagTitle(script).Split('_')[0], 2);

    /// <summary>
    /// The message number is padded to two digits, so message 7 ends the id with "_07".
    /// </summary>
    public static string GetChatBagHeartId(MessageWrapper script, ChatMessageEntity line) =>
        $"{GetChatBagTitle(script)}_{HeartBeatUtility.LeftZero_00(line.MessageId.ToText())}";

    /// <summary>
    /// A call package has no message number, so its topic's url completes the id.
    /// </summary>
    public static string GetChatBagViewHeartId(ChatBagViewText viewText) => $"{viewText.messageListItem.npc_id}_{viewText.topicItem.url}";

    /// <summary>
    /// The popup needs the role's name, while the upload and the title bar take its number. The
    /// title bar, if there is one, adds the hearts at once without waiting for the server's answer.
    /// </summary>
    static void ShowHeartBeatChatBag(ChatBagContext context, MessageWrapper script)
    {
        var line = context.currentInputBoxChatMessage;
        var role = GetChatBagNpcId(script);
        ShowHeartValuePopupUi(HeartBeatUtility.ConvertNumberToRoleName(role), context);
        C2S_ChatBagAdd(role, GetChatBagHeartId(script, line), line.HeartBeatNum.ToText());
        context._titleBarNpcHeartBeat.OrNull()?.AddHearBeat(line.HeartBeatNum, role);
    }

    /// <summary>
    /// Hiding is scheduled as soon as the popup is shown, using the action and the delay that the
    /// chat screen supplied.
    /// </summary>
    static void ShowHeartValuePopupUi(string roleChinese, ChatBagContext context)
    {
        var text = HeartBeatUtility.ChangeText(roleChinese, context.currentInputBoxChatMessage.HeartBeatNum);
        HeartBeatUiManager.showHeartDialog(context.HeartBeatToastRect, text);
        DelayUtil.DelayToInvokeMethod(context.HideHeartBeatToast, context.HideHeartBeatToastTime);
    }

    /// <summary>
    /// The monitor is told before the request goes out, so that its first call precedes the change,
    /// and again only on success. A failure is reported and logged but not retried here, and the
    /// popup has already been shown by then.
    /// </summary>
    static void C2S_ChatBagAdd(string role, string heartId, string value)
    {
        ConditionMonitor.BeforeHeartChange(ConditionMonitor.MonitorInstance.MyPhone);
        BusinessShopHelper.Instance.ChatBagAdd(
            role,
            heartId,
            value,
            _ =>
            {
                HeartReportDataManager.Instance.ReportMyPhoneHeart(Succeeded, heartId, value);
                ConditionMonitor.AfterHeartChange(ConditionMonitor.MonitorInstance.MyPhone);
            },
            code =>
            {
                HeartReportDataManager.Instance.ReportMyPhoneHeart(Failed, heartId, value);
                Log.Warning($"The heart {heartId} was not uploaded: {code}");
            });
    }

    /// <summary>What the chat screen hands over with a chosen line.</summary>
    public sealed record ChatBagContext(
        MessageWrapper? _messageWrapper,
        ChatMessageEntity currentInputBoxChatMessage,
        Node? HeartBeatToastRect,
        Func<bool> FromMyPhone,
        TitleBarNpcHeartBeatScript? _titleBarNpcHeartBeat,
        Action HideHeartBeatToast,
        Func<string?> GetChapterId,
        float HideHeartBeatToastTime)
    {
        public static ChatBagContext New(
            MessageWrapper? messageWrapper,
            ChatMessageEntity line,
            Node? toastRect,
            Func<bool> fromMyPhone,
            TitleBarNpcHeartBeatScript? titleBar,
            Action hideToast,
            Func<string?> getChapterId,
            float hideAfter) => new(messageWrapper, line, toastRect, fromMyPhone, titleBar, hideToast, getChapterId, hideAfter);
    }

    /// <summary>A call package and its owner.</summary>
    public sealed record ChatBagViewText(MessageListItemBean messageListItem, TopicItemBean topicItem, int heartNum = 0)
    {
        /// <summary>
        /// Builds a record despite its name. Having three parameters, it is a separate overload and
        /// leaves the record's usual text conversion alone.
        /// </summary>
        public static ChatBagViewText ToString(MessageListItemBean messageListItem, TopicItemBean topicItem, int heartNum) =>
            new(messageListItem, topicItem, heartNum);
    }
}
