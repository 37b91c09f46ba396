namespace Solvane.Game.Phone.StoryChats;

/// <summary>The chat scene's page of friends, which is left through an animation.</summary>
public sealed class CircleOfFriendsController : Component
{
    public required Node PageOutAnimation;
    public required Button NextActionBtn;

    protected override void OnStart()
    {
        Notch.Avoid(Node);
        NextActionBtn.Clicked.Add(() => PageOutAnimation.SetActive(true));
    }
}
