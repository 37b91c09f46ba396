namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>Listens for an egg's success, for a game that shows nothing of its own for it.</summary>
public sealed class Egg_HandlSuccessEvent : Component
{
    public const string SuccessMessage = "Egg_HandlSuccessEvent.Success";

    public void HandleSuccess()
    {
    }

    protected override void OnCreate() => Messenger.AddListener(SuccessMessage, HandleSuccess);

    protected override void OnDestroy() => Messenger.RemoveListener(SuccessMessage, HandleSuccess);
}
