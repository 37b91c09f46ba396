/*
 * Turns a failed result into one of two pictures with a short punch, and switches on, but never
 * off, the nodes for a lost and a finished game.
 */
namespace Solvane.Game.MiniGames.HotPot;

/// <summary>Shows how a miss came out: picture 0 for raw, 1 for overdone.</summary>
public sealed class ResultBoard : Component
{
    public List<Sprite> HotpotResultImages = [];
    public required Image HotpotResult;
    public Node? FailedResult;
    public Node? FinsihResult;

    public void ShowHotpotResult(HotpotResultType type)
    {
        // Too many dips share the raw picture and too few the overdone one; None gives -1, which
        // hides the picture.
        var picture = type switch
        {
            HotpotResultType.LessTime or HotpotResultType.MoreClick => 0,
            HotpotResultType.OverTime or HotpotResultType.LessClick => 1,
            _ => -1,
        };
        HotpotResult.Node.SetActive(picture >= 0 && picture < HotpotResultImages.Count);
        if (picture >= 0 && picture < HotpotResultImages.Count)
        {
            HotpotResult.Sprite = HotpotResultImages[picture];
            // Completing a punch that still runs brings the scale to its end first, so that quick
            // misses do not add up.
            HotpotResult.Node.KillTweens(complete: true);
            HotpotResult.Node.PunchScale(new Vector2(0.15f), Theme.FadeSeconds);
        }
    }

    public void ShowGameFailedResult() => FailedResult?.SetActive(true);

    public void ShowGameFinishResult() => FinsihResult?.SetActive(true);
}
