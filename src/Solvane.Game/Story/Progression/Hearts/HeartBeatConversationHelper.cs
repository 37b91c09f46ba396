/*
 * Takes the first message of a conversation and grants its heart, under an id joined from the
 * chapter and step in the title and the message's number.
 */
namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>Grants the heart of a choice in a scene conversation.</summary>
public static class HeartBeatConversationHelper
{
    public static void ShowHeartBeat(List<ConversationMessageEntity>? chats, string? jsonText)
    {
        // Only the first message is looked at; an empty or null list, or a heart count of 0,
        // grants nothing.
        if (chats is [{ HeartBeatNum: not 0 } chosen, ..])
            HeartBeatInteractionManager.Instance.ShowHeartBeatOnCanvas(GetHeartId(chosen, GetTitle(jsonText)));
    }

    public static string GetTitle(string? jsonText) =>
        HeartBeatUtility.FixChatTitle(Json.TryParse<ConversationMessageWrapper>(jsonText)?.ChatTitleName);

    /// <summary>
    /// The first part is dropped: "C_05" gives "05_0", and "C_05_02_00" gives "05_02". A title
    /// without an underscore gives null.
    /// </summary>
    public static string? GetHeartTitle(string? fullTitle) => fullTitle?.Split('_') switch
    {
        [_, var chapter] => $"{chapter}_0",
        [_, var chapter, var step, ..] => $"{chapter}_{step}",
        _ => null,
    };

    /// <summary>Message 7 of "C_05_02_00" is "05_02_07".</summary>
    public static string GetHeartId(ConversationMessageEntity data, string? title) =>
        $"{GetHeartTitle(title)}_{HeartBeatUtility.LeftZero_00(data.MessageId.ToText())}";
}
