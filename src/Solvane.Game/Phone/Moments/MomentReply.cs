namespace Solvane.Game.Phone.Moments;

/// <summary>Reads the replies to the feed's calls.</summary>
static class MomentReply
{
    /// <summary>Null when the call failed or its data cannot be read.</summary>
    public static T? Read<T>(HttpStringResult? reply, string call, string deciphered = "解密完") where T : class
    {
        if (string.IsNullOrEmpty(reply?.data))
            return null;
        VXDebug.Log($"{call} data： {reply.data}");
        var text = ShopReply.Decipher(reply);
        VXDebug.Log($"{call} {deciphered}：{text}");
        return Json.TryParse<T>(text);
    }
}
