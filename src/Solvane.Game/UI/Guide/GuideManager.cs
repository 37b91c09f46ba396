/*
 * Runs guides as a loop of highlight, tap and next step. StartGuide picks a step, and
 * ShowHightLight finds its control, moves it onto the mask if one is wanted, adds the hand and
 * listens for the click. The click calls CancelHightLight, which puts the control back and calls
 * Next to show the following step or end the guide. The mask and the control's old place are held
 * in single fields, so one control can be lifted at a time, and it must be put back before the
 * next is lifted.
 */
using Solvane.Game.UI.Clicks;

namespace Solvane.Game.UI.Guide;

/// <summary>Points the player at one control at a time: lifts it above a dark mask, puts a hand on it, and waits for the tap.</summary>
public sealed class GuideManager : Component
{
    public const string GuideFolder = "Guide/GuidesInfo/";
    public const string OverlayFolder = "Guide/Prefabs/";
    public const string HandPath = "Prefabs/Common/" + HandName;
    public const string HandName = "GuideHandTip";
    public const string MaskName = "mask";

    static readonly Color DefaultMaskColor = Color.Black.WithAlpha(0.5f);
    static GuideManager? _instance;

    /// <summary>
    /// Overlays by name, kept for reuse. An entry can outlive its node, so Show checks that the
    /// node is alive.
    /// </summary>
    readonly Dictionary<string, Node> nameGoDir = [];
    readonly List<GuideDetail> guideInfos = [];
    Node? maskTransform;
    Node? guideUICanvas;
    GuideDetail? curGuide;
    int curGuideStep;
    int curSiblingIndex;
    Node? oldParent;

    public static GuideManager Instance => _instance.OrNull() ?? Lasting.Create<GuideManager>();

    public void Init() => LoadData();

    public void StartGuide(GUIDE_NAME guideName)
    {
        // An unknown guide gives null, which fails the pattern just as a finished one does, so
        // both return here.
        if (guideInfos.FindLast(guide => guide.guideName == guideName.ToString()) is not { isFinish: false } guide)
            return;

        (curGuide, curGuideStep) = (guide, guide.curStep);
        var step = guide.guideList[curGuideStep];
        ShowHightLight(step, FindUI(step.rootHierarchyName), guide.guideList[0].isNeedMask);
    }

    /// <summary>Runs a guide of one step around a control.</summary>
    public void StartGuide(Node obj, Node rootParent, bool isNeedMask)
    {
        // This guide is not added to guideInfos, so the isFinish check of the other overload does
        // not apply and it can be run again for the same control.
        var step = new GuideUI { go = obj };
        (curGuide, curGuideStep) = (new GuideDetail { guideName = "单步引导", guideList = [step] }, 0);
        ShowHightLight(step, rootParent, isNeedMask);
    }

    /// <summary>Darkens everything under <paramref name="rootParent"/> but the control.</summary>
    public void HightLightObject(Node guideUI, Node? rootParent, Color? maskColor = null)
    {
        // Set before Show, which puts the mask under this node. Called directly, as
        // NewbieIndicator does, this method adds neither hand nor click listener.
        guideUICanvas = rootParent ?? Canvas.RootOf(guideUI)?.Node;
        maskTransform = Show(MaskName);
        if (maskTransform is null)
            return;

        maskTransform.Require<Image>().Color = maskColor ?? DefaultMaskColor;
        // As the last sibling the mask covers the rest of the canvas, and the control, as its
        // child, is drawn above it. The old parent and index have to be read before the move.
        maskTransform.BringToFront();
        (oldParent, curSiblingIndex) = (guideUI.Parent, guideUI.SiblingIndex);
        guideUI.SetParent(maskTransform, keepWorldPlacement: true);
    }

    /// <summary>Shows an overlay, which is made on its first use.</summary>
    public Node? Show(string name)
    {
        var overlay = nameGoDir.GetValueOrDefault(name).OrNull()
            ?? ResourceLoader.Instance.LoadAsset(OverlayFolder + name, isCatch: false, guideUICanvas);
        if (overlay is null)
            return null;

        nameGoDir[name] = overlay;
        // A reused overlay may still hang under the canvas of an earlier step.
        overlay.SetParent(guideUICanvas);
        overlay.SetActive(true);
        return overlay;
    }

    /// <summary>Ends the step whose control the player has tapped.</summary>
    public void CancelHightLight(Node go)
    {
        curGuide?.isFinish = true;
        // A step without a mask never moved its control, and the old parent may have been
        // destroyed since; in both cases the control stays where it is.
        if (go.Parent == maskTransform && oldParent.IsAlive())
        {
            go.SetParent(oldParent, keepWorldPlacement: true);
            go.SiblingIndex = curSiblingIndex;
        }

        // Hidden only after the control has left the mask, since a child would vanish with it.
        HideMask();
        go.Find(HandName)?.Destroy();
        // Without this, later taps on the control would go on advancing the guide.
        EventTriggerListener.GetListener(go).onClick -= CancelHightLight;
        Next();
    }

    public void Next()
    {
        if (curGuide is null)
            return;

        // With three steps, index 2 is the last: 2 >= 2 ends the guide, while index 1 moves on to
        // 2.
        if (curGuideStep >= curGuide.guideList.Count - 1)
        {
            curGuide.isFinish = true;
            HideMask();
            return;
        }

        curGuide.curStep = ++curGuideStep;
        var step = curGuide.guideList[curGuideStep];
        ShowHightLight(step, FindUI(step.rootHierarchyName), isNeedMask: true);
    }

    /// <summary>
    /// Null for an empty name lets HightLightObject fall back to the control's root canvas.
    /// </summary>
    public Node? FindUI(string name) => name == "" ? null : Stage.Find(name);

    public void SuccessAction(bool changed) => VXDebug.Log($"签到状态变化状态：{changed}");

    protected override void OnCreate()
    {
        // A second manager destroys itself before it registers, so the first keeps its guides and
        // its current step.
        if (_instance.IsAlive())
        {
            Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossLoads();
        LoadData();
    }

    void LoadData()
    {
        // Cleared first, so that Init can load again without doubling the list.
        guideInfos.Clear();
        foreach (var path in Enum.GetNames<GUIDE_NAME>().Select(name => GuideFolder + name))
        {
            if (Packaged.Load<GuideDetail>(path) is { } guide)
                guideInfos.Add(guide);
            else
                Log.Error("引导数据不在！请检查,当前路径为" + path);
        }
    }

    void ShowHightLight(GuideUI step, Node? rootParent, bool isNeedMask)
    {
        // A live node set on the step wins over the path. When neither gives a control, nothing is
        // shown, so no mask is left without a control to tap.
        if ((step.go.OrNull() ?? FindUI(step.hierarchyPath)) is not { } control)
            return;

        if (isNeedMask)
            HightLightObject(control, rootParent);
        ResourceLoader.Instance.LoadAsset(HandPath, isCatch: false, control)?.Scaled(1).At(0, -30);
        EventTriggerListener.GetListener(control).onClick += CancelHightLight;
    }

    /// <summary>
    /// Hidden, not destroyed, so that Show can reuse it; the check covers a mask destroyed along
    /// with its canvas.
    /// </summary>
    void HideMask() => maskTransform.OrNull()?.SetActive(false);
}
