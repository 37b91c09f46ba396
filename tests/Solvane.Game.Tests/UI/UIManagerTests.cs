using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class UIManagerTests
{
    static readonly List<string> Calls = [];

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
        Forms.CloseUI("A");
        Assert.Equal("A", Forms.currentGameView);
        Forms.CloseUI("B");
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

        Stage.MissingScene = _ => [];
        SceneMgr.Instance.LoadAdditiveLevelAsync("Scenes/Elsewhere");
        WaitUntil(() => own.IsDestroyed && plain.IsDestroyed);
        Assert.DoesNotContain("close A", Calls);
    }

    [GameTheory]
    [InlineData("""{"ConfigInfo":[{"Key":"A","Value":"Tests/A"},{"Key":"A","Value":"x"},{"Key":"B","Value":"Tests/B"}]}""", true)]
    [InlineData("""{"ConfigInfo":[{"Key":"A",""", false)]
    public void ABrokenTableKeepsTheRowsBeforeTheFault(string table, bool keepsFirstRow)
    {
        ExpectError("ResourceLoader");
        var forms = Forms;
        UIDefines.Read(table);
        Assert.Equal(keepsFirstRow, forms.OpenUI("A") is not null);
        Assert.Null(forms.OpenUI("B"));
        Assert.Contains(Logged, entry => entry.Message.Contains("配置文件未配置此UIB"));
    }

    [GameFact]
    public void TheTableNamesEachFormOnce()
    {
        var names = Json.Parse<KeyValuesInfo>(Packaged.Require<TextAsset>(UIDefines.configPath).Text).ConfigInfo.ConvertAll(row => row.Key);
        Assert.Equal(names.Distinct(), names);
    }

    /// <summary>Replaces the form table by one of forms that note their calls.</summary>
    internal static List<string> UseTestForms()
    {
        _ = Forms;
        string[] names = ["A", "B", "Alone", "Own"];
        UIDefines.Read(Json.Write(new { ConfigInfo = names.Select(name => new { Key = name, Value = "Tests/" + name }) }));
        return Calls;
    }

    [Template("Prefabs/Tests/A")]
    static Node A() => Ui.Layer("A").With(new NotingForm());

    [Template("Prefabs/Tests/B")]
    static Node B() => Ui.Layer("B").With(new NotingForm());

    [Template("Prefabs/Tests/Alone")]
    static Node Alone() => Ui.Layer("Alone").With(new NotingForm { showMode = UIFormShowMode.HideOther });

    [Template("Prefabs/Tests/Own")]
    static Node Own() => Ui.Layer("Own").With(new Canvas()).With(new NotingForm { isNewCanvas = true });

    sealed class NotingForm : BaseUI
    {
        public override void InitUI() => Calls.Add("init " + Node.Name);

        public override void FreezeUI() => Calls.Add("freeze " + Node.Name);

        public override void ReDesplayUI() => Calls.Add("again " + Node.Name);

        public override void DestroyUI()
        {
            Calls.Add("close " + Node.Name);
            base.DestroyUI();
        }
    }
}
