using System.Globalization;

namespace Solvane.Game.MiniGames.BreakForum;

/// <summary>
/// The terminal. Its script is four pieces split by '|': the opening, the prompt, the error after a wrong command and the success
/// text. The opening and the success text print a line every <see cref="rate"/> seconds, at most one a frame; the prompt and the error
/// print whole, with the cursor after them. It reports each end of a print on <see cref="PrintOverEvent"/>.
/// </summary>
public sealed class BreakForumManager : Component
{
    public const float PromptSeconds = 2;
    public const float ErrorSeconds = 1;
    public const float ReEnterSeconds = 3;
    public const float SuccessSeconds = 3;

    public event EventHandler<int>? PrintOverEvent;
    public required KeyBoard keyboard;
    public required Text contentText;
    public required string codeContent;
    public float rate = 0.1f;
    public TimeSum timer;
    public int currentPos;
    public bool isStartPrint;
    public required ScrollView textScroll;
    public required Template item;
    public BreakForumTextItem? lastItem;
    public Dictionary<int, string> codeContentDic = [];
    public List<string> lines = [];
    public Action? onComplete;
    public int count;

    bool listening;

    /// <summary>Starts printing the opening.</summary>
    public void Init()
    {
        contentText.Value = "";
        isStartPrint = true;
        timer.Set(rate);
        if (listening)
            return;
        listening = true;
        keyboard.rightEvent += KeyBoard_rightEvent;
        keyboard.wrongEvent += KeyBoard_wrongEvent;
    }

    public void PrintText(List<string> text, Action? complete)
    {
        lines = text;
        onComplete = complete;
        isStartPrint = true;
    }

    /// <summary>Adds a line below the others and scrolls to it; with the cursor, the cursor moves to it.</summary>
    public void AddContentToText(string content, bool isAutoShowCursor)
    {
        var line = item.Instantiate<BreakForumTextItem>(textScroll.Content);
        line.Node.Name = count.ToString(CultureInfo.InvariantCulture);
        line.ShowText(content, Color.White);
        textScroll.VerticalPosition = 0;
        if (isAutoShowCursor)
        {
            ControlCursor(false);
            line.ShowCursor(true);
        }

        lastItem = line;
        count++;
    }

    public void ControlCursor(bool isShow) => lastItem?.ShowCursor(isShow);

    public void FinishPrint()
    {
        isStartPrint = false;
        timer.Set(rate);
        currentPos = 0;
        ControlCursor(true);
    }

    /// <summary>A piece of the script, split at its line breaks.</summary>
    public List<string> LinesOf(int piece) => [.. codeContentDic[piece].Split('\n')];

    protected override void OnStart()
    {
        var pieces = codeContent.Split('|');
        for (var index = 0; index < pieces.Length; index++)
            codeContentDic[index + 1] = pieces[index];
        PrintText(LinesOf(1), RequestInput);
        isStartPrint = false;
    }

    protected override void OnUpdate()
    {
        if (!isStartPrint)
            return;
        timer.AddStep();
        if (timer.Seconds > rate && currentPos < lines.Count)
        {
            timer.Set(timer.Seconds - rate);
            AddContentToText(lines[currentPos], isAutoShowCursor: false);
            currentPos++;
        }

        if (currentPos >= lines.Count)
        {
            FinishPrint();
            onComplete?.Invoke();
        }
    }

    void RequestInput()
    {
        AddContentToText(codeContentDic[2], isAutoShowCursor: true);
        After(PromptSeconds, () => RaisePrintOver(printOverType.Request_Input));
    }

    void KeyBoard_wrongEvent(object? sender, EventArgs e) =>
        After(ErrorSeconds, () =>
        {
            AddContentToText(codeContentDic[3], isAutoShowCursor: true);
            After(ErrorSeconds, () =>
            {
                AddContentToText(codeContentDic[2], isAutoShowCursor: true);
                After(ReEnterSeconds, () => RaisePrintOver(printOverType.WrongRe_enter));
            });
        });

    void KeyBoard_rightEvent(object? sender, EventArgs e) =>
        PrintText(LinesOf(4), () => After(SuccessSeconds, () => RaisePrintOver(printOverType.Right_over)));

    void RaisePrintOver(printOverType type) => PrintOverEvent?.Invoke(this, (int)type);
}
