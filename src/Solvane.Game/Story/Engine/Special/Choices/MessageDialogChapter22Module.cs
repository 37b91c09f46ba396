namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>Chapter 22's step: home, or the fireworks with 舒野.</summary>
public sealed class MessageDialogChapter22Module : ChoicePanel
{
    public required Button HomeBtn;
    public required Button ShuYeBtn;
}
