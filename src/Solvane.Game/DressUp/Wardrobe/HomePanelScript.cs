namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The bedroom half of the wardrobe/bedroom tab pair: switched on, it shows the bedroom page in the wardrobe's place.</summary>
public sealed class HomePanelScript : Component
{
    public Text? selfText;
    public Text? homeText;
    public Node? selfPanel;
    public Node? homePanel;
    public Color selectColor;

    protected override void OnStart()
    {
        selectColor = Color.Hex("#1E70CA");
        Node.Get<Toggle>()?.ValueChanged.Add(OnValueChanged);
    }

    public void OnValueChanged(bool isOn)
    {
        var image = Node.Get<Image>();
        if (!isOn)
        {
            image?.Color = Color.White;
            return;
        }

        selfText?.Value = "<color=#1E70CA>衣帽间</color>";
        homeText?.Value = "<color=#ffffff>卧室</color> ";
        image?.Color = selectColor;
        selfPanel?.SetActive(false);
        homePanel?.SetActive(true);
    }
}
