/*
 * Follows a jump score from the run to its file, the score service, the board and the phone's
 * share sheet. File_Manager keeps a name, a hash and a score as one encoded line, and Data_Manager
 * holds the values in use. World stands in for the network and the phone, so answers are chosen by
 * each test and requests and shared files can be read back. Tests that need a finished run begin
 * with Over.
 */
using System.Net;
using Solvane.Game.MiniGames.Jump.Play;
using Solvane.Game.MiniGames.Jump.Scores;
using static Solvane.Game.Tests.MiniGames.Jump.JumpSetups;

namespace Solvane.Game.Tests.MiniGames.Jump;

public sealed class JumpScoreTests
{
    const string Service = "http://scores.localhost";

    /// <summary>
    /// The line is Base64 over three parts split by "|", the last a whole number; two parts, four
    /// parts or a word for the score give null.
    /// </summary>
    [Theory]
    [InlineData("夏汐|Your hash|120", true)]
    [InlineData("夏汐|120", false)]
    [InlineData("夏汐|Your hash|x|120", false)]
    [InlineData("夏汐|Your hash|twelve", false)]
    public void TheScoreFileHoldsANameAHashAndAWholeScore(string decoded, bool readable)
    {
        var line = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(decoded));
        Assert.Equal(readable ? ("夏汐", "Your hash", 120) : null, File_Manager.Decode(line));
        // Two lines are refused even when each could be read alone.
        Assert.Null(File_Manager.Decode(line + "\n" + line));
        Assert.Equal(("a", "b", 7), File_Manager.Decode(File_Manager.Encode("a", "b", 7)));
    }

    [GameFact]
    public void ARunsBestScoreIsKeptAndADamagedFileClearsTheRecord()
    {
        Enter();
        Tap("开始");
        // Lifted off the start so that the run is sure to score something, which the check for
        // more than 0 relies on.
        Player.Position = new(0, 4);
        Press(new(60, 60));
        Sees("再试一次", within: 90);
        var best = Controller.Score;
        Assert.True(best > 0);
        Assert.Equal(best, Data_Manager.Get_HighScore());
        // Nothing has been submitted, so the name and the hash are still empty beside the score.
        Assert.Equal<(string, string, int)?>(("", "", best), File_Manager.Decode(File.ReadAllText(File_Manager.File_Path)));

        // Text that cannot be decoded sets the best score back to 0, whereas the missing file
        // further down leaves the 5 in place.
        SafeFile.WriteText(File_Manager.File_Path, "not a record");
        File_Manager.Get_Info();
        Assert.Equal(0, Data_Manager.Get_HighScore());
        File.Delete(File_Manager.File_Path);
        Data_Manager.Set_HighScore(5);
        File_Manager.Get_Info();
        Assert.Equal(5, Data_Manager.Get_HighScore());
    }

    /// <summary>
    /// The "|" is refused because it separates the parts of the score file. The last name passes
    /// the check, so its error comes from the sending.
    /// </summary>
    [GameTheory]
    [InlineData("   ", "enter your name")]
    [InlineData("夏'汐", "enter correct name")]
    [InlineData("夏|汐", "enter correct name")]
    [InlineData("夏汐", "server error")]
    public void ANameIsCheckedBeforeItIsSentAndWithoutAServiceTheAnswerIsAServerError(string name, string error)
    {
        Over();
        Tap("提交分数");
        TypeText(name);
        Tap("提交");
        Sees(error);
        // After each error the button must work again, so that the player can retry.
        Assert.True(Stage.Find<Button_OnClick>()!.submitConfirm.Interactable);
    }

    [GameTheory]
    [InlineData("Insert or Update your information", "1. 阿岑")]
    [InlineData("Name is taken", "this name is taken")]
    [InlineData("Hello", "server error")]
    public void TheServicesAnswerToASubmitDecidesWhatFollows(string answer, string shown)
    {
        Over();
        Submit_Score.Url = Service;
        var records = """[{"Player_Information":"阿岑","Player_HighScore":900},{"Player_Information":"舒野","Player_HighScore":800},{"Player_Information":"夏汐","Player_HighScore":120}]""";
        // The first answer is for the submit and the second for the board, which is asked for only
        // after an accepted submit. One request too many would find the queue empty and throw.
        var answers = new Queue<string>([$$"""{"Your_CallBack":"{{answer}}"}""", records]);
        var sent = new List<string>();
        // The interception ends with the block, so the outcome must be seen inside it.
        using (World.Intercept("/YourWebPage", async (request, _) =>
        {
            sent.Add($"{request.Method} {request.Content!.Headers.ContentType!.MediaType} {await request.Content.ReadAsStringAsync()}");
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answers.Dequeue()) };
        }))
        {
            Tap("提交分数");
            TypeText("夏汐");
            Tap("提交");
            Sees(shown);
        }

        Assert.All(sent, static request => Assert.Equal("""POST application/json {"Your_Data":"Your data"}""", request));
        // Only the accepted answer may leave both a score file and the hash behind.
        Assert.Equal(answer == Submit_Score.Accepted, File.Exists(File_Manager.File_Path) && Data_Manager.Get_PlayerHash() == "Your hash");
    }

    /// <summary>
    /// The service reports an empty board and its own failure as records with a set text for a
    /// name, so these must become messages and not rows.
    /// </summary>
    [GameTheory]
    [InlineData("""[{"Player_Information":"阿岑","Player_HighScore":900},{"Player_Information":"舒野","Player_HighScore":800},{"Player_Information":"夏汐","Player_HighScore":120}]""", "夏汐: 120")]
    [InlineData("""[{"Player_Information":"There are no player yet","Player_HighScore":0}]""", "list is empty!")]
    [InlineData("""[]""", "list is empty!")]
    [InlineData("""[{"Player_Information":"your server has error","Player_HighScore":0}]""", "server error")]
    [InlineData("""not json""", "server error")]
    public void TheScoreBoardListsAllButTheLastRecordAndShowsTheLastBelow(string body, string message)
    {
        Over();
        Submit_Score.Url = Service;
        using (World.Reply("/YourWebPage", 200, body))
        {
            Tap("排行榜");
            Sees(message);
        }

        // The last record is the player's own and goes below the list, so three records make two
        // rows. Rows are told from other texts by the full stop after their one-digit rank.
        Assert.Equal(message.StartsWith("夏汐", StringComparison.Ordinal) ? ["1. 阿岑", "2. 舒野"] : [],
            ShownTexts().Where(static text => text.Length > 3 && text[1] == '.'));
        DoesNotSee("Spinner");
    }

    [GameFact]
    public void PressingShareTwiceSharesOnePictureWithItsWordsOnItsChooser()
    {
        Over();
        Tap("分享");
        // The second tap comes while the first share is still under way and must add no second
        // picture, text or chooser.
        Tap("分享");
        WaitFor(2);
        var picture = Assert.Single(World.Phone.Shared.Files, static file => file.EndsWith(".png", StringComparison.Ordinal));
        var words = Assert.Single(World.Phone.Shared.Files, static file => file.EndsWith(".txt", StringComparison.Ordinal));
        // The words travel in a text file that has the picture's name and differs only in its
        // extension.
        Assert.Equal(Path.ChangeExtension(picture, ".txt"), words);
        Assert.StartsWith("Can you beat my score?\n\n#", File.ReadAllText(words));
        Assert.Single(Logged, static entry => entry.Message.Contains("on \"Share your new score\"", StringComparison.Ordinal));
        // The caption made for the picture must be gone from the screen once it has been shared.
        DoesNotSee("我在跳出陷阱拿到了");
    }
}
