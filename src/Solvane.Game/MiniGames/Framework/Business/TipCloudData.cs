/*
 * Holds four pairs of title and text and picks one by star count; a plain new object has them all
 * empty, while Defaults fills in built-in wording.
 */
namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>The star popup's title and text for each number of stars, as remote configuration spells them.</summary>
public sealed class TipCloudData
{
    public string fail = "";
    public string desc = "";
    public string one_star = "";
    public string desc1 = "";
    public string two_star = "";
    public string desc2 = "";
    public string success = "";
    public string desc3 = "";

    public static TipCloudData Defaults() => new()
    {
        fail = "失败啦~",
        desc = "达到三星可以获得奖励哦~继续努力吧",
        one_star = "完成啦！",
        desc1 = "更快完成达到三星可以获得奖励哦~继续努力吧",
        two_star = "完成啦！",
        desc2 = "更快完成达到三星可以获得奖励哦~继续努力吧",
        success = "太厉害啦！",
        desc3 = "恭喜拿到三星~快领取金币奖励吧",
    };

    /// <summary>
    /// Two stars give two_star with desc2. A count outside 0 to 3, such as 4, gives two empty
    /// strings rather than an exception.
    /// </summary>
    public (string Title, string Content) For(int stars) => stars switch
    {
        0 => (fail, desc),
        1 => (one_star, desc1),
        2 => (two_star, desc2),
        3 => (success, desc3),
        _ => ("", ""),
    };
}
