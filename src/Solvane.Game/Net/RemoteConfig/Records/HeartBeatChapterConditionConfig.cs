namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>Whether a chapter can ask for a heart-beat value before it opens.</summary>
[CloudConfig("chapter_enterCondition_heartBeat")]
public sealed class HeartBeatChapterConditionConfig
{
    public bool enterChapterCondition;
}
