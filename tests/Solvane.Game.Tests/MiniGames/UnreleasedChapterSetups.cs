/*
 * Plays whole chapters as setups, reading the dialogue and handing each mini game, comic, chat or
 * feed to the helper that finishes it. An opening setup enters a step and reads to a known line,
 * and the matching end setup calls it first and plays on from there. Between parts the code waits
 * for GameStep.Current to reach the next step, so a helper starts only when its own page is due.
 * The remaining setups enter a later step directly.
 */
using Solvane.Game.Phone.Chats.Answers;
using Solvane.Game.Tests.MiniGames.Basketball;
using Solvane.Game.Tests.MiniGames.GhostBeat;
using Solvane.Game.Tests.MiniGames.LightPipe;
using Solvane.Game.Tests.MiniGames.MakeMilkTea;
using Solvane.Game.Tests.MiniGames.SurvivalTest;
using Solvane.Game.Tests.MiniGames.SwingBoat;
using Solvane.Game.Tests.MiniGames.ThreeLeggedRace;
using Solvane.Game.Tests.Story;
using Solvane.Game.Tests.Story.Conversations;

namespace Solvane.Game.Tests.MiniGames;

/// <summary>The chapters that the list does not open yet, played from their first line to their end page.</summary>
static class UnreleasedChapterSetups
{
    /// <summary>
    /// Both chapters share this method, and the number in each attribute arrives as the argument.
    /// </summary>
    [Setup("chapter-11-opening", 11)]
    [Setup("chapter-24-opening", 24)]
    static void Opening(int chapter)
    {
        GameStep.Enter($"{chapter}.0.0");
        Talk.ReadTo("独家消息");
    }

    [Setup("chapter-11-end", 11)]
    [Setup("chapter-24-end", 24)]
    static void End(int chapter)
    {
        Opening(chapter);
        Talk.ReadUntil(() => GameStep.Current == $"{chapter}.1.0");
        // The step numbers do not follow the order of play: chapter 11 goes from 11.1.0 to 11.5.0
        // and 11.6.0 and only then to 11.3.0, where it ends.
        if (chapter == 11)
        {
            PipePlayer.Win();
            Talk.ReadUntil(() => GameStep.Current == "11.5.0");
            Playing.ReadComic();
            WaitUntil(() => GameStep.Current == "11.6.0");
            BasketballPlayer.Win();
        }
        else
        {
            GhostPlayer.WinAndGoOn();
            Talk.ReadUntil(() => GameStep.Current == "24.3.0");
            SwingPlayer.WinAndGoOn();
            WaitUntil(() => GameStep.Current == "24.4.0");
            Playing.ReadComic();
            WaitUntil(() => GameStep.Current == "24.5.0");
            Playing.FinishChat();
        }

        // Each chapter has its own last step, and waiting for the other's would never finish.
        Talk.ReadUntil(() => GameStep.Current == (chapter == 11 ? "11.3.0" : "24.6.0"));
        WaitFor(1);
    }

    [Setup("chapter-24-chat")]
    static void GoodnightChat()
    {
        GameStep.Enter("24.5.0");
        // The step can be current before its chat is built, so the wait is for the input box
        // itself.
        WaitUntil(() => Stage.Find<ChatDetailsInputBoxItem>() is not null);
        WaitFor(1);
    }

    [Setup("chapter-14-opening")]
    static void SportsDay()
    {
        GameStep.Enter("14.1.0");
        Talk.ReadTo("两人三足都是绑右腿的");
    }

    [Setup("chapter-14-end")]
    static void SportsDayEnd()
    {
        SportsDay();
        // The race can be won only once its step is open, so the talk before it is read to the end
        // first.
        Talk.ReadUntil(() => GameStep.Current == "14.2.0");
        RacePlayer.Win();
        Talk.ReadUntil(() => GameStep.Current == "14.5.0");
        WaitFor(1);
    }

    [Setup("chapter-21-opening")]
    static void TeaShop()
    {
        GameStep.Enter("21.1.0");
        Talk.ReadTo("全糖！加三份珍珠");
    }

    [Setup("chapter-21-end")]
    static void TeaShopEnd()
    {
        TeaShop();
        // From here the chapter runs through the tea game, more talk, the survival game, a comic
        // and the feed, and each wait names the step that the next helper needs.
        Talk.ReadUntil(() => GameStep.Current == "21.2.0");
        MilkTeaPlayer.Win();
        Talk.ReadUntil(() => GameStep.Current == "21.4.0");
        SurvivalPlayer.Win();
        WaitUntil(() => GameStep.Current == "21.5.0");
        Playing.ReadComic();
        WaitUntil(() => GameStep.Current == "21.6.0");
        Playing.FinishFeed();
        WaitUntil(() => GameStep.Current == "21.7.0");
        WaitFor(1);
    }

    [Setup("chapter-21-evening")]
    static void TeaShopEvening()
    {
        GameStep.Enter("21.3.0");
        Talk.ReadTo("独家消息！本周专栏");
    }

    [Setup("chapter-21-feed")]
    static void TeaShopFeed()
    {
        GameStep.Enter("21.6.0");
        WaitFor(1.5);
    }
}
