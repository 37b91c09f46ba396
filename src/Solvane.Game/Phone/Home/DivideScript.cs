namespace Solvane.Game.Phone.Home;

/// <summary>The title over a group of contacts.</summary>
public sealed class DivideScript : Component
{
    public required Image TitleSprite;

    public void setTitleSprite(string pathName) => TitleSprite.Sprite = Packaged.Load<Sprite>("UI/Myphone/" + pathName);
}
