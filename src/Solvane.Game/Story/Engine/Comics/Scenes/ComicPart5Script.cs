namespace Solvane.Game.Story.Engine.Comics.Scenes;

/// <summary>Vibrates the phone once near the end of a scene's comic.</summary>
public sealed class ComicPart5Script : Component
{
    public required ScrollView ScrollView;
    public bool isFirstEnd;

    protected override void OnStart() => ScrollView.OnceAt(y => y <= CommicPart2Script.NearEnd, () =>
    {
        isFirstEnd = true;
        Handset.Vibrate();
    });
}
