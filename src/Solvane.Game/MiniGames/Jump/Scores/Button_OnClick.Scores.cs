/*
 * Leads the player from the game over menu to the submit dialog and back, and opens and fills the
 * score board. A name is checked here and then handed with the best score to Submit_Score. The
 * static setters need no reference to the component: they work on current, which OnCreate sets,
 * and do nothing while it is null.
 */
using Solvane.Game.MiniGames.Jump.Scores;

namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>The submit dialog and the score board.</summary>
public sealed partial class Button_OnClick
{
    static readonly Color Off = new(1, 1, 1, 0.5f);

    public required Node submitMenu;
    public required InputField nameField;
    public required Button submitConfirm;
    public required Button submitCancel;
    public required Text errorText;
    public required Submit_Score scores;

    /// <summary>The rows of the score board, each with a name and a score text.</summary>
    public required Node recordList;
    public required Node recordLoading;
    public required Text recordMessage;

    /// <summary>What is hidden while the score board is open.</summary>
    public required Node mainCanvas;

    public void TapToChange_OnClick()
    {
        Set_GameOverMenu(false);
        Set_SubmitScoreMenu(true);
    }

    public void SubmitConfirm_OnClick()
    {
        // The field and both buttons are locked before the check, so a second press cannot post
        // again; this method itself unlocks them only on a refusal.
        Set_InteractableSubmitScore(false);
        Set_Error(false);
        var name = nameField.Value;
        // Spaces are removed only for the emptiness test: a name of two spaces is refused, while
        // "A B" passes and is posted with its space. A '|' is the separator in File_Manager's
        // record, and a name holding one would give Decode more than three parts.
        var refusal = name.Replace(" ", "", StringComparison.Ordinal).Length == 0 ? "enter your name"
            : name.Contains('\'', StringComparison.Ordinal) || name.Contains('|', StringComparison.Ordinal) ? "enter correct name"
            : null;
        if (refusal is not null)
        {
            Set_InteractableSubmitScore(true);
            Set_Error(true, refusal);
            return;
        }

        scores.Post_Score(name, Data_Manager.Get_HighScore());
    }

    public void SubmitCancel_OnClick()
    {
        Set_SubmitScoreMenu(false);
        Set_Error(false);
        Set_GameOverMenu(true);
    }

    public void Scores_OnClick()
    {
        scores.HighScore_Canvas.SetActive(true);
        // The first child of mainCanvas is left as it is, so the order of the children matters.
        foreach (var child in mainCanvas.Children.Skip(1))
            child.SetActive(false);
        Set_RecordLoading(true);
        scores.Show_TopTen();
    }

    public static void Set_SubmitScoreMenu(bool State)
    {
        if (current is null)
            return;
        current.submitMenu.SetActive(State);
        // Filled on closing as well as on opening, so text that was typed and then cancelled gives
        // way to the stored name.
        current.nameField.Value = Data_Manager.Get_PlayerName();
        if (State)
            current.nameField.Focus();
    }

    public static void Set_InteractableSubmitScore(bool State)
    {
        if (current is null)
            return;
        current.nameField.Interactable = State;
        foreach (var button in new[] { current.submitConfirm, current.submitCancel })
        {
            button.Interactable = State;
            button.Get<Graphic>()?.Color = State ? Color.White : Off;
        }
    }

    /// <summary>Shows or hides the error with the plate that it stands on.</summary>
    public static void Set_Error(bool State) => current?.errorText.Node.Parent?.SetActive(State);

    public static void Set_Error(bool State, string Message)
    {
        Set_Error(State);
        current?.errorText.Value = Message;
    }

    public static void Set_TopTenMenu(bool State)
    {
        current?.scores.HighScore_Canvas.SetActive(State);
        Set_RecordLoading(State);
    }

    public static void Set_RecordListView(int Index, string Name, int High_Score)
    {
        // Records beyond the rows laid out in recordList are dropped: with ten rows, indexes 0 to
        // 9 are shown and 10 returns.
        if (current is null || Index >= current.recordList.ChildCount)
            return;
        var row = current.recordList.Child(Index);
        row.SetActive(true);
        row.Child(0).Require<Text>().Value = Name;
        row.Child(1).Require<Text>().Value = High_Score.ToText();
        // The first row to arrive ends the loading state, without waiting for the others.
        Set_RecordLoading(false);
    }

    public static void Set_RecordLoading(bool State) => current?.recordLoading.SetActive(State);

    /// <summary>Shows the message on its card, or takes the card away when there is none.</summary>
    public static void Set_RecordMessage(string Record_Data)
    {
        if (current is null)
            return;
        current.recordMessage.Value = Record_Data;
        current.recordMessage.Node.Parent?.SetActive(Record_Data.Length > 0);
    }
}
