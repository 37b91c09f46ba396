/*
 * Opens the recharge screen from a button and reports the click first.
 */
namespace Solvane.Game.Economy.Recharging;

/// <summary>Makes a button open the recharge screen.</summary>
public sealed class JumpRecharge : Component
{
    public required Button mJumpRechargeBtn;

    public void jumpRecharge()
    {
        TalvernController.Instance.ReportHomeBtn(pclick: "5", pshow: "1");
        // Only MainScene names itself as the source; elsewhere the scene that RechargeGlobalData
        // already holds is passed on.
        RechargeGlobalData.OpenRecharge(
            Stage.Active.Name == "MainScene" ? ENUM_RECHARGE_LOAD_SCENE.SCENE_MAIN : RechargeGlobalData.LoadRechargeFromScene);
    }

    protected override void OnStart() => mJumpRechargeBtn.Clicked.Add(jumpRecharge);
}
