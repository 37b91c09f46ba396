namespace Solvane.Engine.Pointing;

/// <summary>Takes the keyboard while it has the focus.</summary>
public interface ITextReceiver
{
    /// <summary>Where the caret is on the screen.</summary>
    Rect CaretArea { get; }

    void OnText(string text);

    void OnComposition(string text);

    void OnKey(Key key);

    void OnFocusLost();
}

/// <summary>Who has the keyboard. The window turns text input and the input method on only while somebody has.</summary>
public static class TextEntry
{
    public static ITextReceiver? Receiver { get; private set; }

    public static bool IsActive => Receiver is not null;

    /// <summary>Where the input method should put its candidates.</summary>
    public static Rect CaretArea => Receiver?.CaretArea ?? default;

    /// <summary>Hands the keyboard to a receiver, or with null takes it away.</summary>
    public static void Focus(ITextReceiver? receiver)
    {
        var previous = Receiver;
        Receiver = receiver;
        if (previous != receiver)
            previous?.OnFocusLost();
    }
}
