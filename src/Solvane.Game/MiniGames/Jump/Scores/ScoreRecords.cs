namespace Solvane.Game.MiniGames.Jump.Scores;

/// <summary>What the game sends the score board: always the same text.</summary>
public sealed class SubmitInfo
{
    public string Your_Data = "Your data";
}

/// <summary>The score board's answer to a submit.</summary>
public sealed class SubmitCallBack
{
    public string? Your_CallBack;
}

/// <summary>One row of the score board, or a status in its name.</summary>
public sealed class UserRecord
{
    public string? Player_Information;
    public int Player_HighScore;
}
