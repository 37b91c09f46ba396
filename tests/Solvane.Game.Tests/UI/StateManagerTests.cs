/*
 * Walks a StateManager with two panels back and forth and notes the events and form calls that
 * this causes. The first panel opens forms A and B on entering and closes them on leaving; the
 * last one has no forms.
 */
using Solvane.Game.UI.Panels;

namespace Solvane.Game.Tests.UI;

public class StateManagerTests
{
    [GameFact]
    public void PanelsOpenAndCloseTheirFormsAndTransfersStopAtTheEnds()
    {
        TestForms.UseTestForms();
        var calls = TestForms.Calls;
        new Node("Panels")
            .Holding(new Node("First").With(new State { showUIs = ["A", "B"] }, out var first), new Node("Last").With(new State(), out var last))
            .With(new StateManager { CurrentState = last }, out var manager)
            .With(new StateTransfer { Type = StateTransfer.TransferStateType.Previous }, out var transfer)
            .Spawn();
        first.OnEnterEvent.Add(() => calls.Add("enter"));
        first.OnExitEvent.Add(() => calls.Add("exit"));
        Step();
        transfer.TransferToNextState();
        Assert.Equal((last, false), (manager.CurrentState, first.Node.ActiveSelf));

        // The first call goes back to the first panel, the second finds nothing before it and must
        // add no calls, and the third leaves for the last panel.
        transfer.TransferState();
        transfer.TransferState();
        transfer.TransferState(last);
        Assert.Equal(["enter", "init A", "init B", "exit", "close A", "close B"], calls);

        manager.Node.DestroyNow();
        transfer.TransferToNextState();
        Assert.Contains(Logged, entry => entry.Message == "Null StateManager found");
    }
}
