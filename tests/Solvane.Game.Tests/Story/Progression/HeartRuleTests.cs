/*
 * Pins down how heart ids are built from chat keys, messages and conversation titles, and checks
 * the packaged tables against each other. The theories call the converters with fixed input, while
 * the table test loads the real data and needs ids to be unique, references to resolve and keys to
 * have a form that the server can take.
 */
namespace Solvane.Game.Tests.Story.Progression;

public class HeartRuleTests
{
    /// <summary>
    /// Leading zeros go, the second number is raised by 100 and the number after # is kept: 05, 02
    /// and 7 give 5_102_7. The last key has no chapter number, so the current chapter, 9, is used
    /// and the middle part becomes 101.
    /// </summary>
    [Theory]
    [InlineData("shuye_05_02#7", "5_102_7")]
    [InlineData("W_12_11_00#23", "12_111_23")]
    [InlineData("hz_x_012#3", "9_101_3")]
    public void A_chat_line_has_a_heart_id(string key, string expected) =>
        Assert.Equal(expected, HeartBeatRecordUtility.ConvertWechatKeyToHeartBeatId(key, out _, currentChapterId: 9));

    /// <summary>
    /// The parts are 1000 plus the role, 200 plus the chat number, and the message times 1000 plus
    /// the index: 3 and 2 give 3002. An unknown role counts as 0, but a missing chat number, a
    /// message that is no number or a negative index gives null.
    /// </summary>
    [Theory]
    [InlineData("shuye_05", "3", 2, "1002_205_3002")]
    [InlineData("nobody_05", "3", 0, "1000_205_3000")]
    [InlineData("shuye", "3", 0, null)]
    [InlineData("shuye_05", "x", 0, null)]
    [InlineData("shuye_05", "3", -1, null)]
    public void A_message_has_a_heart_id(string chat, string message, int index, string? expected) =>
        Assert.Equal(expected, HeartBeatUtility.ConvertHeartBeatIdString(chat, message, index));

    /// <summary>
    /// The message number is padded to two digits, and a title without a second number gets 0 in
    /// its place.
    /// </summary>
    [Theory]
    [InlineData("C_05_02_00", "05_02_07")]
    [InlineData("C_05", "05_0_07")]
    public void A_conversation_choice_has_a_heart_id(string title, string expected) =>
        Assert.Equal(expected, HeartBeatConversationHelper.GetHeartId(new() { MessageId = 7 }, title));

    [GameFact]
    public void The_tables_name_only_what_exists_and_what_the_server_can_take()
    {
        var grants = Table<HeartBeatConfig>(Constant.JSON_HEART_BEAT_DATA).heartBeatConfigList!;
        var ids = grants.Select(grant => grant.heartBeatId).ToList();
        Assert.Distinct(ids);
        Assert.All(grants, grant =>
        {
            // For chapter 3 this takes 03_03 and 3_105_1, but neither a bare 3 nor a key with four
            // parts.
            Assert.Matches($@"^0*{grant.chapterId}(_\d+){{1,2}}$", DecisionOf(grant));
            Assert.All(grant.heartBeatValueList, value => Assert.Equal(
                value.replyRoleId, HeartBeatUtility.ConvertNumberToChars(HeartBeatUtility.ConvertChineseNameToId(value.replyRoleName))));
        });

        // "03_03" and "3_3_0" would be two decisions here and one on the server.
        Assert.Distinct(grants.Select(DecisionOf).Distinct()
            .Select(key => string.Join('_', $"{key}_0".Split('_')[..3].Select(HeartBeatUtility.ConvertLeftZeroNumberToInt))));
        Assert.All(
            Table<HeartBeatInteractionList>(Constant.JSON_HEART_BEAT_INTERACTION_DATA).heartBeatInteractionList!,
            row => Assert.Contains(row.heartBeatId, ids));

        var eggs = Table<EggQuestConfig>(Constant.JSON_EGG_QUEST_DATA).eggQuestList!;
        Assert.Distinct(eggs.Select(egg => egg.egg_id));
        Assert.All(eggs, egg => Assert.Matches($@"^{egg.chapter_id}_\d+$", egg.egg_id));
        Assert.All(eggs.SelectMany(egg => egg.heartbeat_id.Split(',', StringSplitOptions.RemoveEmptyEntries)), id => Assert.Contains(id, ids));

        // The server key wins where there is one, so several grants can belong to one decision;
        // the others stand for themselves.
        static string DecisionOf(HeartBeatData grant) => grant.serverHeartBeatKey is "" ? grant.heartBeatId : grant.serverHeartBeatKey;
    }

    static T Table<T>(string path) => Json.Parse<T>(Packaged.Require<TextAsset>(path).Text);
}
