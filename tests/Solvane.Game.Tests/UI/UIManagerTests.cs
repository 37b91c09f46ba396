/*
 * Checks how UIManager opens, reuses, parks, closes and clears forms, and how it reads the table
 * that names them. Most tests swap in the small table of TestForms, whose forms write their calls
 * to Calls, so that the order of init, freeze and close can be compared. The last two tests cover
 * a broken table and the real one.
 */
using System.Collections;
using System.Reflection;
using static Solvane.Game.Tests.UI.Stagehand;
using static Solvane.Game.Tests.UI.TestForms;

namespace Solvane.Game.Tests.UI;

public class UIManagerTests
{
    [GameFact]
    public void AnOpenFormIsReusedAndAClosedOneIsMadeAfresh()
    {
        UseTestForms();
        var first = Forms.OpenUI("A")!;
        Forms.OpenUI("B");
        Assert.Same(first, Forms.OpenUI("A"));
        Assert.Same(first.Node, Forms.GetRootCanvas().Children[^1]);

        Forms.CloseUI("A");
        var second = Forms.OpenUI("A")!;
        // Destroying the node bypasses CloseUI, so no second "close A" is noted, and the manager
        // has to notice that its form is gone and build a new one.
        second.Node.DestroyNow();
        Forms.OpenUI("A");
        Assert.Equal(["init A", "init B", "again A", "close A", "init A", "init A"], Calls);
    }

    [GameFact]
    public void ClosingPopsTheViewStackWhateverTheNameButNeverItsLastEntry()
    {
        UseTestForms();
        foreach (var name in new[] { "A", "B", "B" })
            Forms.OpenUI(name);
        // Opening B again while it is on top adds no entry, so the stack is A, B. Closing A takes
        // B off the top, and closing B then leaves A, the last entry, in place.
        Forms.CloseUI("A");
        Assert.Equal("A", Forms.currentGameView);
        Forms.CloseUI("B");
        Assert.Equal("A", Forms.currentGameView);
    }

    [GameFact]
    public void ClearingTheFormsTakesTheirNamesOffTheViewStack()
    {
        UseTestForms();
        for (var trip = 0; trip < 20; trip++)
        {
            Forms.OpenUI("A");
            Forms.OpenUI("B");
            Forms.ClearAllUI();
        }

        Forms.OpenUI("A");
        Forms.OpenUI("B");
        // Names left behind by twenty trips would make this 42 instead of 2. The field is private
        // and found by its name, so renaming it makes this line throw.
        Assert.Equal(2, ((ICollection)typeof(UIManager).GetField("mViewStack", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Forms)!).Count);
        Forms.CloseUI("B");
        Forms.CloseUI("A");
        Assert.Equal("A", Forms.currentGameView);
    }

    [GameFact]
    public void AFormThatHidesTheOthersParksThemBeforeItsOwnInit()
    {
        UseTestForms();
        var parked = Forms.OpenUI("A")!;
        Forms.OpenUI("Alone");
        Assert.Equal(["init A", "freeze A", "init Alone"], Calls);
        Assert.Equal((UIDefines.CacheCanvas, Screen.Rect), (parked.Node.Parent!.Name, parked.Node.WorldRect));
    }

    [GameFact]
    public void AFormWithItsOwnCanvasBelongsToTheSceneAndTheNavigatorClearsTheRest()
    {
        UseTestForms();
        var (own, plain) = (Forms.OpenUI("Own")!, Forms.OpenUI("A")!);
        Assert.Equal((null, Stage.Active, Screen.Rect), (own.Node.Parent, own.Node.Scene, own.Node.WorldRect));

        // Answers for the made-up scene below with no nodes, so that the load can finish.
        Stage.MissingScene = _ => [];
        SceneMgr.Instance.LoadAdditiveLevelAsync("Scenes/Elsewhere");
        WaitUntil(() => own.IsDestroyed && plain.IsDestroyed);
        // The plain form goes without its DestroyUI being called.
        Assert.DoesNotContain("close A", Calls);
    }

    [GameTheory]
    [InlineData("""{"ConfigInfo":[{"Key":"A","Value":"Tests/A"},{"Key":"A","Value":"x"},{"Key":"B","Value":"Tests/B"}]}""", true)]
    [InlineData("""{"ConfigInfo":[{"Key":"A",""", false)]
    public void ABrokenTableKeepsTheRowsBeforeTheFault(string table, bool keepsFirstRow)
    {
        ExpectError("ResourceLoader");
        // The manager must exist before the broken table is read, because creating it reads the
        // real table.
        var forms = Forms;
        UIDefines.Read(table);
        // The repeated key stops the reading at the second row, so A is known and B is lost
        // although its own row is sound. Text that is cut off yields no rows.
        Assert.Equal(keepsFirstRow, forms.OpenUI("A") is not null);
        Assert.Null(forms.OpenUI("B"));
        Assert.Contains(Logged, entry => entry.Message.Contains("配置文件未配置此UIB"));
    }

    [GameFact]
    public void TheTableNamesEachFormOnce()
    {
        var names = Json.Parse<KeyValuesInfo>(Packaged.Require<TextAsset>(UIDefines.configPath).Text).ConfigInfo.ConvertAll(row => row.Key);
        // A repeated key would cost the table every row after it, as the theory above shows.
        Assert.Equal(names.Distinct(), names);
    }
}
