namespace Solvane.Game.Core.Debugging;

/// <summary>Shows one template over the whole of its node, to try it out by itself.</summary>
public sealed class TestScene : Component
{
    public required Template template;

    protected override void OnCreate() => template.Instantiate(Node).Fill().Scaled(1);
}

/// <summary>Marks a scene in which a developer tries out a chat.</summary>
public sealed class SceneChatTest : Component;

/// <summary>Marks a scene in which a developer tries out the voice-call screen.</summary>
public sealed class CvTestScript : Component
{
    public Component? voiceCallScreen;
}
