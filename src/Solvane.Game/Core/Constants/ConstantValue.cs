namespace Solvane.Game.Core.Constants;

/// <summary>How many items the phone's lists show.</summary>
public static class ConstantValue
{
    public const int VOICE_CHAT_LIST_SHOW_ITEM_MAX = 20;
    public const int PHONE_WECHAT_LIST_SHOW_ITEM_MAX = 3;
}
