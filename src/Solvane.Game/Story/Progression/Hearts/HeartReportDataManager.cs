namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>Turns heart-beat events into analytics rows.</summary>
// Not built yet: every row but that of the phone's chats.
public sealed class HeartReportDataManager : SingleTon<HeartReportDataManager>
{
    /// <summary>State "1" is the request, "2" its success and "3" its failure.</summary>
    public void ReportMyPhoneHeart(string state, string? heartId, string? heartValue) =>
        TalvernController.Instance.ReportChatall(state, "99", "8", heartId, heartValue);
}
