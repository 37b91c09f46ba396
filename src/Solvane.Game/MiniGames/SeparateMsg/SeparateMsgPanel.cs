using Solvane.Game.Phone.Chats.Bubbles;

namespace Solvane.Game.MiniGames.SeparateMsg;

/// <summary>
/// A chat screen on which 夏汐 writes a message that she means to send: its first characters type themselves, and the player taps the
/// highlighted key for each of the last ones. The first message is too blunt to send; the notice's reset starts a milder one, and only
/// that one goes out, as her own bubble.
/// </summary>
public sealed class SeparateMsgPanel : MiniGame
{
    public const string Heroine = "夏汐";
    const float CharacterSeconds = 0.2f;
    const float NoticeSeconds = 1.5f;
    const string Typed = "<color=#F98683>";
    const string TypedEnd = "</color>";

    /// <summary>The steps of each message, in order: the step's name and the key that it stands for.</summary>
    static readonly (string Step, string Key)[] FirstSteps = [("W", "W"), ("M", "M"), ("F", "F"), ("S", "S")];

    static readonly (string Step, string Key)[] SecondSteps =
        [("S", "S"), ("B", "B"), ("O", "S"), ("Z", "Z"), ("D", "D"), ("H", "H"), ("P", "S")];

    public required Button btnClose;
    public required Button btnSend;
    public required Button btnReset;
    public required Sprite[] btnSendSprite;
    public required Button btnKeyClick;
    public required Node[] keyGroup;
    public required Sprite[] resSprite1;
    public required Sprite[] resSprite2;
    public required InputField input;
    public required Text txtDescTips;
    public required Node mask;
    public required Node noticePanel;
    public required ChatDetailsListItem ChatRightIconItem;
    public Sprite? avatar;

    public string Message1 = "";
    public string Message2 = "";

    bool started;
    bool firstComplete;
    bool secondStarted;
    bool secondComplete;
    bool sent;

    /// <summary>A key was tapped and its character appended.</summary>
    public Signal KeyTyped { get; } = new();

    /// <summary>The message went out as her bubble.</summary>
    public Signal Sent { get; } = new();

    /// <summary>The step whose key is highlighted now: the name of the highlighted key's picture.</summary>
    public string StepName
    {
        get => KeyImage.Node.Name;
        private set => KeyImage.Node.Name = value;
    }

    Image KeyImage => btnKeyClick.Node.Require<Image>();

    protected override void OnCreate()
    {
        base.OnCreate();
        btnClose.Clicked.Add(OnCloseClick);
        // The page leads on once, however often the close is tapped while the next step comes in.
        btnClose.Clicked.Add(() => btnClose.Interactable = false);
        btnSend.Clicked.Add(OnSendClick);
        btnReset.Clicked.Add(OnResetClick);
        Message1 = "你去找苏棠棠吧，我们分手";
        Message2 = "我们先冷静一段时间，考虑一下彼此是不是真的合适";
    }

    /// <summary>The page is made hidden while the step before it plays, so the first message starts when the step is entered.</summary>
    public override void Enter()
    {
        base.Enter();
        if (started)
            return;
        started = true;
        btnClose.Node.SetActive(false);
        SetSendable(false);
        for (var t = 0; t <= 7; t++)
            StartRoutine(StartPlayMsg1(t));
    }

    /// <summary>The close button's own handler; the page ends through the mini-game page's next button.</summary>
    public void OnCloseClick()
    {
    }

    public void OnSendClick()
    {
        if (!secondComplete || sent)
            return;
        sent = true;
        ChatRightIconItem.Node.SetActive(true);
        ChatRightIconItem.SetAvatar(avatar).SetRealRoleName(Heroine);
        ChatRightIconItem.SetChatText(input.Value);
        btnClose.Node.SetActive(true);
        SetSendable(false);
        input.Value = "";
        Sent.Raise();
    }

    /// <summary>Clears the field and starts the second message; only once the first is complete, and only once.</summary>
    public void OnResetClick()
    {
        if (!firstComplete || secondStarted)
            return;
        secondStarted = true;
        noticePanel.SetActive(false);
        input.Value = "";
        txtDescTips.Value = "";
        for (var t = 0; t <= 15; t++)
            StartRoutine(StartPlayMsg2(t));
    }

    /// <summary>The first key of that name among the rows, in row order; "O" and "P" stand for the second and third "S".</summary>
    public Node? FindKey(string step)
    {
        var letter = step is "O" or "P" ? "S" : step;
        foreach (var row in keyGroup)
        {
            foreach (var key in row.Children)
            {
                if (key.Name == letter)
                    return key;
            }
        }

        return null;
    }

    IEnumerator StartPlayMsg1(int t)
    {
        yield return Wait.Seconds(t * CharacterSeconds);
        input.Value += Message1[t];
        if (t != 7)
            yield break;
        txtDescTips.Value = TipLine(FirstSteps, 0);
        mask.SetActive(true);
        Highlight("W", resSprite1[0]);
        btnKeyClick.Clicked.Add(OnFirstKey);
    }

    IEnumerator StartPlayMsg2(int t)
    {
        yield return Wait.Seconds(t * CharacterSeconds);
        input.Value += Message2[t];
        if (t != 15)
            yield break;
        txtDescTips.Value = TipLine(SecondSteps, 0);
        mask.SetActive(true);
        Highlight("S", resSprite2[0]);
        btnKeyClick.Clicked.Set(OnSecondKey);
    }

    IEnumerator ShowNotice()
    {
        yield return Wait.Seconds(NoticeSeconds);
        noticePanel.SetActive(true);
    }

    void OnFirstKey()
    {
        if (firstComplete || secondStarted)
            return;
        if (!TapStep(FirstSteps, Message1, 8, resSprite1))
            return;
        firstComplete = true;
        StartRoutine(ShowNotice());
    }

    void OnSecondKey()
    {
        if (secondComplete)
            return;
        if (!TapStep(SecondSteps, Message2, 16, resSprite2))
            return;
        secondComplete = true;
        SetSendable(true);
    }

    /// <summary>Types the character of the highlighted step and moves on; true when that was the message's last step.</summary>
    bool TapStep((string Step, string Key)[] steps, string message, int firstTapped, Sprite[] pictures)
    {
        var index = Array.FindIndex(steps, step => step.Step == StepName);
        if (index < 0)
            return false;
        Type(message[firstTapped + index]);
        txtDescTips.Value = TipLine(steps, index + 1);
        var last = index == steps.Length - 1;
        if (last)
            mask.SetActive(false);
        else
            Highlight(steps[index + 1].Step, pictures[index + 1]);
        Settle();
        return last;
    }

    void Type(char character)
    {
        input.Value += character;
        KeyTyped.Raise();
    }

    void Highlight(string step, Sprite picture)
    {
        StepName = step;
        KeyImage.Sprite = picture;
        btnKeyClick.Node.SetActive(true);
        Settle();
    }

    /// <summary>The key takes its picture's size and lies over the key of its step.</summary>
    void Settle()
    {
        KeyImage.SetNativeSize();
        if (FindKey(StepName) is { } key)
            btnKeyClick.Node.Position = key.Position;
    }

    void SetSendable(bool sendable)
    {
        btnSend.Interactable = sendable;
        btnSend.Node.Require<Image>().Sprite = btnSendSprite[sendable ? 0 : 1];
    }

    /// <summary>The line of initials, with the first <paramref name="typed"/> of them coloured.</summary>
    static string TipLine((string Step, string Key)[] steps, int typed)
    {
        var initials = steps.Select(static step => step.Key).ToArray();
        var done = string.Join("'", initials[..typed]);
        var rest = string.Join("'", initials[typed..]);
        if (typed == 0)
            return rest;
        return typed == initials.Length ? Typed + done + TypedEnd : Typed + done + "'" + TypedEnd + rest;
    }
}
