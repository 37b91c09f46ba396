namespace Solvane.Game.Tests.Harness;

public class SetupTests
{
    public static Setups All { get; } = new(typeof(SetupTests).Assembly);

    public static TheoryData<string> Names => [.. All.Names];

    [GameTheory]
    [MemberData(nameof(Names))]
    public void TheScreenIsCleanAndReadable(string setup)
    {
        All.Enter(setup);
        CheckScreen();
    }
}
