using Solvane.Game.DressUp.Rooms.Placing;
using Solvane.Game.Story.Engine.Special;

namespace Solvane.Game.Story.Engine.Comics;

/// <summary>The earlier choices that later pictures show, each with the answers that it may have.</summary>
public static class StoryChoices
{
    /// <summary>The room that she took in chapter 1, which the room screen builds too.</summary>
    public const string Room = "room";

    /// <summary>The parcel that she unwrapped first in chapter 2, by its giver.</summary>
    public const string Gift = "gift";

    /// <summary>How she graded 舒野 in 棠棠's boyfriend test of chapter 21: he passes with two kisses of the three.</summary>
    public const string Quiz = MiniGames.SurvivalTest.SurvivalManager.Verdict;

    /// <summary>Whom she speaks to at the end of the year: the one that the final pick keeps for the last chapter.</summary>
    public const string Ending = "ending";

    public const string Passed = MiniGames.SurvivalTest.SurvivalManager.Pass;
    public const string Failed = MiniGames.SurvivalTest.SurvivalManager.Fail;

    public static readonly IReadOnlyDictionary<string, string[]> Answers = new Dictionary<string, string[]>
    {
        [Room] = ["F1_01", "F1_02", "F2_01", "F2_02", "F2_03", "F2_04"],
        [Gift] = ["guchuan", "sutangtang", "wenyu", "cenweiyang", "shuye"],
        [Quiz] = [Passed, Failed],
        [Ending] = [ConstantPool.SHU_YE, ConstantPool.CEN_WEI_YANG],
    };

    /// <summary>What the player answered; null while a choice has not been made.</summary>
    public static string? Answer(string choice) => choice switch
    {
        // A room that was never chosen is the first one, as the room screen has it.
        Room => PrefsHelper.GetSelectedRoomNum() is var room && room == "00"
            ? RoomPlacingConfig.DefaultRoomID
            : PrefsHelper.GetSelectedFloor() + "_" + room,
        Ending => PrefsHelper.GetChapterChatSelect(MotivationalScript.ENTER_LAST_CHAPTER + 1).Split('#') is [_, { Length: > 0 } role] ? role : null,
        _ => Prefs.GetString(Key(choice)) is { Length: > 0 } answer ? answer : null,
    };

    /// <summary>Keeps an answer of a choice that has no store of its own; a replay's answer replaces it.</summary>
    public static void Keep(string choice, string answer) => Prefs.SetString(Key(choice), answer);

    static string Key(string choice) => Invariant.Format(PrefsConstants.StoryChoice, choice);
}
