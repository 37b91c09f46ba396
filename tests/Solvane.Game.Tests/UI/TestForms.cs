namespace Solvane.Game.Tests.UI;

/// <summary>Forms that note the calls which they get.</summary>
static class TestForms
{
    public static List<string> Calls { get; } = [];

    /// <summary>Replaces the form table by one of these forms.</summary>
    public static void UseTestForms()
    {
        // The manager reads the real table when it is created.
        _ = UIManager.Instance;
        string[] names = ["A", "B", "Alone", "Own"];
        UIDefines.Read(Json.Write(new { ConfigInfo = names.Select(name => new { Key = name, Value = "Tests/" + name }) }));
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
