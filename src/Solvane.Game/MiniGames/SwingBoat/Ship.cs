namespace Solvane.Game.MiniGames.SwingBoat;

public enum SwingState
{
    Stop = 0,
    Accelerate = 1,
    Decelerate = 2,
}

/// <summary>The index of the boy's picture.</summary>
public enum BoyState
{
    Calm = 0,
    Afraid = 1,
    Help = 2,
    Cry = 3,
}

/// <summary>
/// The boat on its arm. Each half-swing runs at a steady speed to its turning angle, and the next is 0.8 times as wide, so the boat
/// dies down unless it is pushed; a push is taken only on the forward swing just behind the lowest point, and widens the swing by 60
/// degrees. Past 180 degrees the boat has gone over the top.
/// </summary>
public sealed class Ship : Component
{
    public const float PushAngle = 60;
    const float Damping = 0.8f;
    const float TurnWithin = 5;
    const float RestBelow = 3;

    public SwingState shipState;
    public BoyState boyState;
    public required Node anchor;
    public Vector2 oriPos;
    public bool startSwing;
    public float targetAngel;
    public float startAngel;
    public float curAngel;
    public float swingSpeed;
    public float speedMoudulus;
    public event EventHandler? OnPushEvent;
    public event EventHandler? OnToastEvent;
    public event EventHandler<int>? OnCircleEndEvent;
    public Image? boyImage;
    public Sprite?[] boyStateSprite = [];
    public Node? boyToast;
    public Text? toastText;
    public string[] boySpeech = ["啊——", "哇——", "救命啊——", "夏汐，救我——"];
    public int circleEndNum;
    public bool hasSurpass;
    public float SpecifiedAngle = 20;

    /// <summary>The picture shown now.</summary>
    public BoyState ShownBoy { get; private set; }

    public void Init()
    {
        speedMoudulus = Damping;
        startSwing = true;
        oriPos = Node.LocalPosition;
        circleEndNum = 0;
        startAngel = 0;
        hasSurpass = false;
        swingSpeed = targetAngel * Damping;
    }

    /// <summary>Pushes the boat on by that many degrees, if it is on the forward swing just behind its lowest point.</summary>
    /// <returns>Whether the push was taken.</returns>
    public bool AddForce(float angel)
    {
        shipState = targetAngel > 0 ? SwingState.Accelerate : SwingState.Decelerate;
        if (targetAngel < 0 || curAngel is <= -50 or > 0)
            return false;
        targetAngel += angel;
        OnPushEvent?.Invoke(this, EventArgs.Empty);
        swingSpeed = (targetAngel - startAngel) * speedMoudulus;
        if (Speech(targetAngel) is { } cry)
            toastText?.Value = cry;
        return true;
    }

    /// <summary>The cry that a swing of that width draws from the boy; null for one too small to change it.</summary>
    public string? Speech(float target) => target switch
    {
        <= 20 => null,
        <= 90 => boySpeech[0],
        <= 120 => boySpeech[1],
        <= 150 => boySpeech[2],
        _ => boySpeech[3],
    };

    /// <summary>Moves the boat by one frame.</summary>
    public void Swing(float seconds)
    {
        var step = swingSpeed * seconds;
        curAngel = (curAngel + step) % 360;
        RotateAboutAnchor(-step);
        if (Math.Abs(curAngel - targetAngel) <= TurnWithin && shipState != SwingState.Stop)
            StateChange();
        if (Math.Abs(targetAngel) < RestBelow && shipState != SwingState.Stop)
            StopSwing();
        if (curAngel > 180)
            OverTop();
        if (curAngel > SpecifiedAngle && !hasSurpass)
        {
            hasSurpass = true;
            OnToastEvent?.Invoke(this, EventArgs.Empty);
            boyToast?.SetActive(true);
        }
        else if (curAngel <= SpecifiedAngle && (hasSurpass || boyToast?.ActiveSelf == true))
        {
            boyToast?.SetActive(false);
            hasSurpass = false;
        }

        if (circleEndNum > 0)
            ChangeBoyState(BoyState.Cry);
        else
            CheckBoyState();
    }

    /// <summary>Turns the boat back at the end of a half-swing; the next is 0.8 times as wide.</summary>
    public void StateChange()
    {
        shipState = shipState == SwingState.Accelerate ? SwingState.Decelerate : SwingState.Accelerate;
        targetAngel *= -Damping;
        startAngel = curAngel;
        swingSpeed = (targetAngel - curAngel) * speedMoudulus;
    }

    public void StopSwing()
    {
        shipState = SwingState.Stop;
        (targetAngel, startAngel, curAngel, swingSpeed) = (0, 0, 0, 0);
        Node.LocalPosition = oriPos;
        Node.Rotation = 0;
    }

    public void OverTop()
    {
        targetAngel = 144;
        curAngel = -179;
        circleEndNum++;
        OnCircleEndEvent?.Invoke(this, circleEndNum);
    }

    public void ChangeBoyState(BoyState state)
    {
        if (state == ShownBoy && boyImage?.Sprite is not null)
            return;
        ShownBoy = state;
        if (boyImage is not null && (int)state < boyStateSprite.Length)
            boyImage.Sprite = boyStateSprite[(int)state];
    }

    public void CheckBoyState() => ChangeBoyState(BoyFor(Node.LocalPosition.Y, Math.Abs(swingSpeed)));

    /// <summary>The boy's picture for the boat's local height (0 where it hangs at rest) and its speed in degrees a second.</summary>
    public static BoyState BoyFor(float height, float speed) => height switch
    {
        < 400 => speed < 100 ? BoyState.Calm : BoyState.Afraid,
        > 400 and < 1000 => speed <= 200 ? BoyState.Afraid : BoyState.Help,
        _ => BoyState.Help,
    };

    public void Restart()
    {
        circleEndNum = 0;
        StopSwing();
    }

    protected override void OnUpdate()
    {
        if (startSwing)
            Swing(Time.Delta);
    }

    // Swings the boat about the anchor by that many degrees, anticlockwise; the boat and its anchor share a parent.
    void RotateAboutAnchor(float degrees)
    {
        var pivot = anchor.LocalPosition;
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        Node.LocalPosition = pivot + Vector2.Transform(Node.LocalPosition - pivot, turn);
        Node.Rotation += degrees;
    }
}
