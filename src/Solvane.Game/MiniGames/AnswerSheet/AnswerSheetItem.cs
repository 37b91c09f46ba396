namespace Solvane.Game.MiniGames.AnswerSheet;

/// <summary>One sheet on the table: a picture that can be picked.</summary>
public sealed class AnswerSheetItem : Component
{
    public Image? image;
    public Button? btn;

    /// <summary>Shows the picture, and makes the pick its only handler.</summary>
    public void Init(Sprite sprite, Action clickEvent)
    {
        image?.Sprite = sprite;
        btn?.Clicked.Set(clickEvent);
    }

    protected override void OnCreate()
    {
        image = Get<Image>();
        btn = Get<Button>();
    }
}
