namespace Solvane.Game.MiniGames.BreakForum;

/// <summary>One key of the command keyboard. A click types its command while the keyboard has given it an action.</summary>
public sealed class ForumKeyCode : Component
{
    public KeyCodeType keyCodeType;
    public required Button btn;

    /// <summary>Empty while the keyboard ignores its keys.</summary>
    public Action<KeyCodeType>? btnClickAction;

    protected override void OnCreate() => btn.Clicked.Bind(Click);

    void Click() => btnClickAction?.Invoke(keyCodeType);
}
