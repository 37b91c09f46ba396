namespace Solvane.Game.Core.Navigation;

/// <summary>The fading pages of the first two chapters.</summary>
public enum PageFrom
{
    Look_At_Map = 0,
    C_0103 = 1,
    SelectRoomResult = 2,
    CircleOfFriend = 3,
}

/// <summary>Moves the story on when a page has faded out.</summary>
public sealed class PageAlpha : Component
{
    public PageFrom From;

    public void StartLoadNextPage()
    {
        Log.Info(nameof(StartLoadNextPage));
        switch (From)
        {
            case PageFrom.Look_At_Map:
                Stage.Load(SceneList.C0102Scene);
                break;
            case PageFrom.C_0103:
                Stage.Load(SceneList.C0104KnockTheDoor);
                break;
            case PageFrom.SelectRoomResult:
                SceneLoader.LoadMotivational(MotivationalFrom.From_Chapter1);
                break;
            case PageFrom.CircleOfFriend:
                Stage.Load(SceneList.C0207);
                break;
        }
    }
}
