namespace Solvane.Game.MiniGames.Midterm;

/// <summary>An answer button of the exam.</summary>
public sealed class Option : Component
{
    public OptionType optionType = OptionType.Other;

    public void OnClick() => ExaminationController.Instance?.CheckOption((int)optionType);
}
