namespace Solvane.Game.Core.Events;

/// <summary>Has <see cref="Messenger"/> forget its listeners each time a scene has loaded.</summary>
public sealed class MessengerHelper : Component
{
    protected override void OnCreate()
    {
        Node.KeepAcrossLoads();
        Stage.Loaded.Add(_ => Messenger.Cleanup());
    }
}
