namespace Solvane.Game.Story.Engine.Pages;

/// <summary>Tells the dress-up screen which chapter page opened it.</summary>
public sealed class SelfChapter : Component
{
    public EnterMySelfSource enterType;

    protected override void OnStart() => GlobalSceneData.enterMySelfSource = enterType;
}
