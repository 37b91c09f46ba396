namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The lamp in the clock tower. It leads to 舒野's message.</summary>
public sealed class C0207() : ComicScene(SceneList.C0207)
{
    public required Button actionView;

    protected override Button EndControl => actionView;

    protected override void GoOn() => SceneChapter.OpenChat(ChatDataManager.W_02_08_00);
}
