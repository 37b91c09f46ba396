using Solvane.Game.UI.Prompts;

namespace Solvane.Game.Phone;

/// <summary>Asks for the notification permission on the way back to the phone's home, once a seen package has armed it.</summary>
public static class PhonePermissionPrompt
{
    const int permissionNum = 3;

    /// <param name="timeKey">Where the time of this way's last prompt is stored.</param>
    public static void Offer(string timeKey)
    {
        if (!PrefsHelper.GetBool(PowerFlagManager.PHONE_FLAG, defaultValue: true))
            return;
        var heading = PowerFlagManager.mainHeadline + permissionNum.ToText();
        if (!PowerFlagManager.PromptIfDue(permissionNum, PowerFlagManager.stampFlag_Phone, timeKey, PowerFlagManager.phoneHeadline, heading))
            return;
        TalvernController.Instance.reportPush(pclick: "1", status: "2", source: "4");
        PrefsHelper.SetBool(PowerFlagManager.PHONE_FLAG, false);
    }

    public static void Arm() => PrefsHelper.SetBool(PowerFlagManager.PHONE_FLAG, true);
}
