/*
 * Turns the Roles list into lookup tables between numbers, keys and shown names, and uses them to
 * build the numeric parts of heart ids. The tables are filled once, when the class is first used,
 * and a missing or null key reads as "". ConvertHeartBeatId combines these lookups with the pieces
 * of a chat id, and ConvertHeartBeatIdString joins its result into text.
 */
namespace Solvane.Game.Story.Progression.Hearts.Tables;

/// <summary>Converts between the spellings of a character, and builds the parts of heart ids. An unknown character gives "".</summary>
public static class HeartBeatUtility
{
    /// <summary>The characters who have a heart, in the order of their numbers.</summary>
    public static IReadOnlyList<Role> Roles { get; } =
    [
        new(HeartBeatConst.SHUYE, "shu_ye", ["shuye"], ["舒野"]),
        new(HeartBeatConst.CEN_WEI_YANG, "cen_wei_yang", ["cenweiyang"], ["岑未央"]),
        new(HeartBeatConst.GU_CHUAN, "gu_chuan", ["guchuan"], ["顾川"]),
        new(HeartBeatConst.WEN_YU, "wen_yu", ["wenyu"], ["温屿"]),
        new(HeartBeatConst.SU_TANG_TANG, "tang_tang", ["tangtang", "sutangtang"], ["棠棠", "苏棠棠"]),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so Roles must stay above these
    /// tables. A spelling may occur once per table, because ToDictionary throws on a duplicate key.
    /// </summary>
    static readonly Dictionary<string, string> ROLE_PINYIN_TO_NUMBER = NumbersBy(role => [role.Key]);
    static readonly Dictionary<string, string> ROLE_PINYIN_2_TO_NUMBER = NumbersBy(role => role.PlainKeys);
    static readonly Dictionary<string, string> ROLE_CHINESE_NAME_TO_ID = NumbersBy(role => role.Names);
    static readonly Dictionary<string, string> ROLE_NUMBER_TO_CHARS = Roles.ToDictionary(role => role.Number, role => role.Key);
    /// <summary>
    /// Holds the first shown name and not pinyin: "006" gives "棠棠".
    /// </summary>
    static readonly Dictionary<string, string> ROLE_NUMBER_TO_PINYIN = Roles.ToDictionary(role => role.Number, role => role.Names[0]);

    /// <summary>Type 1 reads a key such as "shu_ye", and type 2 one such as "shuye".</summary>
    public static string ConvertRolePinyinToNumber(string? pinyin, int type) => type switch
    {
        1 => Find(ROLE_PINYIN_TO_NUMBER, pinyin),
        2 => Find(ROLE_PINYIN_2_TO_NUMBER, pinyin),
        _ => "",
    };

    public static string ConvertNumberToChars(string? number) => Find(ROLE_NUMBER_TO_CHARS, number);

    public static string ConvertNumberToRoleName(string? number) => Find(ROLE_NUMBER_TO_PINYIN, number);

    public static string ConvertChineseNameToId(string? name) => Find(ROLE_CHINESE_NAME_TO_ID, name);

    /// <summary>
    /// Tests the start of the name after its spaces are removed, with case respected: "shu ye_02"
    /// passes, while "shu_ye" does not.
    /// </summary>
    public static bool IsRolePinyin(string? name) =>
        ROLE_PINYIN_2_TO_NUMBER.Keys.Any(key => FixChatTitle(name).StartsWith(key, StringComparison.Ordinal));

    public static string FixChatTitle(string? name) => name?.Replace(" ", "", StringComparison.Ordinal) ?? "";

    public static bool IsContainChinese(string? input) => input.AsSpan().ContainsAnyInRange('\u4E00', '\u9FBB');

    /// <exception cref="FormatException">The text is no integer.</exception>
    public static string LeftZero_00(string num) => ToInt(num) > 9 ? num : "0" + num;

    /// <exception cref="FormatException">The text is no integer.</exception>
    public static string ConvertChapterNumber(string num) => ToInt(num) > 99 ? num : "0" + LeftZero_00(num);

    /// <summary>
    /// "002" is trimmed to "2" and gives 2.
    /// </summary>
    public static int ConvertLeftZeroNumberToInt(string? num) => Invariant.ToInt(num?.TrimStart('0'));

    /// <summary>
    /// Null for a negative index, a message id that is no integer, or a chat id without two filled
    /// pieces. For "shuye_02", "3" and 1 the role is 2 and the chat 2, which gives 1002, 202 and 1
    /// + 3000 = 3001. An unknown role counts as 0 and gives 1000. Numbers of different messages
    /// stay apart while the index is below 1000.
    /// </summary>
    public static int[]? ConvertHeartBeatId(string? chatId, string? messageId, int index)
    {
        if (index < 0 || !int.TryParse(messageId, Invariant.Culture, out var message))
            return null;
        if (chatId?.Split('_') is not [var key, var chat, ..] || string.IsNullOrWhiteSpace(key) || string.IsNullOrWhiteSpace(chat))
            return null;

        var role = ConvertLeftZeroNumberToInt(ConvertRolePinyinToNumber(key, 2));
        return [1000 + role, 200 + ConvertLeftZeroNumberToInt(chat), index + 1000 * message];
    }

    /// <summary>
    /// The example above gives "1002_202_3001".
    /// </summary>
    public static string? ConvertHeartBeatIdString(string? chatId, string? messageId, int index) =>
        ConvertHeartBeatId(chatId, messageId, index) is { } parts ? string.Join('_', parts) : null;

    /// <summary>What the player reads about a change, such as "与舒野的心动值+3".</summary>
    public static string ChangeText(string? name, int change) => Invariant.Format(Constant.FORMAT_HEART_BEAT_POPUP, name) + Signed(change);

    /// <summary>
    /// The first part of the format also serves zero, so 3 reads "+3", 0 reads "+0" and -2 reads
    /// "-2".
    /// </summary>
    public static string Signed(int value) => value.ToText("+0;-0");

    internal static int ToInt(string text) => int.Parse(text, Invariant.Culture);

    static string Find(Dictionary<string, string> table, string? key) => table.GetValueOrDefault(key ?? "", "");

    static Dictionary<string, string> NumbersBy(Func<Role, string[]> spellings) =>
        Roles.SelectMany(spellings, (role, spelling) => (spelling, role.Number)).ToDictionary();

    /// <summary>One character's spellings. The first of the names is the one that is shown.</summary>
    public sealed record Role(string Number, string Key, string[] PlainKeys, string[] Names);
}
