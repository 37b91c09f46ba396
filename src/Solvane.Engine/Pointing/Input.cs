using Kind = Solvane.Engine.Pointing.InputFeed.Kind;

namespace Solvane.Engine.Pointing;

/// <summary>The state of the pointer and the keys in this frame. The mouse is touch 0 while its button is down.</summary>
public static class Input
{
    /// <summary>How far one notch of the wheel scrolls, in screen units.</summary>
    public const float WheelStep = 120;

    /// <summary>A swing of the pointer by this many points in one frame reads as one g.</summary>
    public const float PointsPerG = 20;

    /// <summary>The key that shakes the phone while it is held.</summary>
    public const Key ShakeKey = Key.Space;

    /// <summary>A phone lying still, face up.</summary>
    public static readonly Vector3 Resting = new(0, 0, -1);

    const float KeyShakeG = 1.2f;
    const int KeyShakeHalfSwing = 3;

    static readonly HashSet<Key> HeldKeys = [];
    static readonly HashSet<Key> PressedKeys = [];
    static bool hasMovedSincePress;
    static int shakenFrames;

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The movement since the last frame; zero in the frame of a press.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>True in the frame in which the pointer went down.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>True from the frame of the press until the frame before the release.</summary>
    public static bool PointerHeld { get; private set; }

    /// <summary>True in the frame in which the pointer came up.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame: y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static bool BackPressed => PressedKeys.Contains(Key.Escape);

    /// <summary>
    /// What the motion sensor reads, in g. A desktop has none, so the pointer moved with its button held moves the phone, and
    /// <see cref="ShakeKey"/> held shakes it from side to side, ten times a second.
    /// </summary>
    public static Vector3 Acceleration { get; private set; } = Resting;

    public static int TouchCount => PointerHeld || PointerReleased ? 1 : 0;

    /// <summary>Touch 0, from the frame of the press to the frame of the release.</summary>
    public static Touch? Touch => TouchCount == 0 ? null : new Touch(PointerPosition, PointerDelta, Phase);

    internal static bool IsPointerInside { get; private set; }

    static TouchPhase Phase =>
        PointerPressed ? TouchPhase.Began
        : PointerReleased ? TouchPhase.Ended
        : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    /// <summary>Whether the key is down now, unless a text field has the keyboard.</summary>
    public static bool KeyHeld(Key key) => HeldKeys.Contains(key) && TextEntry.Receiver is null;

    /// <summary>In developer mode, true in the frame in which the key went down, unless a text field took it.</summary>
    public static bool DebugKeyPressed(Key key) => App.DeveloperMode && PressedKeys.Contains(key);

    /// <summary>Takes as many waiting reports as one frame can show, then sends the pointer events.</summary>
    internal static void Step()
    {
        PointerPressed = PointerReleased = false;
        PointerDelta = Wheel = Vector2.Zero;
        PressedKeys.Clear();

        while (!PointerPressed && !PointerReleased && InputFeed.Pending.TryPeek(out var report) && !MustWait(report))
            Log.Guard(Take, InputFeed.Pending.Dequeue());

        hasMovedSincePress = PointerHeld && (hasMovedSincePress || PointerDelta != Vector2.Zero);
        Acceleration = Sense();
        PointerEvents.Step();
    }

    // Even the quickest swipe shows one frame of movement before it ends.
    static bool MustWait(InputFeed.Report report) => report.Kind switch
    {
        Kind.Release => PointerHeld && !hasMovedSincePress && PointerDelta != Vector2.Zero,
        Kind.KeyDown => PressedKeys.Contains(report.Key),
        _ => false,
    };

    static void Take(InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                MoveTo(report.Vector);
                break;
            case Kind.Leave:
                IsPointerInside = false;
                break;
            case Kind.Press when !PointerHeld:
                MoveTo(report.Vector);
                PointerDelta = Vector2.Zero;
                PointerPressed = PointerHeld = true;
                break;
            case Kind.Release when PointerHeld:
                MoveTo(report.Vector);
                (PointerHeld, PointerReleased) = (false, true);
                break;
            case Kind.Wheel:
                Wheel += report.Vector;
                break;
            case Kind.KeyDown:
                TakeKey(report.Key);
                break;
            case Kind.KeyUp:
                HeldKeys.Remove(report.Key);
                break;
            case Kind.Text:
                TextEntry.Receiver?.OnText(report.Text);
                break;
            case Kind.Composition:
                TextEntry.Receiver?.OnComposition(report.Text);
                break;
        }
    }

    static Vector3 Sense()
    {
        shakenFrames = HeldKeys.Contains(ShakeKey) && TextEntry.Receiver is null ? shakenFrames + 1 : 0;
        var swing = shakenFrames == 0 ? 0 : (shakenFrames - 1) / KeyShakeHalfSwing % 2 == 0 ? KeyShakeG : -KeyShakeG;
        var moved = PointerHeld ? PointerDelta / PointsPerG : Vector2.Zero;
        return Resting + new Vector3(moved.X + swing, moved.Y, 0);
    }

    static void MoveTo(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
        IsPointerInside = true;
    }

    static void TakeKey(Key key)
    {
        var isRepeat = !HeldKeys.Add(key);
        if (key == Key.Escape && !isRepeat && BackKeyGrab.Current is { } grab)
            grab.Pressed.Raise();
        else if (TextEntry.Receiver is { } receiver)
            receiver.OnKey(key);
        else if (!isRepeat)
            PressedKeys.Add(key);
    }
}
