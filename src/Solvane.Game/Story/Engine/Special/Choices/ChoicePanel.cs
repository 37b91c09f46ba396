namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>A choice step whose buttons are wired anew just after it is shown, over whatever was put on them before.</summary>
public abstract class ChoicePanel : InteractionPanel
{
    const float WiringDelay = 0.1f;

    protected override void OnStart() => After(WiringDelay, InitUI);
}
