namespace Solvane.Game.MiniGames.BreakForum;

/// <summary>
/// The command keys under the terminal. Each time it is shown its text box is empty and every key is live; the first key pressed
/// types its command, disconnects all the keys, and a second later tells the terminal whether the command was right and goes away.
/// </summary>
public sealed class KeyBoard : BasicGameObjectBoard
{
    /// <summary>How long the typed command stays on the keyboard before the terminal answers it.</summary>
    public const float AnswerSeconds = 1;

    public event EventHandler? rightEvent;
    public event EventHandler? wrongEvent;
    public required Text textBoxContent;
    public ForumKeyCode[] keycodes = [];
    public required Node wrongNotice;

    public void Init()
    {
        textBoxContent.Value = "";
        wrongNotice.SetActive(false);
        AddBtnListener();
    }

    public void AddBtnListener()
    {
        foreach (var key in keycodes)
            key.btnClickAction = KeyCodeOnClick;
    }

    public void RemoveBtnListener()
    {
        foreach (var key in keycodes)
            key.btnClickAction = null;
    }

    public void KeyCodeOnClick(KeyCodeType type)
    {
        switch (type)
        {
            case KeyCodeType.Run:
                Answer(type.ToString(), isRight: true);
                break;
            case KeyCodeType.Add or KeyCodeType.Change or KeyCodeType.Stop or KeyCodeType.No:
                Answer(type.ToString(), isRight: false);
                break;
        }
    }

    protected override void OnEnable() => Init();

    void Answer(string command, bool isRight)
    {
        RemoveBtnListener();
        textBoxContent.Value = command;
        wrongNotice.SetActive(!isRight);
        (isRight ? GameSound.Tap : GameSound.Wrong).Play();
        After(AnswerSeconds, () =>
        {
            (isRight ? rightEvent : wrongEvent)?.Invoke(this, EventArgs.Empty);
            Node.SetActive(false);
        });
    }
}
