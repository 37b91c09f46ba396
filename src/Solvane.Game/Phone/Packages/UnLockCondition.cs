namespace Solvane.Game.Phone.Packages;

/// <summary>Something that watches over a locked package.</summary>
public class UnLockCondition
{
    public TopicItemBean? topic;
}
