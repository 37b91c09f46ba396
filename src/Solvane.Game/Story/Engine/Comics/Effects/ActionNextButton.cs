namespace Solvane.Game.Story.Engine.Comics.Effects;

/// <summary>Makes an effect object's button end the comic.</summary>
public sealed class ActionNextButton : Component
{
    public void Next() => ChapterManager.Inatance.GetCurrentInteraction()?.Exit();

    protected override void OnStart() => Get<Button>()?.Clicked.Add(Next);
}
