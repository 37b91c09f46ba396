/*
 * OnLateUpdate lifts the camera after its target and stamps Time_ToDown on each pass of a running
 * game. Once Game_Over is seen the stamp stands still, and OnFixedUpdate measures the sinking from
 * it. When that time is up the stage is cleared and the game over menu requested, once per target,
 * because SetTarget rearms ended.
 */
namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>Keeps the character in sight as it climbs, never going down, and after a fall sinks for two seconds before the end.</summary>
public sealed class Camera_Follow : Component
{
    const float Lead = 2;
    const float SinkSeconds = 2;
    const float SinkStep = 1;

    Node? Target;
    bool Game_Over;
    float Time_ToDown;
    bool ended;

    public void SetTarget(Node target)
    {
        Target = target;
        Time_ToDown = Time.Now;
        ended = false;
    }

    protected override void OnLateUpdate()
    {
        Game_Over = Game_Controller.Instance?.Get_GameOver() ?? false;
        if (Game_Over || !Target.IsAlive())
            return;
        // From 0, a target at 5 brings the camera to 3, while one at 2 or lower leaves it alone.
        if (Target!.Position.Y > Node.Position.Y + Lead)
            Node.Position = Node.Position with { Y = Target.Position.Y - Lead };
        Time_ToDown = Time.Now;
    }

    protected override void OnFixedUpdate()
    {
        // A won run has a score above successScore and returns here, so only a fall makes the
        // camera sink.
        if (!Game_Over || ended || Game_Controller.Instance is not { } game || game.Score > game.successScore)
            return;
        if (Time.Now < Time_ToDown + SinkSeconds)
        {
            Node.Position -= new Vector2(0, SinkStep);
            return;
        }

        ended = true;
        game.DestoryAll();
        game.Set_GameOver();
    }
}
