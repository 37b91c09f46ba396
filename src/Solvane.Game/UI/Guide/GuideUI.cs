namespace Solvane.Game.UI.Guide;

/// <summary>What ends a step of a guide.</summary>
public enum GUIDE_TYPE
{
    undefined,
    click,
    waitSeconds,
}

/// <summary>One step of a guide: the control that it points at.</summary>
public sealed class GuideUI
{
    public Node? go;

    /// <summary>Finds the control when <see cref="go"/> is not set.</summary>
    public string hierarchyPath = "";

    /// <summary>The node under which the mask is laid out.</summary>
    public string rootHierarchyName = "";

    public GUIDE_TYPE guideType = GUIDE_TYPE.click;
    public float typeNeedParam = 0.5f;
    public bool isNeedMask = true;
}
