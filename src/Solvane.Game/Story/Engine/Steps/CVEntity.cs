namespace Solvane.Game.Story.Engine.Steps;

/// <summary>A voice call that is attached to a step.</summary>
public sealed class CVEntity
{
    /// <summary>The comic starts the call when it is scrolled to this position or below (1 is its top).</summary>
    public float key;
    public string cvABName = "";
    public string callBackABName = "";
    public string npcName = "";
    public bool isShowed;

    /// <summary>It has been heard to its end.</summary>
    public bool isOver;
    public int id;

    /// <summary>The comic starts it, so the step does not offer to call back when it is entered.</summary>
    public bool isFirstShow;

    /// <summary>The step offers the call at all.</summary>
    public bool isShow;

    /// <summary>It rings; otherwise it has been missed.</summary>
    public bool isComeIn;
    public bool is_pay;
    public string product_id = "";

    /// <summary>One of <see cref="CVHeartBeatType"/>.</summary>
    public string heartBeatMoment = "";
    public string heartBeat = "";

    public bool IsShowButton() => isShowed && !isOver;

    public bool isShowUI() => !isShowed;
}
