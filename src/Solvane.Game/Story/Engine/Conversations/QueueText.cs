namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>A text that types itself out, in real time. Give it its line through <see cref="text"/>, then call <see cref="ShowText"/>.</summary>
public sealed class QueueText : Text
{
    const float TimeTolerance = 1e-4f;

    public readonly Signal OnTextShowStart = new();
    public readonly Signal OnTextShowEnd = new();

    /// <summary>Characters a second.</summary>
    public float DisplaySpeed = 1;

    /// <summary>How many times faster it types after <see cref="SpeedUpText"/>.</summary>
    public float BurstSpeed = 3;
    public bool IsAutoDisplay = true;

    /// <summary>The next character shows faintly ahead of the last.</summary>
    public bool IsUseFade = true;

    string? stored;
    float interval;
    Routine? typing;

    public bool IsDisplaying { get; private set; }

    /// <summary>Reads what has been typed. A new line is kept unseen until it is typed; an empty one clears the text.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string text
    {
        get => Value;
        set
        {
            stored = value;
            if (!string.IsNullOrEmpty(value))
                return;
            StopTyping();
            Value = "";
        }
    }

    public void ShowText()
    {
        var line = stored ?? Value;
        if (string.IsNullOrWhiteSpace(line) || IsDisplaying)
            return;

        Alpha = 1;
        interval = 1 / DisplaySpeed;
        IsDisplaying = true;
        typing = StartRoutine(Type(IsUseFade ? FadingSteps(line) : PlainSteps(line)));
    }

    public void SpeedUpText()
    {
        if (IsDisplaying)
            interval = 1 / (DisplaySpeed * BurstSpeed);
    }

    /// <summary>A character in a colour tag: the later its slot, the fainter.</summary>
    public static string CocactRGBString(char character, int index, int maxIndex, Color color) =>
        $"<color={color.WithAlpha(Math.Clamp((maxIndex - index + 0.2f) / (maxIndex + 0.01f), 0, 1))}>{character}</color>";

    protected override void OnCreate() => Alpha = 0;

    protected override void OnStart()
    {
        if (IsAutoDisplay)
            ShowText();
    }

    protected override void OnDisable() => StopTyping();

    protected override void OnDestroy()
    {
        OnTextShowStart.Clear();
        OnTextShowEnd.Clear();
        base.OnDestroy();
    }

    static IEnumerable<string> PlainSteps(string line) => Enumerable.Range(1, line.Length).Select(count => line[..count]);

    IEnumerable<string> FadingSteps(string line)
    {
        for (var position = 0; position <= line.Length; position++)
        {
            var slots = line.Skip(position).Take(2).Select((character, slot) => CocactRGBString(character, slot, 1, Color));
            yield return line[..position] + string.Concat(slots);
        }
    }

    IEnumerator Type(IEnumerable<string> steps)
    {
        OnTextShowStart.Raise();

        // What a frame overshoots is carried over, so that the pace can exceed one character a frame.
        var owed = 0f;
        foreach (var step in steps)
        {
            Value = step;
            for (owed += interval; owed > TimeTolerance; owed -= Time.RealDelta)
                yield return null;
        }

        (IsDisplaying, typing) = (false, null);
        OnTextShowEnd.Raise();
    }

    void StopTyping()
    {
        typing?.Stop();
        (IsDisplaying, typing) = (false, null);
    }
}
