namespace Solvane.Game.Story.Engine.Special;

/// <summary>Lets a picture be looked at for a second before its button appears.</summary>
public sealed class OriginalshowScript : Component
{
    public required Button actionView;

    protected override void OnStart() => After(1, () => actionView.Node.SetActive(true));
}
