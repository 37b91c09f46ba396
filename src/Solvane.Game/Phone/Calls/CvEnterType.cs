namespace Solvane.Game.Phone.Calls;

/// <summary>Where a call was started. The numbers are the "source" of its analytics rows.</summary>
public enum CvEnterType
{
    Phone = 1,
    ChapterFree = 2,
    ChapterCharge = 3,
}
