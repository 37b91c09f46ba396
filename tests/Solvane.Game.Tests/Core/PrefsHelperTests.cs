/*
 * Checks what PrefsHelper stores and reads back. The tests write through its setters, then compare
 * its getters or the raw keys in Prefs, so a changed stored form fails here even if the helper can
 * still read its own output. Tests that depend on the launcher create it before they save
 * anything.
 */
namespace Solvane.Game.Tests.Core;

public class PrefsHelperTests
{
    [GameFact]
    public void SettingsKeepTheirStoredFormsAcrossARestart()
    {
        Lasting.Create<SimpleGameLauncher>();
        PrefsHelper.SetSettingMusicState(false);
        Prefs.SetInt("two", 2);
        // The repeated A and the empty name add nothing, which leaves "A,B" in the stored list.
        foreach (var script in new[] { "A", "B", "A", "" })
            PrefsHelper.SaveChatListFileName(script);
        PrefsHelper.SaveChapterChatSelect(4, ConstantPool.SHU_YE);
        Restart(() =>
        {
            Assert.Equal((false, true), (PrefsHelper.IsOpenMusic(), PrefsHelper.IsOpenSoundEffect()));
            // A stored 2 reads as false even though the default passed is true.
            Assert.False(PrefsHelper.GetBool("two", true));
            Assert.Equal("A,B", Prefs.GetString("KeyChatList"));
            Assert.Equal("4#shu_ye", Prefs.GetString("ChapterChatSelectKey#4"));
            Assert.Equal(EnterChatType.EnterChatDetails, PrefsHelper.GetChatProgressEnterType());
        });
    }

    [GameFact]
    public void OnlyAChangedChoiceSendsChapterSixBackToItsStart()
    {
        // Chapter 6 is not released, so its row borrows chapter 5's file.
        const string Position = "History_Chapter_5_Progress";
        Lasting.Create<SimpleGameLauncher>();
        ChapterManager.Inatance.GetChapterListItemDataById(6)!.jsonPath = "Chapter_05";
        string[] choices = [ConstantPool.SHU_YE, ConstantPool.SHU_YE, ConstantPool.CEN_WEI_YANG];
        // Each pass puts the position back and then depends on the choice saved by the pass
        // before: the first pick clears it, the same pick keeps 5.4.0, and a different pick clears
        // it again.
        Assert.Equal(["", "5.4.0", ""], choices.Select(role =>
        {
            Prefs.SetString(Position, "5.4.0");
            PrefsHelper.SaveChapterChatSelect(4, role);
            return Prefs.GetString(Position);
        }).ToList());
    }

    [GameTheory]
    [InlineData("", "F1", "00")]
    [InlineData("F2_03", "F2", "03")]
    [InlineData("F2", "F2", "00")]
    public void TheSelectedRoomSplitsIntoFloorAndNumber(string saved, string floor, string room)
    {
        PrefsHelper.SaveSelectedFullRoom(saved);
        Assert.Equal((floor, room), (PrefsHelper.GetSelectedFloor(), PrefsHelper.GetSelectedRoomNum()));
    }
}
