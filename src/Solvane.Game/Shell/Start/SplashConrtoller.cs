namespace Solvane.Game.Shell.Start;

/// <summary>For a first scene without splash pages, in place of <see cref="SplashControllerScripts"/>: goes straight on.</summary>
public sealed class SplashConrtoller : Component
{
    public required int MainSceneIndex;

    protected override void OnStart() => Stage.Load(MainSceneIndex);
}
