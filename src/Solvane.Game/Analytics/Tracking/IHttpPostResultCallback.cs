namespace Solvane.Game.Analytics.Tracking;

/// <summary>Hears that a report has been posted.</summary>
public interface IHttpPostResultCallback
{
    void onResult();
}
