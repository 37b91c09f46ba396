using System.Text.RegularExpressions;

namespace Solvane.Game.Tests.Story.ContentCheck;

/// <summary>Chinese text takes full-width punctuation: a half-width mark after a Chinese character, before more Chinese or at the text's end, is a slip.</summary>
static partial class Punctuation
{
    /// <summary>
    /// The texts that the game was given word for word (the shop's, the calls', the developer page's), which keep their
    /// half-width marks as they were given: only the texts that we write ourselves take full-width ones.
    /// </summary>
    public static readonly string[] Given =
    [
        "折扣卡为您节省{0}钻石,原价为{1}钻石", "折扣卡可节省: {0}钻石,原价为{1}钻石", "购买中...", "资源加载中...", "加载中...", "距结束:",
        "暂时未开启，敬请期待!", "已成功收到礼品:", "周卡倒计时:", "星语花园限时礼包:", "星语花园周卡会员:",
        "你开通的会员服务还未到期,如果再次购买，会在上一个会员到期后，自动续用本会员服务", "现在结束温屿的心动值会-3哦!",
        "邀请你通话...", "等待对方接听...", "通话中...", "找不到版本信息!无法存储新的版本信息!", "找不到包内版本信息!无法存储新的版本信息!",
        "开发者模式已打开...", "即将开启开发者模式...", "密码错误...", "开启随机设备号, 开启后杀进程重启",
        "星语花园请求开启通知和自启动权限,为你推送最新精彩内容~", "解锁成功!", "AB:{AssetBundleName}里找不到Asset:{assetname}资源!",
        "不能绑定Asset到空对象上!加载AB:{AssetBundleName} Asset:{assetname}失败!", "AB:{AssetBundleName}处于Error状态，无法加载!",
        "AB包外目录:{ABHotUpdatePath}已存在!", "AB包外目录:{ABHotUpdatePath}不存在，新创建一个!",
    ];

    /// <summary>Each slip in a line, with a character on either side of it, outside the texts given word for word.</summary>
    public static IEnumerable<string> Slips(string line)
    {
        foreach (var given in Given)
            line = line.Replace(given, "", StringComparison.Ordinal);
        return Slip().Matches(line).Select(match => line[(match.Index - 1)..Math.Min(line.Length, match.Index + match.Length + 1)]);
    }

    /// <summary>Texts that the game has always shown with a half-width mark, and keeps as they are.</summary>
    static readonly string[] AsTheyStand = ["太慢了，小鸡都孵出来啦!"];

    /// <summary>Whether a line of code is a comment, goes to the log, whose words no player reads, or holds a text kept as it stands.</summary>
    public static bool IsNoText(string line) =>
        line.TrimStart().StartsWith("//", StringComparison.Ordinal) || line.Contains("Log", StringComparison.Ordinal)
        || AsTheyStand.Any(text => line.Contains($"\"{text}\"", StringComparison.Ordinal));

    [GeneratedRegex("""(?<=[\p{IsCJKUnifiedIdeographs}，。！？、；：…”」）])(?:\.{3}|[,!?;:.])(?= *[\p{IsCJKUnifiedIdeographs}（“「…—]|["'<\\]|$)""")]
    private static partial Regex Slip();
}
