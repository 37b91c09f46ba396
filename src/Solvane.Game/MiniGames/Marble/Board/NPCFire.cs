/*
 * Turns pointer input into shots. OnUpdate reads the pointer only while ballFlag, set through the
 * BallFlag message, is on: a press starts the aim, holding follows it, and the release hands the
 * loaded type and the direction to the board's FireBallManager. The loaded ball is then hidden
 * until RefreshNewBall, run after the reload time, picks the next type, so its visibility doubles
 * as the sign that a shot is ready.
 */
namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>
/// The shooter: a press aims it, dragging turns it, and the release fires the loaded ball. A press on one of the screen's buttons is
/// left to the button.
/// </summary>
public sealed class NPCFire : Component
{
    const float ReloadSeconds = 0.1f;

    Node? mDirectionNode;
    SpriteRenderer? fireBall;
    bool misTouchState;
    Vector2 touchPosition;
    BallType newBallType;
    bool ballFlag;

    public bool BallFlag => ballFlag;

    public BallType LoadedType => newBallType;

    /// <summary>The way it points.</summary>
    public Vector2 Right => new(MathF.Cos(float.DegreesToRadians(Node.Rotation)), MathF.Sin(float.DegreesToRadians(Node.Rotation)));

    /// <summary>
    /// Only 1 locks the shooter; another value, such as the 0 that the once-again button sends,
    /// unlocks it.
    /// </summary>
    public void SetballFlag(int flag) => ballFlag = flag != 1;

    protected override void OnCreate()
    {
        mDirectionNode = Node.Find("arrow");
        fireBall = Node.Find("bullet")?.Get<SpriteRenderer>();
        mDirectionNode?.SetActive(false);
        fireBall?.Node.SetActive(false);
        ballFlag = false;
        MessageCenter.ResetAddListener(MarbleMessages.BallFlag, SetballFlag);
    }

    protected override void OnStart() => RefreshNewBall();

    protected override void OnUpdate()
    {
        if (Input.DebugKeyPressed(Key.B))
            Log.Info("ballFlag:" + ballFlag);
        if (!ballFlag)
            return;

        // A press during the reload finds the ball hidden and sets no misTouchState, so holding
        // and releasing that press do nothing either.
        if (Input.PointerPressed && fireBall is { Node.ActiveSelf: true } && !OverControl())
        {
            misTouchState = true;
            Aim();
            mDirectionNode?.SetActive(true);
        }
        else if (misTouchState && Input.PointerHeld)
        {
            Aim();
        }
        else if (misTouchState && Input.PointerReleased)
        {
            Aim();
            misTouchState = false;
            mDirectionNode?.SetActive(false);
            OnFire();
        }
    }

    static bool OverControl() => PointerEvents.ClickTargetAt(Input.PointerPosition) is not null;

    void Aim()
    {
        if (Camera.Main is not { } camera)
            return;
        touchPosition = camera.ScreenToWorld(Input.PointerPosition);
        GaveDirections();
    }

    void GaveDirections()
    {
        var towards = touchPosition - Node.Position;
        // A target one unit right and one up gives 45 degrees. A target on the shooter itself has
        // no direction, so the last rotation stays.
        if (towards != Vector2.Zero)
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X));
    }

    void OnFire()
    {
        MarbleSound.marble_fashe();
        GameBulletinBoard.FireBallManager?.OnFire(newBallType, Right);
        fireBall?.Node.SetActive(false);
        After(ReloadSeconds, RefreshNewBall);
    }

    void RefreshNewBall()
    {
        // A ball that is already showing keeps its type, so a repeated call cannot swap it under
        // the player's aim.
        if (fireBall is null || fireBall.Node.ActiveSelf)
            return;
        newBallType = GameBulletinBoard.GameStrategy();
        fireBall.Sprite = GameBulletinBoard.MapConfig?.GetSpriteFromType(newBallType);
        fireBall.Node.SetActive(true);
    }
}
