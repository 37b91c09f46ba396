namespace Solvane.Game.Resources.Downloads;

/// <summary>Takes the answer to one task of a <see cref="SerialWebRequest"/>.</summary>
public delegate void WebTaskCallback(
    string url, WebRequest downloadhandler, WebTaskRequestStatus requeststatus, SerialWebRequest owner);

/// <summary>One queued download; a time-out of 0 seconds means none of its own.</summary>
public sealed record WebRequestTaskInfo(string URL, WebTaskCallback CompleteCallback, int TimeOut);

/// <summary>Whether a task got an HTTP answer, of any status, or its queue stopped on it.</summary>
public enum WebTaskRequestStatus { WT_Faield, WT_Complete }

/// <summary>Tells a usable answer from an error page, which the queue also hands over as complete.</summary>
static class WebTaskRequestStatusExtension
{
    public static bool IsSuccess(this WebTaskRequestStatus status, WebRequest reply) =>
        status == WebTaskRequestStatus.WT_Complete && reply.Succeeded;
}

/// <summary>Where a <see cref="SerialWebRequest"/> stands.</summary>
public enum SerialWebRequestStatus { TW_Wait_Start, TW_In_Progress, TW_Stop, TW_Comlete }
