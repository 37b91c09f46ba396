namespace Solvane.Game.Phone.Home;

/// <summary>Closes the scene of chats where it has been loaded on top of another.</summary>
public sealed class MessageDetailMainScript : Component
{
    public required Button backBt;

    protected override void OnStart()
    {
        backBt.Node.SetActive(Stage.Scenes.Count > 1);
        backBt.Clicked.Add(() => Stage.Unload(Node.Scene!));
    }
}
