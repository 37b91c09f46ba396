/*
 * Brings the game to particular conversation screens, each under the name in its Setup attribute.
 * Chapter steps and scenes are entered and then read by taps through Talk until the given text is
 * shown. Because ReadTo takes the first option of every choice, such a text must lie on the path
 * of first options. The panel and form setups open their views directly, and finish by checking
 * for a line of text.
 */
namespace Solvane.Game.Tests.Story.Conversations;

static class ConversationSetups
{
    [Setup("talk-line", 3, "3.3.0", "火车上那只，陪了你很久？")]
    [Setup("talk-choice", 3, "3.3.0", "伞给窗帘，我们一起跑！")]
    [Setup("talk-narration", 4, "4.6.0", "言皆由衷，乃开。”")]
    [Setup("talk-heroine", 4, "4.6.0", "“舒里予”？")]
    [Setup("talk-heart", 916, "916.2.0", "七点之前就好。")]
    [Setup("talk-gallery", 9, "9.4.0", "今年，我们替她画一张新的吧。")]
    [Setup("talk-stairs", 10, "10.4.0", "那你就多了一件擅长的事：陪我们复习。")]
    [Setup("talk-scarves", 16, "16.1.0", "你自己发吧，我陪着你。")]
    [Setup("talk-station", 17, "17.3.0", "好，那我请你吃早饭。")]
    [Setup("talk-library", 18, "18.3.0", "它等了你十一年。你收着吧。")]
    static void Screen(int chapter, string step, string text)
    {
        Talk.Enter(chapter, step);
        Talk.ReadTo(text);
    }

    [Setup("talk-lane", SceneConversationType.C_01_03_00, "轴也要断了", 2)]
    [Setup("talk-lane-narration", SceneConversationType.C_01_03_00, "严丝合缝", 0)]
    [Setup("talk-lane-heroine", SceneConversationType.C_01_03_00, "那三百米以后呢？", 0)]
    [Setup("talk-door", SceneConversationType.C_01_05_00, "我是新房客", 2)]
    [Setup("talk-housemates", SceneConversationType.C_02_04_00, "下一位", 0)]
    static void Scene(SceneConversationType type, string text, int seconds)
    {
        Talk.EnterScene(type);
        Talk.ReadTo(text);
        // Comes on top of the 0.4 seconds that ReadTo itself waits, so a row with 2 is held for
        // about 2.4 seconds after its text is first seen.
        WaitFor(seconds);
    }

    [Setup("talk-panel")]
    public static void Panel()
    {
        var panel = Packaged.Require<Template>(ClassicConversationLayouts.PanelPath).Build().Pick(out ConversationControllerForPrefab talk);
        new ConversationController
        {
            conversationObject = talk,
            configs = [new(0, 1, ConversationFilePath.C_04_06_00), new(0, 1, ConversationFilePath.C_05_02_01_02), new(1, 1, default)],
        }.SetConversationFile(0, 1);
        talk.BgImage.Sprite = Art.Sprite("Art/Places/rooftop_night");
        Ui.SceneCanvas(panel).Spawn();
        Sees("灯下有良师");
    }

    [Setup("talk-form")]
    public static void Form()
    {
        var form = UIManager.Instance.OpenUI<Conversation>(ClassicConversationLayouts.FormName)!;
        // Both paths are set before InitData and ResetChat, so the form already has its script and
        // picture when the chat starts.
        form.SetChatFilePath(ChatDataManager.C_01_05_00);
        form.SetBackgroundImageFilePath("ConversationBg/street_rain.png");
        form.InitData(null);
        form.ResetChat();
        Sees("两份炒饭");
    }
}
