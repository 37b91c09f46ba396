using static Solvane.Game.Analytics.TalvernConstants;

namespace Solvane.Game.Analytics;

// Table names, column names and column order are what the analytics service receives, odd spellings included.
public sealed partial class TalvernController
{
    (string, object?) Uptime => ("uptime", GetCurrentTime());

    (string, object?) Network => ("network", GetNetworkState());

    (string, object?) Imei => ("imei", GetImeI());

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

    public void ReportHomeBtn(string? pclick, string? pshow) => Send(HOME, Uptime, ("pclick", pclick), ("pshow", pshow));

    public void ReportSettings(
        string? pclick, string? pshow, string? music, string? yinxiao, string? aboutclick, string? banner) =>
        Send(SETTINGS, Uptime, ("pclick", pclick), ("pshow", pshow), ("music", music), ("yinxiao", yinxiao),
            ("aboutclick", aboutclick), ("banner", banner));

    public void ReportUpgradeDialog(string? action, string? showtype) =>
        Send(UPGRADE, Uptime, ("action", action), ("showtype", showtype));

    public void ReportSplash(string? openId, byte click, byte kptype) =>
        Send(OPEN, ("isshow", 1), ("opening_id", openId), ("click", click), ("kptype", kptype));

    public void ReportNoti(string? notiId, string? act) => Send(NOTI_ID, Uptime, ("noti_id", notiId), ("act", act));

    public void reportPush(string? pclick, string? status, string? source) =>
        Send(PUSH, Uptime, ("pclick", pclick), ("status", status), ("source", source));

    public void ReportReadall(string? act, string? senceid, string? staytime, string? passType) =>
        Send(READALL, Uptime, ("act", act), ("senceid", senceid), ("staytime", staytime), ("pass_type", passType));

    public void ReportChapter(
        string? zhixianshowType, string? zhixianclickType, string? zhuxianshowType, string? zhuxianclickType) =>
        Send(CHAPTER, Uptime, ("zhixianshow", zhixianshowType), ("zhixianclick", zhixianclickType),
            ("zhuxianshow", zhuxianshowType), ("zhuxianclick", zhuxianclickType));

    public void ReportChapterBanner(string? act, string? chapterid, string? cartoonid, string? positionid) =>
        Send(CHAPTER_BANNER, ("act", act), ("chapterid", chapterid), ("cartoonid", cartoonid), ("positionid", positionid));

    public void ReportJinju(string? pshow, string? shareclick, string? closeclick) =>
        Send(JINJU, Uptime, ("pshow", pshow), ("shareclick", shareclick), ("closeclick", closeclick));

    public void ReportInteraction(string? egg_id, string? act, string? egg_status, string? game_id, int egg_type, int egg_star) =>
        Send(EGG, Uptime, ("egg_id", egg_id), ("act", act), ("egg_status", egg_status), ("game_id", game_id),
            ("egg_type", egg_type), ("egg_star", egg_star));

    public void ReportUnlockChapter(
        string? chapterid, string? npcid, int idealnum, int realnum, string? othertype, int idealnum2, int realnum2) =>
        Send(CHAPTER_UNLOCK, Uptime, ("chapterid", chapterid), ("npcid", npcid), ("idealnum", idealnum),
            ("realnum", realnum), ("othertype", othertype), ("idealnum2", idealnum2), ("realnum2", realnum2));

    public void ReportLoveNum(
        string? npcid, string? placeid, string? fraction, string? source1, string? source2, string? stage, string? npcsum) =>
        Send(LOVE_NUM, ("npcid", npcid), ("placeid", placeid), ("fraction", fraction), ("source1", source1),
            ("source2", source2), ("stage", stage), ("npcsum", npcsum));

    public void ReportLoveNumStatus(string? chapterid, int isfull, int idealnum, int realnum, int giftstatue, int giftclick) =>
        Send(LOVE_NUM_STATUS, Uptime, ("chapterid", chapterid), ("isfull", isfull), ("idealnum", idealnum),
            ("realnum", realnum), ("giftstatue", giftstatue), ("giftclick", giftclick));

    public void ReportLoveNumClick(int chapterid, string? npcid, int idealnum, int realnum) =>
        Send(LOVE_NUM_CLICK, Uptime, ("chapterid", chapterid), ("npcid", npcid), ("idealnum", idealnum),
            ("realnum", realnum));

    public void ReportHeartWebView(byte action) => Send(HEARTBEAT, ("heartbeat", action));

    public void ReortHeartbeatChapter(byte chapterId, byte action, string? data) =>
        Send(HEARTBEAT_CHAPTER, ("chapter", chapterId), ("chapter_action", action), ("npc_heartbeat", data));

    public void ReportBusinessStarTip(string? game_id, int source, int pop_type, int score_source, int action) =>
        Send(STAR_TIP, ("game_id", game_id), ("source", source), ("pop_type", pop_type), ("score_source", score_source),
            ("action", action));

    public void ReportChatall(string? loadall, string? pclick, string? act, string? chatid, string? staytime) =>
        Send(CHATALL, Uptime, ("loadall", loadall), ("pclick", pclick), ("act", act), ("chatid", chatid),
            ("staytime", staytime));

    public void ReportVoiceall(
        string? load, string? source, string? type, string? pclick, string? pshow, string? voice_id, string? npc_id,
        string? staytime, string? sceneId) =>
        Send(VOICE_ALL, Uptime, ("loading", load), ("source", source), ("type_", type), ("pclick", pclick),
            ("pshow", pshow), ("voice_id", voice_id), ("npc_id", npc_id), ("staytime", staytime), ("senceid", sceneId));

    public void ReportMoment(int operation, int func, string? time, int state) =>
        Send(FRIEND_CIRCLE, ("operation", operation), ("func", func), ("survival_time", time), ("state", state));

    public void ReportDressUp(
        string? source, string? pclick, string? pshow, string? tabclick, string? bujianclick, string? bujianclickid,
        string? saveclick) =>
        Send(DRESSUP, Uptime, ("source", source), ("pclick", pclick), ("pshow", pshow), ("tabclick", tabclick),
            ("bujianclick", bujianclick), ("bujianclickid", bujianclickid), ("saveclick", saveclick));

    public void ReportDressing(byte showing, byte click, byte dressUp, string? productId) =>
        Send(DRESSING, ("showing", showing), ("click", click), ("put_on", dressUp), ("purchase_id", productId));

    public void ReportPhoto(string? pclick, string? pshow) => Send(PHOTO, Uptime, ("pclick", pclick), ("pshow", pshow));

    public void ReportPhotoShare(string? pshow, string? shareclick, string? pic_name) =>
        Send(PHOTO_SHARE, Uptime, ("pshow", pshow), ("shareclick", shareclick), ("pic_name", pic_name));

    public void ReportColoringShow(string? pclick, string? pshow, string? backclick, string? level) =>
        Send(COLORING_SHOW, Uptime, ("pclick", pclick), ("pshow", pshow), ("backclick", backclick), ("level", level));

    public void ReportColoringLevel(string? act, string? senceid, string? staytime) =>
        Send(COLORING_LEVEL, Uptime, ("act", act), ("senceid", senceid), ("staytime", staytime));

    public void ReportColoringShare(string? pshow, string? shareclick, string? level) =>
        Send(COLORING_SHARE, Uptime, ("pshow", pshow), ("shareclick", shareclick), ("level", level));

    public void ReportColorRightBtn(byte scence, string? pictureId) =>
        Send(BRANCH_COLORING_ACTION, ("scence", scence), ("picture_id", pictureId));

    public void ReportColorLeftBtn(byte cue, string? pictureId) =>
        Send(BRANCH_CUE_ACTION, ("cue", cue), ("picture_id", pictureId));

    public void ReportRecharge(string? process, string? amount, string? error, string? scenece, int count) =>
        Send(DEPOSIT_PRIMARY, ("deposit_process", process), ("deposit_amount", amount), ("deposit_error", error),
            ("deposit_scence", scenece), ("diamond_amount", count));

    public void ReportDressShop(
        byte scenece, string? productId, int price, byte moneyType, byte period, byte amount, byte process, string? error,
        string? discountCardId) =>
        Send(DEPOSIT_SECONDARY, ("purchase_scene", scenece), ("purchase_id", productId), ("value", price),
            ("money_type", moneyType), ("validity_period", period), ("amount", amount), ("purchase_process", process),
            ("error", error), ("discount_card", discountCardId));

    public void ReportDepositThird(
        byte purchase_scene, string? purchase_id, byte amount, byte purchase_process, string? error, string? popular_pop,
        string? heartbeat, byte npc) =>
        Send(DEPOSIT_THIRD, ("purchase_scene", purchase_scene), ("purchase_id", purchase_id), ("amount", amount),
            ("purchase_process", purchase_process), ("error", error), ("popular_pop", popular_pop),
            ("heartbeat", heartbeat), ("npc", npc));

    public void ReportTurntable(byte turntable_lottery, string? reward, string? error, string? price) =>
        Send(TURNTABLE_LOTTERY, ("turntable_lottery", turntable_lottery), ("reward", reward), ("error", error),
            ("price", price));

    public void ReportSceneLoad(byte scene, byte action, string? error, string? time) =>
        Send(LOAD_SCENE, ("scence", scene), ("action", action), ("error", error), ("load_time", time));

    public void ReportRewardVideoAd(byte action, byte scene, string? posid, string? error) =>
        Send(REWARD_VIDEO, ("action", action), ("scene", scene), ("error", error), ("posid", posid));

    public void ReportMarbleGame(int func, int act, int source, int amount, int gold_value, int error) =>
        Send(GAME_ACT, ("func", func), ("act", act), ("source", source), ("amount", amount), ("gold_value", gold_value),
            ("error", error));

    public void ReportTask(int source, string? product_id, int gold_value, int action_process, int error) =>
        Send(GOLD_OBTAIN, ("source", source), ("product_id", product_id), ("gold_value", gold_value),
            ("action_process", action_process), ("error", error));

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
        Send(LIMITED_TIME_PACKAGE, ("package_action", action), ("price", propsBean.pay?.RatedPrice() ?? 0),
            ("package_id", propsBean.productId), ("product_id", string.Join(',', contents)));
    }

    void Send(string table, params ReadOnlySpan<(string Name, object? Value)> columns)
    {
        var args = new object?[columns.Length * 2];
        for (var i = 0; i < columns.Length; i++)
            (args[2 * i], args[2 * i + 1]) = columns[i];

        ReportBase(table, args);
    }
}
