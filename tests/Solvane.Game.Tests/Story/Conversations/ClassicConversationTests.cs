/*
 * Plays the early conversations through the stage as a player would, by reading to a line, tapping
 * and choosing, and checks what is shown and which scene follows. Scene tests enter by a
 * SceneConversationType, while the form and the panel are set up by ConversationSetups. The last
 * test needs no stage and only asks which background a side story has.
 */
using Solvane.Game.DressUp.Album;

namespace Solvane.Game.Tests.Story.Conversations;

public class ClassicConversationTests
{
    [GameFact]
    public void The_lane_hints_at_a_tap_follows_a_choice_and_fades_to_the_door()
    {
        Talk.EnterScene(SceneConversationType.C_01_03_00);
        // No tap lies between this check and the next, so the hint has to come with time alone.
        Assert.False(IsShown("Guide/Image"));
        Sees("Guide/Image");
        Talk.TapOn();
        DoesNotSee("Guide/Image");

        Talk.ReadTo("一罐辣酱");
        Talk.TapOn();
        Tap("一罐辣酱");
        Sees("辣酱没事吧");
        Talk.ReadTo("欠了陌生人半支铅笔");

        // The lane fades out before the next scene, so the test waits for the controller to go,
        // for at most 5 seconds, and only then reads the active scene.
        WaitUntil(() => Stage.Find<SceneConversationController>() is null, within: 5);
        Assert.EndsWith(Stage.Active.Name, SceneList.C0104KnockTheDoor, StringComparison.Ordinal);
    }

    [GameFact]
    public void The_door_hints_at_the_first_choice_and_ends_with_a_button()
    {
        Talk.EnterScene(SceneConversationType.C_01_05_00);
        Talk.ReadTo("我是新房客");
        Sees("Guide/Image");
        Tap("我是新房客");
        DoesNotSee("Guide/Image");
        Talk.ReadTo("欢迎来到星语花园");

        Tap("继续");
        Step(3);

        Assert.EndsWith(Stage.Active.Name, SceneList.C0106Scene, StringComparison.Ordinal);
    }

    [GameFact]
    public void The_housemates_come_one_at_a_time_and_the_heroine_in_her_own_photo()
    {
        Harness.Startup.Skip();
        // The photo must be on disk before the scene is entered, since the figure shown after the
        // last housemate comes from it.
        SafeFile.WriteBytes(CaptureScreen.CAPTURE_MODEL_CHAPTER_02, new Texture(50, 100).EncodePng());
        Talk.EnterScene(SceneConversationType.C_02_04_00);
        var figure = Stage.Find<SceneConversationController>()!.RoleImage;

        foreach (var role in (string[])["su_tang_tang", "cen_wei_yang", "gu_chuan", "wen_yu", "shu_ye"])
        {
            Talk.ReadTo("下一位");
            Talk.TapOn();
            Assert.Equal(role, figure.Sprite?.Name);
            Tap("下一位");
        }

        // About the one-to-two shape of the 50 by 100 photo.
        Assert.Equal(new Vector2(477, 955), figure.Node.Size);
        Talk.ReadTo("请多关照");
        Tap("继续");
        Step(3);
        Assert.EndsWith(Stage.Active.Name, SceneList.C0205Pre, StringComparison.Ordinal);
    }

    [GameTheory]
    [InlineData(SceneConversationType.None, 1)]
    [InlineData(SceneConversationType.C_01_03_00, 0)]
    public void The_form_exits_on_one_more_tap_and_after_a_fade_in_the_lane(SceneConversationType type, int exitsAtOnce)
    {
        // Set before the form is built, so that it starts with this type.
        GlobalSceneData.sceneConversationType = type;
        ConversationSetups.Form();
        var exits = 0;
        Stage.Find<Conversation>()!.exitEvent = () => exits++;
        Talk.ReadTo("欢迎来到星语花园");
        Assert.Equal(0, exits);

        Talk.TapOn();
        // With None the first tap exits at once, and the second must not raise the count to 2. In
        // the lane the count is still 0 here and reaches 1 after the second tap and the wait.
        Assert.Equal(exitsAtOnce, exits);
        Talk.TapOn();
        WaitFor(1.2);
        Assert.Equal(1, exits);
    }

    [GameFact]
    public void A_panel_starts_afresh_each_time_it_is_shown()
    {
        ConversationSetups.Panel();
        var panel = Stage.Find<ConversationControllerForPrefab>()!;
        Talk.ReadTo("那第二亮的是哪一颗？");

        // Hiding the panel while a choice is open must drop the choice and go back to the first
        // line.
        panel.Node.SetActive(false);
        panel.Node.SetActive(true);

        DoesNotSee("Option");
        Sees("灯下有良师");
        Talk.TapOn();
        Sees("星座没有预测能力");
    }

    /// <summary>
    /// The picture's number need not be the script's: F_09 shows F_07.png. A script without a
    /// background gives null.
    /// </summary>
    [Theory]
    [InlineData(ConversationFilePath.F_03_00, "Subline/Conversation/F_03.png")]
    [InlineData(ConversationFilePath.F_09_00, "Subline/Conversation/F_07.png")]
    [InlineData(ConversationFilePath.F_10_00, "Subline/Conversation/F_10.png")]
    [InlineData(ConversationFilePath.C_04_06_00, null)]
    public void A_side_story_has_its_background(ConversationFilePath file, string? expected) =>
        Assert.Equal(expected, ConversationControllerForPrefab.BackgroundOf(file));
}
