namespace Solvane.Game.Analytics;

/// <summary>Reports that the player entered and left the scene or panel that carries it, and how long they stayed.</summary>
public sealed class ReportForScene : Component
{
    const string Entered = "1";
    const string Left = "2";
    const string Stayed = "3";
    const string PlainPass = "1";
    const string BusinessPass = "2";

    public string reportSenceId = "";

    long startTime;

    /// <summary>Whether paid content was offered here.</summary>
    public bool IsShownBussinessContent { get; set; }

    protected override void OnCreate() => startTime = CommonHelper.GetCurrentTimeStamp(false);

    protected override void OnStart() => Report(Entered, "", PlainPass);

    protected override void OnDisable()
    {
        var stay = CommonHelper.GetCurrentTimeStamp(false) - startTime;
        Report(Left, "", IsShownBussinessContent ? BusinessPass : PlainPass);
        Report(Stayed, stay.ToText(), PlainPass);
    }

    void Report(string act, string staytime, string passType) =>
        TalvernController.Instance.ReportReadall(act, reportSenceId, staytime, passType);
}
