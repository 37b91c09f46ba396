namespace Solvane.Game.Economy.Recharging;

/// <summary>Remembers which screen opened the recharge screen, or began a real-money purchase.</summary>
public static class RechargeGlobalData
{
    public static ENUM_RECHARGE_LOAD_SCENE LoadRechargeFromScene { get; set; } = ENUM_RECHARGE_LOAD_SCENE.SCENE_MAIN;

    /// <summary>Lays the recharge screen over the opener, which stays alive beneath it.</summary>
    public static void OpenRecharge(ENUM_RECHARGE_LOAD_SCENE opener)
    {
        LoadRechargeFromScene = opener;
        Stage.Load(SceneList.SceneBusinessRecharge, LoadMode.Additive);
    }

    /// <summary>Sends the row of one step of a real-money purchase.</summary>
    public static void ReportDeposit(string process, int yuan = 0, int diamonds = 0, string error = "0") =>
        TalvernController.Instance.ReportRecharge(process, yuan.ToText(), error, ((int)LoadRechargeFromScene).ToText(), diamonds);
}
