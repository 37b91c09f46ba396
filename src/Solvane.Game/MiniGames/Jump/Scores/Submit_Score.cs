/*
 * Sends the player's score to the service and shows the list of best records. Post_Score stores a
 * changed name and then starts Post, while Show_TopTen starts TopTen_Records directly; an accepted
 * Post goes on to TopTen_Records by itself. Both routines get their request from Send, wait for
 * it, and turn the answer into menu state through Button_OnClick. A request that could not be made
 * follows the same path as a failed one.
 */
using System.Text;
using Solvane.Game.MiniGames.Jump.Play;

namespace Solvane.Game.MiniGames.Jump.Scores;

/// <summary>The online score board: a name is submitted with the best score, and the best records are listed.</summary>
public sealed class Submit_Score : Component
{
    public const string Accepted = "Insert or Update your information";
    public const string Taken = "Name is taken";
    public const string ServerFault = "your server has error";
    public const string NoPlayers = "There are no player yet";
    public const string ServerError = "server error";
    public const string EmptyList = "list is empty!";
    const string Page = "/YourWebPage";
    const string FixedHash = "Your hash";

    /// <summary>The service's address. No service stands behind the one built in, so every request ends in "server error".</summary>
    public static string Url = "Your server URL";

    public required Node HighScore_Canvas;

    public void Post_Score(string Name, int High_Score)
    {
        // Only a name that differs from the stored one replaces name, score and hash; with the
        // same name the stored values stay and the request is still sent.
        if (Name != Data_Manager.Get_PlayerName())
        {
            Data_Manager.Set_PlayerName(Name);
            Data_Manager.Set_HighScore(High_Score);
            Data_Manager.Set_PlayerHash(FixedHash);
        }

        StartRoutine(Post(new SubmitInfo()));
    }

    public void Show_TopTen() => StartRoutine(TopTen_Records(new SubmitInfo()));

    IEnumerator Post(SubmitInfo info)
    {
        var request = Send(info);
        if (request is not null)
            yield return request.Send();
        // A missing request or any status but 200 leaves null, which falls to the default case, as
        // does a text that matches neither constant.
        var answer = request is { Status: 200 } ? Read<SubmitCallBack>(request.Text)?.Your_CallBack : null;
        switch (answer)
        {
            case Accepted:
                File_Manager.Save_Info();
                Button_OnClick.Set_SubmitScoreMenu(false);
                Button_OnClick.Set_TopTenMenu(true);
                StartRoutine(TopTen_Records(info));
                break;
            case Taken:
                Button_OnClick.Set_InteractableSubmitScore(true);
                Button_OnClick.Set_Error(true, "this name is taken");
                break;
            default:
                Button_OnClick.Set_InteractableSubmitScore(true);
                Button_OnClick.Set_Error(true, ServerError);
                break;
        }

        request?.Dispose();
    }

    IEnumerator TopTen_Records(SubmitInfo info)
    {
        var request = Send(info);
        if (request is not null)
            yield return request.Send();
        var records = request is { Status: 200 } ? Read<List<UserRecord>>(request.Text) : null;
        request?.Dispose();
        // The service reports its own faults as the first record's name, so the list must be
        // tested for those texts before it is shown as players.
        if (records is null || records is [{ Player_Information: ServerFault }, ..])
        {
            Button_OnClick.Set_RecordMessage(ServerError);
        }
        else if (records is [] or [{ Player_Information: NoPlayers }, ..])
        {
            Button_OnClick.Set_RecordMessage(EmptyList);
        }
        else
        {
            // The last record is kept out of the rows and goes to the message line. Four records
            // fill rows 0 to 2, labelled "1." to "3."; a single record fills none.
            foreach (var (index, record) in records.SkipLast(1).Index())
                Button_OnClick.Set_RecordListView(index, $"{index + 1}. {record.Player_Information}", record.Player_HighScore);
            var last = records[^1];
            Button_OnClick.Set_RecordMessage($"{last.Player_Information}: {last.Player_HighScore.ToText()}");
        }

        Button_OnClick.Set_RecordLoading(false);
    }

    /// <summary>The request, or null when the address cannot make one.</summary>
    static WebRequest? Send(SubmitInfo info)
    {
        // The scheme test also turns away absolute addresses of other kinds, such as ftp.
        if (!Uri.TryCreate(Url + Page, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;
        return WebRequest.Post(address.AbsoluteUri, Encoding.UTF8.GetBytes(Json.Write(info)), "application/json");
    }

    static T? Read<T>(string json) where T : class => Json.TryParse<T>(json);
}
