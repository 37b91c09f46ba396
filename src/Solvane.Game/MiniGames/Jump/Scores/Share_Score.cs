/*
 * Share fills a canvas with the best score, and the Sharing routine captures the screen as a PNG,
 * hands it over with the message and then hides the canvas. Processing stays true until the
 * routine ends, which turns away further presses.
 */
using Solvane.Game.Analytics;

namespace Solvane.Game.MiniGames.Jump.Scores;

/// <summary>Shares a picture of the best score, one share at a time.</summary>
public sealed class Share_Score : Component
{
    public const string PictureName = "jump_score.png";
    const string Message = "Can you beat my score?\n\n#星语花园跳跳乐";
    public const string ChooserTitle = "Share your new score";

    public required Node Share_Canvas;
    public required Text scoreText;

    public bool Processing { get; private set; }

    public void Share()
    {
        if (Processing)
            return;
        Share_Canvas.SetActive(true);
        scoreText.Value = Data_Manager.Get_HighScore().ToText();
        StartRoutine(Sharing());
    }

    IEnumerator Sharing()
    {
        Processing = true;
        // The canvas was only just switched on and has to be drawn before the capture.
        yield return Wait.EndOfFrame;
        var path = SafePath.Combine(PlatformUtil.GetPersistentPath(), PictureName);
        SafeFile.WriteBytes(path, Renderer.Capture(density: 2).EncodePng());
        yield return Wait.RealSeconds(0.3f);
        TalvernController.Instance.shareImageWithText(path, Message, ChooserTitle);
        yield return Wait.RealSeconds(1);
        // The second's wait before this gives the app time to pause; otherwise the condition could
        // hold at once.
        yield return Wait.Until(static () => !App.IsPaused);
        Share_Canvas.SetActive(false);
        Processing = false;
    }
}
