namespace Solvane.Game.UI.Guide;

/// <summary>The stored guides. Each is the data asset of its name in <see cref="GuideManager.GuideFolder"/>.</summary>
public enum GUIDE_NAME
{
    Branch_3_0,
}

/// <summary>A guide's steps, and how far the player has come in this run.</summary>
public sealed class GuideDetail
{
    public string guideName = "";
    public int guideID;
    public bool isFinish;
    public int curStep;
    public List<GuideUI> guideList = [];
}
