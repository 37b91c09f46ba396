using Solvane.Game.UI.Clicks;

namespace Solvane.Game.MiniGames.Marble.Tips;

/// <summary>
/// A marble that turns and glows in and out, and takes the player into the marble game. It keeps the record of where the game
/// was last entered from as it stands. The form covers the screen and its marble, the image, stands where the layout puts it.
/// </summary>
public sealed class MarbloUIScript : BaseUI
{
    /// <summary>Degrees a frame, clockwise.</summary>
    const float Turn = 0.8f;

    /// <summary>Seconds to glow in, and again to fade out.</summary>
    const float Glow = 5;

    public required Image img;
    public int state;

    protected override void OnStart()
    {
        PointerEventListener.Get(img.Node).clickHundle += MarbloBtnClick;
    }

    protected override void OnUpdate()
    {
        img.Node.Rotation -= Turn;
        img.Color = img.Color with { A = Mathx.PingPong(Time.Now / Glow, 1) };
    }

    /// <summary>The form goes with the screen that showed it: the scene's own load keeps the forms' canvas.</summary>
    void MarbloBtnClick(Node _)
    {
        UIManager.Instance.CloseUI(MarbloLayout.Form);
        Stage.Load(SceneList.SceneMarbleGame);
    }
}
