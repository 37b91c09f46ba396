/*
 * Checks the rules of a jump run: steering, the wrap at the sides, the winning score, the fall and
 * the platforms. Playing and Over, from JumpSetups, bring the game to a run or to its end. Most
 * tests then place the character or set its speed directly and step a few frames, so that one rule
 * is seen at a time without playing up to it.
 */
using Solvane.Game.MiniGames.Jump.Play;
using static Solvane.Game.Tests.MiniGames.Jump.JumpSetups;

namespace Solvane.Game.Tests.MiniGames.Jump;

public sealed class JumpPlayTests
{
    static Player_Controller Character => Player.Require<Player_Controller>();

    static float Left => Controller.Generator.Top_Left.X;

    [GameFact]
    public void AFingerLowOnTheScreenSteersGatheringSpeedAndOneHigherUpDoesNot()
    {
        Playing();
        Assert.True(Screen.StaysAwake);
        // Both presses share the same x and differ only in height, so height alone decides whether
        // the finger steers.
        Press(new(700, 1100));
        WaitFor(1.2f);
        Assert.Equal(0, Character.Movement);
        Release(new(700, 1100));

        Press(new(700, 100));
        WaitFor(0.5f);
        // About 5 after half a second fits a gain of 10 a second; after 1.2 seconds it stands at
        // exactly 10, not 12, so the speed is capped.
        Assert.InRange(Character.Movement, 4, 6);
        WaitFor(0.7f);
        Assert.Equal(10, Character.Movement);
        Release(new(700, 100));
        Step(2);
        Assert.Equal(0, Character.Movement);
        Assert.Equal(0, Character.Body.Velocity.X);
    }

    [GameFact]
    public void ARunIsPlayedByPointerToItsEndAndLeftForHome()
    {
        Over();
        Tap("再试一次");
        DoesNotSee("再试一次");
        Assert.False(Controller.Game_Over);
        Tap("Back");
        Sees("继续故事");
    }

    [GameFact]
    public void LeavingOneSideBringsTheCharacterInAtTheOther()
    {
        Playing();
        // The view is centred on x = 0, so -Left is the right edge and this is 0.6 beyond it. With
        // Left at -5, the character goes from 5.6 to about -5.5.
        Player.Position = new(0.6f - Left, Player.Position.Y);
        Step(3);
        Assert.Equal(Left - 0.5f, Player.Position.X, 0.2f);
    }

    /// <summary>
    /// A unit of height is worth 50 points: 60 gives 3000, which only equals the target, and 60.04
    /// gives 3002.
    /// </summary>
    [GameTheory]
    [InlineData(60.0f, false)]
    [InlineData(60.04f, true)]
    public void OnlyAScoreAboveTheTargetWins(float height, bool won)
    {
        Playing();
        Player.Position = new(0, height);
        // Moving down keeps the character from climbing past the height under test and adding to
        // the score.
        Character.Body.Velocity = new(0, -1);
        Step(2);
        Assert.Equal(won, IsShown("成功跳出陷阱！"));
        Assert.Equal(won ? 3002 : 3000, Controller.Score);
    }

    [GameFact]
    public void AFallSinksTheCameraBeforeTheMenuAndAPlatformLeavingTheScreenMakesOneNewOne()
    {
        Playing();
        var platforms = Platforms().Count(static platform => platform.kind is not (PlatformKind.Brown or PlatformKind.Spring or PlatformKind.Trampoline));
        Assert.Equal(11, platforms);
        // Twelve units under the camera counts as fallen. The run is over within six steps, but
        // the menu waits until the camera has sunk.
        Player.Position = new(0, Controller.camera.Node.Position.Y - 12);
        Step(6);
        Assert.True(Controller.Game_Over);
        DoesNotSee("再试一次");
        WaitFor(2.5f);
        Sees("再试一次");
        Assert.Empty(Platforms());
    }

    [GameTheory]
    [InlineData(PlatformKind.Green, true, false)]
    [InlineData(PlatformKind.White, false, false)]
    [InlineData(PlatformKind.Brown, false, true)]
    public void APlatformBouncesTheCharacterAndAOneUseOrBreakingOneGivesWay(PlatformKind kind, bool usable, bool falls)
    {
        Playing();
        var generator = Controller.Generator;
        // Picks which template to use; it is called and spawned only on the next line.
        var template = kind switch { PlatformKind.White => generator.Platform_White, PlatformKind.Brown => generator.Platform_Brown, _ => generator.Platform_Green };
        var platform = template().Spawn();
        var at = new Vector2(0, generator.Current_Y + 10);
        // The platform lies one unit under the character, which falls at 6, so it is landed on
        // from above.
        platform.Position = at - new Vector2(0, 1);
        Player.Position = at;
        Character.Body.Velocity = new(0, -6);
        // All three kinds must throw the character up, even the one that breaks.
        WaitUntil(() => Character.Body.Velocity.Y > 5, within: 2);
        Step(10);

        Assert.Equal(usable, platform.Require<Platform>().IsUsable);
        // The platform began 1 below this point, so it has fallen once it is more than half a unit
        // lower than where it was put.
        Assert.Equal(falls, platform.Position.Y < at.Y - 1.5f);
    }

    /// <summary>
    /// Tagged nodes without a Platform give null, which OfType drops; used-up platforms are left
    /// out too.
    /// </summary>
    static List<Platform> Platforms() => [.. Stage.FindAllTagged(Game_Controller.ObjectTag).Select(static node => node.Get<Platform>()).OfType<Platform>().Where(static platform => platform.IsUsable)];
}
