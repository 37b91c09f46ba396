namespace Solvane.Game.MiniGames.Framework.Business.Dialogs;

/// <summary>A button of <see cref="General_Tips"/>, with the caption and the action that it starts with.</summary>
public sealed class ButtonDictionary
{
    public string name = "";
    public required Button button;
    public Action? onClick;

    public void SetCaption(string caption) => button.Node.GetInChildren<Text>(includeInactive: true)?.Value = caption;
}
