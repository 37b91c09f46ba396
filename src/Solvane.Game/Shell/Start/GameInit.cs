using Solvane.Game.Net.Account;

namespace Solvane.Game.Shell.Start;

/// <summary>The first one of a run starts the phone's listeners and stays. Each later one counts a return to its scene.</summary>
public sealed class GameInit : Component
{
    public static bool isInit { get; private set; }

    public void RecordLoginCount() => Prefs.SetInt(PrefsConstants.OnApplicationStart, Prefs.GetInt(PrefsConstants.OnApplicationStart) + 1);

    public void InitPhoneMessageListener()
    {
        Message_Locked_Class.Instance.Init();
        UnlockLogicManager.Singleton.MonitorMessageData();
    }

    protected override void OnCreate()
    {
        if (isInit)
        {
            RecordLoginCount();
            Destroy();
            return;
        }

        isInit = true;
        RestoredSave.AnnounceSettings();
        InitPhoneMessageListener();
        AndroidMessageHandler.GetInstance();
        Node.KeepAcrossLoads();
    }
}
