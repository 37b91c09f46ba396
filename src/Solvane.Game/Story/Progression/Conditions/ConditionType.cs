namespace Solvane.Game.Story.Progression.Conditions;

/// <summary>The server's numbers for what a chapter can ask of the player.</summary>
static class ConditionType
{
    public const int Hearts = 2;
    public const int Share = 5;
    public const int LuckyWheel = 6;
    public const int Colouring = 7;
    public const int LitEggs = 8;
}
