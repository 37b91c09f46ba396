/*
 * Shows a countdown in the text on its own node: a TimeCountStart message raises the flag, and
 * from then on each frame lends the time, the timer and the flag by reference to
 * MarbleUIManager.CountDown, which can change them.
 */
using Solvane.Game.MiniGames.Marble.Board;
using Solvane.Game.MiniGames.Marble.Lives;

namespace Solvane.Game.MiniGames.Marble.Scene;

/// <summary>A second countdown text for the round; the developer's key K starts both.</summary>
public sealed class TimeManager : Component
{
    float GameTime;
    TimeSum timer;
    Text? GameCountTimeText;
    bool timeCountFlag;

    public void SetTimeCountFlag(int _) => timeCountFlag = true;

    protected override void OnStart()
    {
        GameTime = Plinth.GetCloudInteger(HeartManager.CloudSection, "time", 30);
        GameCountTimeText = Get<Text>();
        MessageCenter.AddListener(MarbleMessages.TimeCountStart, SetTimeCountFlag);
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKeyPressed(Key.K))
        {
            // Goes through the message centre, so other listeners of TimeCountStart hear it too.
            MessageCenter.Dispatch(MarbleMessages.TimeCountStart, 0);
            Log.Info("开始");
        }

        if (timeCountFlag && GameCountTimeText is not null)
            MarbleUIManager.CountDown(ref GameTime, ref timer, ref timeCountFlag, GameCountTimeText);
    }
}
