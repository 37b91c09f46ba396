using System.Reflection;
using Solvane.Game.Tests.WholeGame;

namespace Solvane.Game.Tests.Harness;

public class SetupTests
{
    public static Setups All { get; } = new(typeof(SetupTests).Assembly);

    public static TheoryData<string> Names => [.. All.Names];

    /// <summary>
    /// Enters a set-up once: its screen must be clean and readable, with no text cut unless it shows that it scrolls and a heads-up whose marks keep apart, labels inside their frames, no id shown as text, no cue over text and no toast past the edge, have its way out (a game its way home)
    /// and no notice over what matters, and a short walk from it with one seed must end clean, so that a new dead end shows at once
    /// (`./dev monkey` walks further).
    /// </summary>
    [GameTheory]
    [MemberData(nameof(Names))]
    public void TheScreenIsCleanAndReadableAndARandomPlayFromItEndsClean(string setup)
    {
        All.Enter(setup);
        CheckScreen();
        ScreenRules.HasWayOut(setup);
        ScreenRules.NoticesCoverNothing(setup);
        ScreenRules.NoTextIsCut(setup);
        ScreenRules.HeadsUpKeepsItsPlaces(setup);
        ScreenRules.LabelsKeepToTheirFrames(setup);
        ScreenRules.NoIdIsShown(setup);
        ScreenRules.CuesCoverNoText(setup);
        ScreenRules.ToastsStayOnScreen(setup);
        Monkey.PlayOn(setup, seed: 1, actions: 12);
    }

    /// <summary>A set-up costs the run a game of its own; a second test over all of them doubles that.</summary>
    [Fact]
    public void OneTestEntersEverySetUp()
    {
        var overAll = typeof(SetupTests).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static))
            .Where(method => method.GetCustomAttributes<MemberDataAttribute>()
                .Any(rows => rows.MemberName == nameof(Names) && (rows.MemberType ?? method.ReflectedType) == typeof(SetupTests)))
            .Select(method => $"{method.ReflectedType!.Name}.{method.Name}");
        Assert.Equal([$"{nameof(SetupTests)}.{nameof(TheScreenIsCleanAndReadableAndARandomPlayFromItEndsClean)}"], overAll);
    }
}
