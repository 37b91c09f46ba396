namespace Solvane.Game.MiniGames.BreakForum;

/// <summary>The command that a key types. <see cref="Empty"/> is a blank key that types nothing.</summary>
public enum KeyCodeType
{
    Empty = 0,
    Add = 1,
    Change = 2,
    Stop = 3,
    Run = 4,
    No = 5,
}

/// <summary>What the terminal reports when it has printed a part of its script.</summary>
public enum printOverType
{
    /// <summary>The prompt is shown.</summary>
    Request_Input = 0,

    /// <summary>The error and the prompt were shown after a wrong command.</summary>
    WrongRe_enter = 1,

    /// <summary>The success text is done.</summary>
    Right_over = 2,
}
