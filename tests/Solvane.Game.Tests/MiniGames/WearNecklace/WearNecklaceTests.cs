/*
 * Tests the necklace game of step 35.2.0, from the choice of a clasp through the timed reveal to
 * winning, losing and trying again. The setups build on each other: Start enters the step, Tin
 * begins play, and the later ones choose a clasp and wait. The game's state goes from State1 while
 * choosing to State2 during the reveal, and to Sucess or Fail when the reveal is over. Times are
 * measured from the tap and compared with the constants of ShowNecklaceConrtoller.
 */
using Solvane.Game.MiniGames.BlindBox;
using Solvane.Game.MiniGames.WearNecklace;
using static Solvane.Game.Tests.MiniGames.WearNecklace.NecklacePlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.WearNecklace;

public sealed class WearNecklaceTests
{
    const string Step = "35.2.0";

    [Setup("necklace-start")]
    static void Start() => GameStep.Enter(Step);

    [Setup("necklace-tin")]
    static void Tin()
    {
        Start();
        Begin();
    }

    /// <summary>
    /// One method serves two moments: 1 second after the choice, and half a second after the
    /// necklace is due.
    /// </summary>
    [Setup("necklace-turning", 1.0)]
    [Setup("necklace-reveal", ShowNecklaceConrtoller.NecklaceAt + 0.5)]
    static void Revealing(double seconds)
    {
        Tin();
        Choose(WearNecklaceGameManager.RightClasp);
        WaitFor(seconds);
    }

    [Setup("necklace-won")]
    static void Won()
    {
        Tin();
        Choose(WearNecklaceGameManager.RightClasp);
        Sees(WearNecklaceLayout.FinishTitle, within: 10);
    }

    [Setup("necklace-box-open")]
    static void Opened()
    {
        Won();
        Tap("Box");
        Sees("继续剧情", within: 3);
        WaitFor(OpenBlindBoxBoard.GlowFadeSeconds);
    }

    [Setup("necklace-lost")]
    static void Lost()
    {
        Tin();
        Choose(6);
        Sees(WearNecklaceLayout.FailTitle, within: 10);
    }

    /// <summary>
    /// Clasps share pictures: 2 and 3 both show picture 1, and 4, 5 and 6 show picture 3. The
    /// picture alone therefore cannot tell which clasp was chosen.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    public void EachClaspShowsItsNecklacePicture(int order, int picture) => Assert.Equal(picture, ShowNecklaceConrtoller.IndexMapping(order));

    /// <summary>
    /// Orders outside 1 to 7 go to the nearest end: 0 gives the heart of clasp 1, and 9 that of
    /// clasp 7.
    /// </summary>
    [Theory]
    [InlineData(4, "21_2_4")]
    [InlineData(0, "21_2_1")]
    [InlineData(9, "21_2_7")]
    public void TheHeartOfAClaspIsClampedToTheSeven(int order, string heart) => Assert.Equal(heart, HeartBeatsShowController.HeartIdOf(order));

    /// <summary>The line and heart of each clasp come with its necklace; the star clasp alone wins, though two others look the same.</summary>
    [GameTheory]
    [InlineData(4, 3, 5, State.Sucess, "小星星扣好了")]
    [InlineData(6, 3, 2, State.Fail, "原来那个不是心")]
    [InlineData(1, 0, 1, State.Fail, "缝棉袄的")]
    [InlineData(7, 4, 1, State.Fail, "像过年")]
    public void AClaspShowsItsNecklaceGrantsItsHeartAndOnlyTheStarWins(int order, int picture, int hearts, State end, string line)
    {
        Tin();
        var sounds = new List<string>();
        // Listening starts before the choice, so that a sound played by the tap itself is caught
        // too.
        Reveal.NotifyPlayAudioEvent += (_, request) => sounds.Add(((BasicAudioEventArgs)request).AudioClipName);
        var chosen = Time.Exact;
        Choose(order);
        Assert.Equal(order, Manager.SelectedClasp);
        Assert.Equal(State.State2, Manager.CurrentGameState);
        Assert.Contains(line, Reveal.ResultText.Value);
        Assert.False(Stage.Find<ChooseClaspController>()!.Root.ActiveSelf);
        Assert.True(Reveal.MaskImage.Node.ActiveSelf);
        Assert.Equal(ShowNecklaceConrtoller.MaskAlpha, Reveal.MaskImage.Color.A, 2);

        WaitUntil(() => GameStep.Hearts() == hearts, within: ShowNecklaceConrtoller.NecklaceAt + 1.5);
        // The wait above would also pass for hearts granted too early; this ties them to the
        // necklace's appearance, with 0.1 seconds of slack.
        Assert.True(Time.Exact - chosen > ShowNecklaceConrtoller.NecklaceAt - 0.1);
        WaitUntil(() => Manager.CurrentGameState == end, within: 3);
        Assert.InRange(Time.Exact - chosen, ShowNecklaceConrtoller.RevealSeconds - 0.1, ShowNecklaceConrtoller.RevealSeconds + 0.3);
        Assert.Equal([.. Enumerable.Range(0, 5).Select(index => index == picture)], Reveal.Necklaces.Select(necklace => necklace.Node.ActiveSelf));
        Assert.Equal(1, Reveal.Necklaces[picture].Color.A, 2);
        Assert.Equal(0, Reveal.MaskImage.Color.A, 2);
        Assert.Equal(["MotivateCard_Click"], sounds);
        Sees(end == State.Sucess ? WearNecklaceLayout.FinishTitle : WearNecklaceLayout.FailTitle, within: 6);
    }

    [GameFact]
    public void TapsDuringTheRevealChangeNothingAndTheGameEndsOnce()
    {
        Tin();
        var ends = 0;
        // Both endings add to one counter, so a win followed by a fail would count 2.
        Manager.OnFinsihEvent += (_, _) => ends++;
        Manager.OnFailEvent += (_, _) => ends++;
        Choose(4);
        // The clasps are hidden by now, so the handler is called directly; the selection must stay
        // at 4 in both the manager and the reveal.
        Stage.Find<ChooseClaspController>()!.Clasps[0].OnClick();
        Assert.Equal(4, Manager.SelectedClasp);
        Assert.Equal(4, Reveal.SelectIndex);
        WaitUntil(() => Manager.CurrentGameState == State.Sucess, within: 5);

        // A reveal that completes once more, as from a second event, ends nothing.
        Reveal.ShowNecklace(Reveal.Necklaces[3]);
        WaitFor(ShowNecklaceConrtoller.RevealSeconds + 0.5);
        Assert.Equal(1, ends);
        Assert.Equal(State.Sucess, Manager.CurrentGameState);
    }

    [GameFact]
    public void ARetryHidesTheOldNecklaceAndCanStillWin()
    {
        Lost();
        Tap("再试一次");
        WaitUntil(() => Manager.CurrentGameState == State.State1);
        Assert.True(Stage.Find<ChooseClaspController>()!.Root.ActiveSelf);
        Assert.False(Reveal.Root.ActiveSelf || Reveal.MaskImage.Node.ActiveSelf);
        Assert.All(Reveal.Necklaces, necklace => Assert.Equal(0, necklace.Color.A));
        Assert.Equal(0, Reveal.ParticleRoot.Rotation);

        Choose(4);
        Sees(WearNecklaceLayout.FinishTitle, within: 10);
        Tap("Box");
        Sees("继续剧情", within: 3);
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "35.3.0");
        // Clasp 6 gives 2 hearts in the lost try and the star clasp 5, yet the total is 5, not 7:
        // the two grants do not add up.
        Assert.Equal(5, GameStep.Hearts());
    }
}
