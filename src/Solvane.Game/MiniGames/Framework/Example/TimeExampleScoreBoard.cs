/*
 * Writes the first value it is given as text in the invariant culture, so SetData needs at least
 * one argument; a reset writes zero.
 */
namespace Solvane.Game.MiniGames.Framework.Example;

/// <summary>The example game's power, as a number.</summary>
public sealed class TimeExampleScoreBoard : BaseBoard
{
    public required Text ScoreText;

    public override void SetData(params object?[] paras)
    {
        base.SetData(paras);
        ScoreText.Value = Convert.ToString(paras[0], Invariant.Culture);
    }

    public override void ResetBoard()
    {
        base.ResetBoard();
        ScoreText.Value = "0";
    }
}
