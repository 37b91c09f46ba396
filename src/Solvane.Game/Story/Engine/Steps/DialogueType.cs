namespace Solvane.Game.Story.Engine.Steps;

/// <summary>What a dialogue step plays. The numbers are those of a chapter file's "type".</summary>
public enum DialogueType
{
    SceneConversation = 0,
    Chat = 1,
    VoiceCall = 2,
    Moments = 3,
}
