using Solvane.Game.Phone.Moments.StoryFeeds;
using Solvane.Game.Tests.Phone;
using Solvane.Game.Tests.Phone.Moments;

namespace Solvane.Game.Tests.Story;

/// <summary>What a player does to get through the story, by taps alone.</summary>
public static class Playing
{
    static readonly Vector2 Middle = new(375, 700);

    public static void Reach(string scene)
    {
        WaitUntil(() => Stage.Active.Path == scene && !Stage.IsLoading);
        Step(2);
    }

    /// <summary>Scrolls down to a comic's way on, and takes it.</summary>
    public static void ReadComic(string onward = "Ending/Next")
    {
        Sees("ScrollView");
        ScrollToEnd();
        Tap(onward);
        WaitFor(0.3);
    }

    public static void ScrollToEnd()
    {
        var view = ShownNode("ScrollView").Require<ScrollView>();
        for (var turn = 0; turn < 100 && view.VerticalPosition > 0.001f; turn++)
        {
            Wheel(5, Middle);
            WaitFor(0.25);
        }
    }

    /// <summary>Gives the first answer to everything, and leaves the chat.</summary>
    public static void FinishChat()
    {
        Texting.ChatUntil("继续故事");
        Tap("继续故事");
    }

    /// <summary>Taps through a conversation, picking the first line of every choice, until its stage has gone.</summary>
    public static void FinishTalk()
    {
        var stage = ShownNode("SceneConversation");
        for (var turn = 0; turn < 600 && stage.IsAlive(); turn++)
        {
            var tappable = Tappable();
            var wanted = tappable.FindIndex(found => found.Node.Name is "NextRole" or "Continue" or "Option" || found.Node.Get<ConversationItem>() is not null);
            TapAt(wanted < 0 ? Middle : tappable[wanted].Point);
            WaitFor(0.4);
        }

        Assert.False(stage.IsAlive(), "The conversation does not end.");
    }

    /// <summary>Sends the first comment to every post of a chapter's feed, and leaves it.</summary>
    public static void FinishFeed()
    {
        Sees("Post");
        foreach (var post in Stage.FindAll<MomentsItemPrefabScript>().ToList())
        {
            Browsing.TapInFeed(post.commentbt.Node);
            Tap(post.commentBt);
            Browsing.Send("Line1");
        }

        Tap("继续故事");
        WaitFor(0.3);
    }

    public static void FollowTheMap()
    {
        foreach (var place in (string[])["tower", "tea", "bridge", "house"])
        {
            Tap($"Map/{place}");
            WaitFor(1);
        }
    }

    public static void FindThePoster()
    {
        Drag("FindPosterView/Poster", new Vector2(-260, 300));
        Tap("MiniPoster");
    }

    /// <summary>Plays chapter 1 up to the picture of the room that she chose.</summary>
    public static void ChapterOneToRoom()
    {
        Comic(SceneList.C0101Conversion);
        FinishChat();
        Reach(SceneList.ScreenGameWayFinding);
        FollowTheMap();
        Tap("走进小巷");
        Comic(SceneList.C0102Scene);
        FinishTalk();
        Comic(SceneList.C0104KnockTheDoor);
        Tap("Door/Hand");
        Comic(SceneList.C0104Conversion);
        FinishTalk();
        Comic(SceneList.C0106Scene);
        Tap("F1_02");
        Tap("就住这间");
        Sees("轻点屏幕继续");
    }

    /// <summary>From its first scene to its end page.</summary>
    public static void ChapterOne()
    {
        ChapterOneToRoom();
        TapAt(Middle);
        TapAt(Middle);
        Tap("晚安");
        Reach(SceneList.ScreenMotivational);
    }

    /// <inheritdoc cref="ChapterOne"/>
    public static void ChapterTwo()
    {
        Comic(SceneList.C0201Pre);
        FindThePoster();
        Tap("看明白了");
        Tap("去问棠棠");
        Comic(SceneList.C0201Conversion);
        FinishChat();
        Comic(SceneList.C0202);
        DressForTheEvening();
        Comic(SceneList.C0203);
        FinishTalk();
        Comic(SceneList.C0205Pre);
        Tap("Gifts/shuye");
        Tap("就拆这份");
        Tap("收下");
        Comic(SceneList.C0205Conversion);
        TakeTheGroupPhoto();
        Reach(SceneList.C020Moments);
        FinishFeed();
        Comic(SceneList.C0207);
        FinishChat();
        Comic(SceneList.C0208);
        Reach(SceneList.ScreenMotivational);
    }

    /// <summary>Puts on a free top in the wardrobe and goes on, which takes the chapter's shot.</summary>
    public static void DressForTheEvening()
    {
        Reach(SceneList.ScreenMySelf);
        DressUp.ChapterDressUpPlayer.CloseRecommendation();
        Tap("上衣");
        Tap("Grid/DressItem", 0);
        Tap("Grid/DressItem", 0);
        Tap("下一步");
    }

    /// <summary>Moves 夏汐 in among the others, takes the photo and shares it.</summary>
    public static void TakeTheGroupPhoto()
    {
        Reach(SceneList.ScreenGroupPhoto);
        Drag("Photo/xiaxi", new Vector2(-60, 0));
        Tap("photoBt");
        WaitFor(3);
        Tap("发到群里");
    }

    static void Comic(string scene)
    {
        Reach(scene);
        Assert.True(ShownNode("ScrollView").Require<ScrollView>().VerticalPosition > 0.99f, $"{scene} does not open at its top.");
        ReadComic();
    }
}
