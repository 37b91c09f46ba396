using Solvane.Game.MiniGames.Jump.Scores;

namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>What the jump game's menus and its score board do when their buttons are pressed.</summary>
public sealed partial class Button_OnClick : Component
{
    static Button_OnClick? current;

    public required Node startMenu;
    public required Node gameOverMenu;
    public required Node successMenu;

    /// <summary>What waits on the start screen: the bouncing character and its platform.</summary>
    public Node? waiting;

    public static void Set_GameStartMenu(bool State) => current?.startMenu.SetActive(State);

    public static void Set_GameOverMenu(bool State) => current?.gameOverMenu.SetActive(State);

    public static void Set_GameSuccessMenu(bool State) => current?.successMenu.SetActive(State);

    public void PlayOnStart()
    {
        Set_GameStartMenu(false);
        waiting?.SetActive(false);
        Game_Controller.Instance?.Play();
    }

    public void Play_OnClick()
    {
        Set_GameOverMenu(false);
        Game_Controller.Instance?.Play();
    }

    protected override void OnCreate() => current = this;
}
