namespace Solvane.Game.MiniGames.LightPipe;

/// <summary>Shows the next-level button from when a level is solved until the next one is being played.</summary>
public sealed class NextLevelBoard : Component
{
    public required LightPipeManager GameManager;
    public required Node NextButton;

    protected override void OnCreate()
    {
        GameManager.OnLevelFinishEvent += (_, _) => NextButton.SetActive(true);
        GameManager.OnStateChangedEvent += (_, state) =>
        {
            if (state == Framework.GameManager.State.Playing)
                NextButton.SetActive(false);
        };
    }
}
