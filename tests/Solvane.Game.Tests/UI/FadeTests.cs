/*
 * Checks that two overlapping fades each call back once, and that the screen is free again
 * afterwards.
 */
using Solvane.Game.UI.Transitions;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class FadeTests
{
    [Setup("dev-ui-fade")]
    static void Covering() => ScreenTransitionModule.Instance.DoFadeOutIn(() => { }, Campus());

    [GameFact]
    public void EachFadeCallsBackWhenItHasCoveredTheScreenThenClearsAway()
    {
        Campus(Ui.PrimaryButton("Behind", "继续故事"));
        var offsets = new List<float>();
        ScreenTransitionModule.Instance.DoFadeOutIn(() => offsets.Add(Stage.Find<ScreenFadeController>()!.material["_Offset"]));
        WaitFor(0.5);
        var secondCalls = 0;
        // Asked for while the first fade is still under way. When the first one calls back, this
        // one must not have done so yet.
        ScreenTransitionModule.Instance.DoFadeOutIn(() => secondCalls++);
        WaitUntil(() => offsets.Count > 0);
        Assert.Equal(0, secondCalls);

        WaitFor(2.2);
        Tap("Behind");
        WaitFor(5);
        // The first callback found the fade's offset at 1.5, and no controller is left on the
        // stage.
        Assert.Equal((1.5f, 1, null), (offsets.Single(), secondCalls, Stage.Find<ScreenFadeController>()));
    }
}
