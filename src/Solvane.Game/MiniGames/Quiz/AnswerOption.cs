namespace Solvane.Game.MiniGames.Quiz;

/// <summary>One answer button. Its text is that of its first child; its mark shows once it has been chosen.</summary>
public sealed class AnswerOption : Component
{
    public AnswerOptionType optionType = AnswerOptionType.Other;
    public Button? selfBtn;
    public Text? selfText;
    public Node? selectTitle;

    public void Init() => selectTitle?.SetActive(false);

    public void SetText(string text) => selfText?.Value = text;

    public void OnClick()
    {
        AnswerController.Instance?.CheckOption((int)optionType);
        selectTitle?.SetActive(true);
    }

    protected override void OnCreate()
    {
        selfBtn = Get<Button>();
        selfText = Node.Children.FirstOrDefault()?.Get<Text>();
        selfBtn?.Clicked.Add(OnClick);
        Init();
    }
}
