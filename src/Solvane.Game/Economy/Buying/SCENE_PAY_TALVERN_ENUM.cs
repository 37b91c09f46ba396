namespace Solvane.Game.Economy.Buying;

/// <summary>What a diamond pay button sells.</summary>
public enum SCENE_PAY_TALVERN_ENUM
{
    PHONE_CALL = 1,
    BRANCH_DIALOG = 2,
}
