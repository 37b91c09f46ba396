namespace Solvane.Game.Shell.Profile;

/// <summary>Shows the end of the player's open id on the profile, which is enough to tell two accounts apart.</summary>
public sealed class ProfileIdLine : Component
{
    const int Shown = 6;

    protected override void OnEnable()
    {
        var id = UserInfoManager.getUserInfo()?.openId ?? "";
        Node.Require<Text>().Value = id.Length == 0 ? "还没有登录" : $"ID：…{id[Math.Max(0, id.Length - Shown)..]}";
    }
}
