/*
 * Plain values that Tip_FinishState.Show keeps and copies into its texts and buttons; starCount
 * selects the animator's clip.
 */
namespace Solvane.Game.MiniGames.Framework.Business.Dialogs;

/// <summary>What the star popup shows.</summary>
public sealed class Tip_FinishStateData
{
    public string titleStr = "";
    public string contentStr = "";
    public string payBtnStr = "";
    public string explainStr = "";
    public int rewardCount;
    public int starCount;
    public bool isRecieveReward;
}
