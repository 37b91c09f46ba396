using static Solvane.Game.Analytics.TalvernCommonKey;
using static Solvane.Game.Analytics.TalvernConstants;
using static Solvane.Game.Shell.Splash.SplashReportConstant;

namespace Solvane.Game.Analytics;

// Table names, column names and column order are what the analytics service receives, odd spellings included.
public sealed partial class TalvernController
{
    (string, object?) Uptime => (KEY_UPTIME, GetCurrentTime());

    (string, object?) Network => (KEY_NETWORK, GetNetworkState());

    (string, object?) Imei => (KEY_IMEI, GetImeI());

    /// <summary>Sends any table with column names and values in turn.</summary>
    public void ReportBase(string tableName, object?[]? args) => Talvern.Report(tableName, args);

    public void ReportActive() => Send(ACTIVE, Uptime, Network, ("active", "1"));

    public void ReportServiceActive() => Send(SERVICE, Uptime, Network);

    public void ReportCorvalleNewActive() =>
        Send(NEW_GAMES_GAMESHOW, Uptime, Network, ("survival_time", 1), ("type1", "1"), ("firstplay", "1"), Imei);

    public void ReportCorvalleNewServiceActive() => Send(NEW_GAMES_ACTIVE, Uptime, Network, Imei);

    public void ReportLogin(string? entryType) => Send(LOGIN, ("entry_type", entryType));

    public void ReportUserBehavior(string? mainChapterId, string? colorChapterId, string? diamond) =>
        Send(USER_BEHAVIOR, Uptime, ("main_chapterid", mainChapterId), ("color_chapterid", colorChapterId),
            ("diamond", diamond));

    public void ReportHomeBtn(string? pclick, string? pshow) => Send(HOME, Uptime, (KEY_PCLICK, pclick), (KEY_PSHOW, pshow));

    public void ReportSettings(
        string? pclick, string? pshow, string? music, string? yinxiao, string? aboutclick, string? banner) =>
        Send(SETTINGS, Uptime, (KEY_PCLICK, pclick), (KEY_PSHOW, pshow), ("music", music), ("yinxiao", yinxiao),
            ("aboutclick", aboutclick), ("banner", banner));

    public void ReportUpgradeDialog(string? action, string? showtype) =>
        Send(UPGRADE, Uptime, ("action", action), ("showtype", showtype));

    public void ReportSplash(string? openId, byte click, byte kptype) =>
        Send(SPLASH, (SPLASH_SHOW_ENABLE, (int)SHOW), (SPLASH_ID, openId), (SPLASH_CLICK, click), (SPLASH_TYPE, kptype));

    public void ReportNoti(string? notiId, string? act) => Send(NOTI_ID, Uptime, ("noti_id", notiId), (KEY_ACT, act));

    public void reportPush(string? pclick, string? status, string? source) =>
        Send(PUSH, Uptime, (KEY_PCLICK, pclick), ("status", status), ("source", source));

    public void ReportReadall(string? act, string? senceid, string? staytime, string? passType) =>
        Send(READALL, Uptime, (KEY_ACT, act), (KEY_SENCEID, senceid), (KEY_STAYTIME, staytime), ("pass_type", passType));

    public void ReportChapter(
        string? zhixianshowType, string? zhixianclickType, string? zhuxianshowType, string? zhuxianclickType) =>
        Send(CHAPTER, Uptime, ("zhixianshow", zhixianshowType), ("zhixianclick", zhixianclickType),
            ("zhuxianshow", zhuxianshowType), ("zhuxianclick", zhuxianclickType));

    public void ReportChapterBanner(string? act, string? chapterid, string? cartoonid, string? positionid) =>
        Send(CHAPTER_BANNER, (KEY_ACT, act), ("chapterid", chapterid), ("cartoonid", cartoonid), ("positionid", positionid));

    public void ReportJinju(string? pshow, string? shareclick, string? closeclick) =>
        Send(JINJU, Uptime, (KEY_PSHOW, pshow), ("shareclick", shareclick), ("closeclick", closeclick));

    public void ReportInteraction(string? egg_id, string? act, string? egg_status, string? game_id, int egg_type, int egg_star) =>
        Send(EGG, Uptime, (Interaction_Report.KEY_EGG_ID, egg_id), (KEY_ACT, act),
            (Interaction_Report.KEY_EGG_STATUS, egg_status), (Interaction_Report.KEY_GAME_ID, game_id),
            (Interaction_Report.KEY_EGG_TYPE, egg_type), (Interaction_Report.KEY_EGG_STAR, egg_star));

    public void ReportUnlockChapter(
        string? chapterid, string? npcid, int idealnum, int realnum, string? othertype, int idealnum2, int realnum2) =>
        Send(CHAPTER_UNLOCK, Uptime, ("chapterid", chapterid), ("npcid", npcid), ("idealnum", idealnum),
            ("realnum", realnum), ("othertype", othertype), ("idealnum2", idealnum2), ("realnum2", realnum2));

    public void ReportLoveNum(
        string? npcid, string? placeid, string? fraction, string? source1, string? source2, string? stage, string? npcsum) =>
        Send(LOVE_NUM, (love_num.KEY_NPCID, npcid), (love_num.KEY_PLACEID, placeid), (love_num.KEY_FRACTION, fraction),
            (love_num.KEY_SOURCE1, source1), (love_num.KEY_SOURCE2, source2), (love_num.KEY_STAGE, stage),
            (love_num.KEY_NPCSUM, npcsum));

    public void ReportLoveNumStatus(string? chapterid, int isfull, int idealnum, int realnum, int giftstatue, int giftclick) =>
        Send(LOVE_NUM_STATUS, Uptime, (love_numStatus.KEY_CHAPTERID, chapterid), (love_numStatus.KEY_ISFULL, isfull),
            (love_numStatus.KEY_IDEALNUM, idealnum), (love_numStatus.KEY_REALNUM, realnum),
            (love_numStatus.KEY_GIFTSTATUE, giftstatue), (love_numStatus.KEY_GIFTCLICK, giftclick));

    public void ReportLoveNumClick(int chapterid, string? npcid, int idealnum, int realnum) =>
        Send(LOVE_NUM_CLICK, Uptime, (love_numClick.KEY_CHAPTERID, chapterid), (love_numClick.KEY_NPCID, npcid),
            (love_numClick.KEY_IDEALNUM, idealnum), (love_numClick.KEY_REALNUM, realnum));

    public void ReportHeartWebView(byte action) => Send(HEARTBEAT, (heartbeat.KEY_HEARTBEAT, action));

    public void ReortHeartbeatChapter(byte chapterId, byte action, string? data) =>
        Send(HEARTBEAT_CHAPTER, (heartbeat_chapter.KEY_CHAPTER, chapterId), (heartbeat_chapter.KEY_CHAPTER_ACTION, action),
            (heartbeat_chapter.KEY_NPC_HEARTBEAT, data));

    public void ReportBusinessStarTip(string? game_id, int source, int pop_type, int score_source, int action) =>
        Send(STAR_TIP, (Business_StarTip.KEY_GAME_ID, game_id), (Business_StarTip.KEY_SOURCE, source),
            (Business_StarTip.KEY_POP_TYPE, pop_type), (Business_StarTip.KEY_SCORE_SOURCE, score_source),
            (Business_StarTip.KEY_ACTION, action));

    public void ReportChatall(string? loadall, string? pclick, string? act, string? chatid, string? staytime) =>
        Send(CHATALL, Uptime, ("loadall", loadall), (KEY_PCLICK, pclick), (KEY_ACT, act), ("chatid", chatid),
            (KEY_STAYTIME, staytime));

    public void ReportVoiceall(
        string? load, string? source, string? type, string? pclick, string? pshow, string? voice_id, string? npc_id,
        string? staytime, string? sceneId) =>
        Send(VOICE_ALL, Uptime, ("loading", load), ("source", source), ("type_", type), (KEY_PCLICK, pclick),
            (KEY_PSHOW, pshow), ("voice_id", voice_id), ("npc_id", npc_id), (KEY_STAYTIME, staytime), (KEY_SENCEID, sceneId));

    public void ReportMoment(int operation, int func, string? time, int state) =>
        Send(FRIEND_CIRCLE, (friend_circle.KEY_OPERATION, operation), (friend_circle.KEY_FUNC, func),
            (friend_circle.KEY_SURVIVAL_TIME, time), (friend_circle.KEY_STATE, state));

    public void ReportDressUp(
        string? source, string? pclick, string? pshow, string? tabclick, string? bujianclick, string? bujianclickid,
        string? saveclick) =>
        Send(DRESSUP, Uptime, ("source", source), (KEY_PCLICK, pclick), (KEY_PSHOW, pshow), ("tabclick", tabclick),
            ("bujianclick", bujianclick), ("bujianclickid", bujianclickid), ("saveclick", saveclick));

    public void ReportDressing(byte showing, byte click, byte dressUp, string? productId) =>
        Send(DRESSING, (dressing.KEY_SHOWING, showing), (dressing.KEY_CLICK, click), (dressing.KEY_PUT_ON, dressUp),
            (dressing.KEY_PURCHASE_ID, productId));

    public void ReportPhoto(string? pclick, string? pshow) => Send(PHOTO, Uptime, (KEY_PCLICK, pclick), (KEY_PSHOW, pshow));

    public void ReportPhotoShare(string? pshow, string? shareclick, string? pic_name) =>
        Send(PHOTO_SHARE, Uptime, (KEY_PSHOW, pshow), ("shareclick", shareclick), ("pic_name", pic_name));

    public void ReportColoringShow(string? pclick, string? pshow, string? backclick, string? level) =>
        Send(COLORING_SHOW, Uptime, (KEY_PCLICK, pclick), (KEY_PSHOW, pshow), ("backclick", backclick), ("level", level));

    public void ReportColoringLevel(string? act, string? senceid, string? staytime) =>
        Send(COLORING_LEVEL, Uptime, (KEY_ACT, act), (KEY_SENCEID, senceid), (KEY_STAYTIME, staytime));

    public void ReportColoringShare(string? pshow, string? shareclick, string? level) =>
        Send(COLORING_SHARE, Uptime, (KEY_PSHOW, pshow), ("shareclick", shareclick), ("level", level));

    public void ReportColorRightBtn(byte scence, string? pictureId) =>
        Send(BRANCH_COLORING_ACTION, (branch_coloring_action.KEY_SCENCE, scence),
            (branch_coloring_action.KEY_PICTURE_ID, pictureId));

    public void ReportColorLeftBtn(byte cue, string? pictureId) =>
        Send(BRANCH_CUE_ACTION, (branch_cue_action.KEY_CUE, cue), (branch_cue_action.KEY_PICTURE_ID, pictureId));

    public void ReportRecharge(string? process, string? amount, string? error, string? scenece, int count) =>
        Send(DEPOSIT_PRIMARY, ("deposit_process", process), ("deposit_amount", amount), ("deposit_error", error),
            ("deposit_scence", scenece), ("diamond_amount", count));

    public void ReportDressShop(
        byte scenece, string? productId, int price, byte moneyType, byte period, byte amount, byte process, string? error,
        string? discountCardId) =>
        Send(DEPOSIT_SECONDARY, (KEY_PURCHASE_SCENE, scenece), ("purchase_id", productId), ("value", price),
            ("money_type", moneyType), ("validity_period", period), ("amount", amount), ("purchase_process", process),
            (KEY_ERROR, error), ("discount_card", discountCardId));

    public void ReportDepositThird(
        byte purchase_scene, string? purchase_id, byte amount, byte purchase_process, string? error, string? popular_pop,
        string? heartbeat, byte npc) =>
        Send(DEPOSIT_THIRD, (KEY_PURCHASE_SCENE, purchase_scene), (deposit_third.KEY_PURCHASE_ID, purchase_id),
            (deposit_third.KEY_AMOUNT, amount), (deposit_third.KEY_PURCHASE_PROCESS, purchase_process), (KEY_ERROR, error),
            (deposit_third.KEY_POPULAR_POP, popular_pop), (deposit_third.KEY_HEARTBEAT, heartbeat),
            (deposit_third.KEY_NPC, npc));

    public void ReportTurntable(byte turntable_lottery, string? reward, string? error, string? price) =>
        Send(TURNTABLE_LOTTERY, ("turntable_lottery", turntable_lottery), ("reward", reward), (KEY_ERROR, error),
            ("price", price));

    public void ReportSceneLoad(byte scene, byte action, string? error, string? time) =>
        Send(LOAD_SCENE, (load_scene.KEY_SCENCE, scene), (load_scene.KEY_ACTION, action), (KEY_ERROR, error),
            (load_scene.KEY_LOAD_TIME, time));

    public void ReportRewardVideoAd(byte action, byte scene, string? posid, string? error) =>
        Send(REWARD_VIDEO, (vxnewscn_encouge_video.KEY_ACTION, action), (vxnewscn_encouge_video.KEY_SCENE, scene),
            (KEY_ERROR, error), (vxnewscn_encouge_video.KEY_POSID, posid));

    public void ReportMarbleGame(int func, int act, int source, int amount, int gold_value, int error) =>
        Send(GAME_ACT, (game_act.KEY_FUNC, func), (KEY_ACT, act), (game_act.KEY_SOURCE, source), (game_act.KEY_AMOUNT, amount),
            (game_act.KEY_GOLD_VALUE, gold_value), (KEY_ERROR, error));

    public void ReportTask(int source, string? product_id, int gold_value, int action_process, int error) =>
        Send(GOLD_OBTAIN, (gold_obtain.KEY_SOURCE, source), (gold_obtain.KEY_PRODUCT_ID, product_id),
            (gold_obtain.KEY_GOLD_VALUE, gold_value), (gold_obtain.KEY_ACTION_PROCESS, action_process), (KEY_ERROR, error));

    public void ReportSignIn(string? action, string? success, string? day_count, string? source) =>
        Send(DAILY_SIGN, Uptime, ("action", action), ("success", success), ("day_count", day_count), ("source", source));

    public void ReportInteractionEggStatus(string? chapterid, string? chapte_egg_count)
    {
        try
        {
            Send(EGG_STATUS, Uptime, ("chapterid", chapterid), ("chapte_egg_count", chapte_egg_count), ("eggcount", ""),
                ("chapte_unlock", ""));
        }
        catch (Exception e)
        {
            Log.Warning($"{e.Message}\n{e.StackTrace}");
        }
    }

    public void ReportTimedGift(PropsBean? propsBean, byte action)
    {
        if (propsBean is null)
            return;

        var contents = propsBean.productExtra?.sublist?.Select(item => item.productId) ?? [];
        Send(LIMITED_TIME_PACKAGE, (limited_time_package.KEY_PACKAGE_ACTION, action),
            (limited_time_package.KEY_PRICE, propsBean.pay?.RatedPrice() ?? 0),
            (limited_time_package.KEY_PACKAGE_ID, propsBean.productId),
            (limited_time_package.KEY_PRODUCT_ID, string.Join(',', contents)));
    }

    void Send(string table, params ReadOnlySpan<(string Name, object? Value)> columns)
    {
        var args = new object?[columns.Length * 2];
        for (var i = 0; i < columns.Length; i++)
            (args[2 * i], args[2 * i + 1]) = columns[i];

        ReportBase(table, args);
    }
}
