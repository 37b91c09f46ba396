/*
 * Plays the shared forms in a separate game process on a virtual desktop, with input sent from the
 * test. Two sides work in step: Walk, a component in the game, opens one form after another, and
 * the test sends the key or click each one waits for. They talk through one file in the data
 * folder, whose first line is the current step, with the point to click if there is one, and whose
 * second line lists what has happened. Walk moves on when its own condition holds, and the test
 * compares the list at the end.
 */
using System.Diagnostics;
using System.Globalization;
using Solvane.Desktop.Windowing;
using Solvane.Game.Tests.Desktop;
using Solvane.Game.UI.Notices;
using Solvane.Game.UI.Prompts;
using Solvane.Game.UI.Transitions;
using Solvane.Testing.Isolation;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

/// <summary>The shared forms in a real window, worked by a real keyboard and pointer.</summary>
public sealed class FormsInTheWindowTests
{
    [Fact]
    public void DialogsLoadingNoticesPromptsTheFadeTipsAndTheBackKeyAnswerRealInput()
    {
        using var desktop = new VirtualDesktop();
        // RunWalk runs in the new process, so its state can't be read from here. The data folder
        // is what both sides share.
        var game = desktop.Own(GameProcess.Start(GameCall.To(RunWalk, desktop.DataFolder), desktop.Name));
        var progress = Path.Combine(desktop.DataFolder, Walk.FileName);

        Press(Walk.DialogStep, "Escape");
        Press(Walk.PageStep, "Escape");
        Click(Walk.LoadingStep);
        Click(Walk.ButtonStep);
        Click(Walk.NoticeStep);
        Click(Walk.PromptStep);
        Click(Walk.AllowStep);
        Await(Walk.FadeStep);
        // Reaching the fade's step means that the fade has begun, so the test still waits for the
        // middle of the screen to turn dark.
        VirtualDesktop.Await(() => IsDark(desktop.ColorAt(Screen.Rect.Center)), "the fade to cover the screen");
        Await(Walk.EndStep);

        // The words stand in the order of the steps. A form that lets input through leaves another
        // word, such as "loading-let-through", so the comparison shows which one failed.
        Assert.Equal("dialog page loading-held button notice allowed covered tip", Read()[1]);
        Assert.Equal(0, VirtualDesktop.Close(game));

        // A key that comes before the window has taken the focus is lost, so it is pressed again while nothing happens.
        void Press(string step, string key)
        {
            Await(step);
            // Up to five tries, each watched for two seconds. The whole first line is compared
            // with the step, which works because the steps that wait for a key write no point
            // after their name.
            for (var attempt = 0; attempt < 5 && Read()[0] == step; attempt++)
            {
                desktop.Do("search --onlyvisible --class solvane windowfocus --sync");
                desktop.Do("key " + key);
                for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(2) && Read()[0] == step;)
                    Thread.Sleep(20);
            }
        }

        void Click(string step)
        {
            // A line such as "tap-button 375 200" is cut at its spaces and the name dropped, so a
            // step's name must hold no space.
            var at = Await(step)[0].Split(' ')[1..].Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
            desktop.Click(new Vector2(at[0], at[1]));
        }

        string[] Await(string step)
        {
            // Compares the beginning, since a point may follow the name. No step's name may
            // therefore begin with another's.
            VirtualDesktop.Await(() => Read()[0].StartsWith(step, StringComparison.Ordinal), $"the step \"{step}\"");
            return Read();
        }

        // The empty string at the end guarantees a second entry, so Read()[0] and Read()[1] can be
        // used before the file exists or while it has one line.
        string[] Read() => File.Exists(progress) ? [.. File.ReadAllText(progress).Split('\n'), ""] : ["", ""];

        // Adds up the three colour bytes and asks for an average below 0x60: 0x202020 gives 96,
        // under the limit of 288.
        static bool IsDark(int color) => (color >> 16) + ((color >> 8) & 0xFF) + (color & 0xFF) < 3 * 0x60;
    }

    /// <summary>
    /// Entry point of the game process. The walk is attached before the window opens and advances
    /// while Run drives the game.
    /// </summary>
    static void RunWalk()
    {
        Campus(Ui.PrimaryButton("Behind", "继续故事").Pin(Anchor.Bottom, 0, 200)).Add<Walk>();
        using var window = GameWindow.Open(Drawing.Cpu);
        window.Run();
    }

    /// <summary>Opens the shared forms one after another, and writes to a file what it waits for and what has happened.</summary>
    sealed class Walk : Component, ISystemClickBack
    {
        public const string FileName = "walk.txt";
        public const string DialogStep = "escape-dialog";
        public const string PageStep = "escape-page";
        public const string LoadingStep = "tap-through-loading";
        public const string ButtonStep = "tap-button";
        public const string NoticeStep = "tap-notice";
        public const string PromptStep = "tap-open";
        public const string AllowStep = "tap-allow";
        public const string FadeStep = "fade";
        public const string TipStep = "tip";
        public const string EndStep = "end";

        readonly List<string> happened = [];
        int pageBacks;
        int buttonTaps;

        /// <summary>
        /// Counts the presses that get past the forms to the page, which tells a dialog that took
        /// Escape from one that let it through.
        /// </summary>
        public void OnClickSystemBack() => pageBacks++;

        protected override void OnStart()
        {
            SysBackPageManager.GetInstance().SetHandle(this);
            Node.Require<Button>("Behind").Clicked.Add(() => buttonTaps++);
            StartRoutine(Steps());
        }

        IEnumerator Steps()
        {
            // Input reaches the window only once it shows.
            yield return Wait.Seconds(1);
            var dismissed = false;
            Forms.OpenUI<CommonDialogScript>(UIDefines.Common_Dialog_DoubleButton)!.InitData(
                "舒野还没说完，确定要挂断吗？", "继续听完", "挂断", null, null,
                () =>
                {
                    // The dialog's last callback answers Escape. It closes the dialog itself, so
                    // that the next Escape can reach the page.
                    dismissed = true;
                    Forms.CloseUI(UIDefines.Common_Dialog_DoubleButton);
                });
            yield return Until(DialogStep, null, () => dismissed);
            Happened(pageBacks == 0 ? "dialog" : "dialog-let-escape-through");

            yield return Until(PageStep, null, () => pageBacks > 0);
            Happened("page");

            var loading = Forms.OpenUI<Loading>(UIDefines.Loading)!;
            // Gives the place of the button behind the loading form, so the click lands where it
            // would count if the form let it through. Nothing reports that click, so the walk
            // waits three seconds before it looks at the count.
            Write(LoadingStep, Node.Find("Behind"));
            yield return Wait.Seconds(3);
            loading.HideLoading();
            Happened(buttonTaps == 0 ? "loading-held" : "loading-let-through");
            // Counts from here, so that a tap let through by the loading form can't pass for the
            // one awaited now.
            var before = buttonTaps;
            yield return Until(ButtonStep, Node.Find("Behind"), () => buttonTaps > before);
            Happened("button");

            var tapped = false;
            NoticeManager.Singleton.AddNotice("舒野给你发来了一条新消息", _ => tapped = true, "chat");
            // Gives the banner time to come in before its place is written for the pointer.
            yield return Wait.Seconds(0.8f);
            yield return Until(NoticeStep, Stage.Find<NoticeBaseUI>()?.clickButton.Node, () => tapped);
            Happened("notice");

            var prompt = Forms.OpenUI<NotifyScripts>(UIDefines.NotcapsOff)!;
            prompt.MainSpot("1");
            yield return Wait.Seconds(0.5f);
            // Tapping the prompt's button must bring up the permission question, recognised by its
            // "允许".
            yield return Until(PromptStep, prompt._OpenNotify.Node, () => Stage.Find("允许") is not null);
            yield return Wait.Seconds(0.5f);
            var scene = PermissionScene.SceneMainNotificationCheck;
            yield return Until(AllowStep, Stage.Find("允许"), () => PermissionManager.Get().Check(scene));
            Happened("allowed");

            var covered = false;
            ScreenTransitionModule.Instance.DoFadeOutIn(() => covered = true);
            yield return Until(FadeStep, null, () => covered);
            Happened("covered");
            yield return Wait.Seconds(2);

            Tip.Show("网络不太好哦");
            var tip = Stage.Find<Tip>();
            // Needs no input: the step ends when the tip has closed by itself.
            yield return Until(TipStep, null, () => !Forms.IsOpen(tip));
            Happened("tip");
            Write(EndStep, null);
        }

        /// <summary>
        /// Writes the step once and then looks at the condition every frame. There is no time limit
        /// here; the test's own waiting has to give up if a step hangs.
        /// </summary>
        IEnumerator Until(string step, Node? target, Func<bool> done)
        {
            Write(step, target);
            while (!done())
                yield return null;
        }

        /// <summary>
        /// Adds to the list in memory. The word reaches the file with the next Write, which is why
        /// the walk ends with one for EndStep.
        /// </summary>
        void Happened(string what) => happened.Add(what);

        void Write(string step, Node? target)
        {
            // The test clicks at this point on the desktop, so it is taken from the screen's
            // rectangle and not from the node's place in its parent. Both sides use the invariant
            // culture for the numbers.
            var centre = target is null ? (Vector2?)null : Canvas.ScreenRect(target).Center;
            var at = centre is { } point ? string.Create(CultureInfo.InvariantCulture, $" {point.X} {point.Y}") : "";
            SafeFile.WriteText(Path.Combine(DataFolder.Root, FileName), $"{step}{at}\n{string.Join(' ', happened)}");
        }
    }
}
