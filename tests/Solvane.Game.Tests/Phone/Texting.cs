using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Chats.Answers;

namespace Solvane.Game.Tests.Phone;

/// <summary>What a player does in the phone and its chats.</summary>
public static class Texting
{
    public static void OpenPhone()
    {
        Startup.Skip();
        Stage.Load(SceneList.SceneMyPhone);
        Sees("Contact");
    }

    public static void OpenChat(string name)
    {
        Sees("Contact");
        var row = Stage.FindAll<Game.Phone.Home.MessageItemPrefabScript>().Single(row => row.ItemBean.npc_name == name);
        row.Node.GetInParent<ScrollView>()!.VerticalPosition = 0;
        Step();
        Tap(row);
        WaitFor(0.3);
    }

    public static void Reply(string answer)
    {
        Sees(answer, within: 30);
        Tap(answer);
        Tap("Send");
    }

    /// <summary>Gives the first answer to everything until something is seen.</summary>
    public static void ChatUntil(string end)
    {
        for (var turn = 0; turn < 400 && !IsShown(end); turn++)
        {
            if (Stage.Find<ChatDetailsInputBoxItem>() is { } answer)
            {
                Tap(answer);
                Tap("Send");
            }
            else if (Stage.Find<InputBoxImageTypeItemController>() is { } sticker)
            {
                WaitFor(0.2);
                Tap(sticker);
            }
            else if (IsShown("TapHint"))
            {
                TapAt(375, 700);
            }
            WaitFor(0.3);
        }
        Sees(end);
    }

    /// <summary>Stores a finished chat of 舒野's, a day newer than the one stored before.</summary>
    public static void Keep(string file, params IEnumerable<string> lines)
    {
        var history = new ChatHistoryHelper();
        history.WriteChatJson("002", file, Json.Write(lines.Select((line, index) => index % 2 == 0
            ? new ChatMessageEntity { Message = line, RoleName = "shu_ye", RealName = "舒野" }
            : new ChatMessageEntity { Message = line, RoleName = "xia_xi", RealName = "夏汐", IsProtagonist = true })));
        var written = DateTime.UnixEpoch.AddDays(history.GetNpcAllFileName("002").Count);
        File.SetLastWriteTimeUtc($"{ChatHistoryHelper.weChatHistoryPath}/002/{file}", written);
    }

    /// <summary>
    /// Marks every package of a contact in the served catalogue as played but one, as the phone offers packages three at a time and
    /// leaves the played ones out.
    /// </summary>
    public static void PlayedAllBut(string npc, string file)
    {
        var catalogue = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(BuiltContent.Root, "server", "phone", "chats.json")));
        foreach (var row in catalogue.RootElement.EnumerateArray().Where(row => row.GetProperty("npc").GetString() == npc))
        {
            if (Path.GetFileName(row.GetProperty("url").GetString()!) is { } other && other != file)
                new ChatHistoryHelper().WriteChatJson(npc, other, "[]");
        }
    }
}
