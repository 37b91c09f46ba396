namespace Solvane.Game.Story.Engine.Special;

/// <summary>The two people between whom the story lets the player choose, as the stored choices name them.</summary>
public static class StoryChoice
{
    public const string ShuYe = "shu_ye";
    public const string CenWeiYang = "cen_wei_yang";
}
