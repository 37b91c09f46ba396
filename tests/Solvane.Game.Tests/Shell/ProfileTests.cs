/*
 * Checks the profile card that opens from the home screen: its height and picture with and without
 * a membership, where its buttons lead, and the id that repeated taps bring out. Profile is both a
 * named setup and the common start of the tests on the stage, while the tap counter is also tried
 * alone with times made up by the test.
 */
using Solvane.Game.Shell.Profile;

namespace Solvane.Game.Tests.Shell;

public sealed class ProfileTests
{
    [Setup("profile")]
    internal static void Profile()
    {
        Startup.Home(chaptersDone: 2);
        Tap("mainInfoBtn");
        Sees("优惠券");
    }

    [Setup("profile-vip")]
    static void Member()
    {
        Startup.Home(chaptersDone: 2);
        BecomeMember(type: 2);
        Tap("mainInfoBtn");
        Sees("优惠券");
    }

    [GameTheory]
    [InlineData(0, MainInfoScript.PlainHeight, "UI/Shell/avatar")]
    [InlineData(1, MainInfoScript.VipHeight, "UI/Shell/avatar_vip")]
    public void TheCardGrowsForAMemberEachTimeItIsShown(int type, float height, string avatar)
    {
        // The card is shown once without a membership and closed, so the member's case passes only
        // if the second showing takes up the change.
        Profile();
        Tap("CloseImage");
        if (type > 0)
            BecomeMember(type);
        Tap("mainInfoBtn");
        Assert.Equal(height, ShownNode("MainInfoPanel/BgImage").Size.Y);
        Assert.Same(Art.Sprite(avatar), ShownNode("AvatarImage").Get<Image>()!.Sprite);
        Assert.Equal(type > 0, ShownNode("MainInfoPanel/BgImage").Require("MainVipPanel").ActiveInHierarchy);
    }

    [GameFact]
    public void ItsButtonsLeadToSettingsAndContactAndBackClosesIt()
    {
        Profile();
        Tap("设置");
        Sees("背景音乐");
        DoesNotSee("优惠券");
        WaitFor(0.1f);
        Back();
        Tap("mainInfoBtn");
        Tap("联系我们");
        Sees("星语花园玩家群");
        Tap("735180426");
        Assert.Contains(Logged, entry => entry.Message.Contains("no messenger to join the group in", StringComparison.Ordinal));
        Back();
        Tap("mainInfoBtn");
        WaitFor(0.1f);
        Back();
        DoesNotSee("优惠券");
    }

    [GameFact]
    public void ADozenQuickTapsShowTheOpenId()
    {
        Profile();
        var openId = UserInfoManager.getUserMoneyBean()!.openId!;
        WaitFor(1.5f);
        // Eleven taps must show nothing; the twelfth, after the loop, brings out the id.
        for (var tap = 0; tap < 11; tap++)
            Tap("IdLine");
        DoesNotSee(openId);
        Tap("IdLine");
        Sees(openId);
    }

    /// <summary>
    /// The eleven taps fall at 5.0, 5.5 and so on to 10.0. The twelfth comes at 11.0, a gap of
    /// exactly a second, which still counts, or at 11.01, which is too late.
    /// </summary>
    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(1.01f, false)]
    public void TheTapsMustEachComeWithinASecond(float lastGap, bool shown)
    {
        var counter = new EggShowUID();
        var now = 5f;
        for (var tap = 0; tap < 11; tap++)
        {
            Assert.False(counter.Count(now));
            now += 0.5f;
        }

        Assert.Equal(shown, counter.Count(now - 0.5f + lastGap));
        // Half a second after the twelfth tap: a finished count has begun anew, and a broken one
        // is still far from twelve.
        Assert.False(counter.Count(now + lastGap));
    }

    static void BecomeMember(int type)
    {
        var money = UserInfoManager.getUserMoneyBean()!;
        // Replaces whatever cards the user had with a single one that ends a day from the game
        // clock's now.
        money.vipInfos = [new VipCardBean { type = type, vipEndTime = (int)Clock.UnixSeconds + 86400 }];
        UserInfoManager.saveUserMoneyBean(money);
    }
}
