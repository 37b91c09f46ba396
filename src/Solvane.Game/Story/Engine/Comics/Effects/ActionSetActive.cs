namespace Solvane.Game.Story.Engine.Comics.Effects;

/// <summary>Shows an effect object after a delay, or removes it.</summary>
public sealed class ActionSetActive : Component
{
    const float DefaultSeconds = 1;

    /// <summary>"true or false,name of a scroll view[,seconds]".</summary>
    public string actionString = "";
    public string objName = "";

    ScrollView? scrollView;
    bool toState;
    float disappeartTime = DefaultSeconds;

    /// <summary>Stays 0 without the scroll view, so that the change comes at once.</summary>
    float beganShowTime;

    /// <summary>The change has been made.</summary>
    bool isFirstScroll;

    public void Begin()
    {
        var parts = actionString.Split(',');
        isFirstScroll = false;
        toState = bool.TryParse(parts[0], out var state) && state;
        disappeartTime = Invariant.ToFloat(parts.ElementAtOrDefault(2), DefaultSeconds);
        scrollView = parts is [_, var scollObjName, ..] ? Stage.Find(scollObjName)?.Get<ScrollView>() : null;
        if (scrollView is null)
            return;

        // A hidden object gets no updates: only scrolling can bring it out.
        scrollView.ValueChanged.Add(SetActiveOnScroll);
        beganShowTime = Time.Now;
    }

    public void SetActiveOnScroll(Vector2 value) => Check();

    public void Check()
    {
        if (isFirstScroll || Time.Now <= beganShowTime + disappeartTime)
            return;

        isFirstScroll = true;
        Node.SetActive(toState);
        if (!toState)
            Node.Destroy();
    }

    protected override void OnUpdate() => Check();

    protected override void OnDestroy() => scrollView?.ValueChanged.Remove(SetActiveOnScroll);
}
