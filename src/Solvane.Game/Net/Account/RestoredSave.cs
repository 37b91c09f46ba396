namespace Solvane.Game.Net.Account;

/// <summary>
/// Tells the player, once the home screen is up, that the saved account was damaged, and whether it has come back from its last
/// good copy or could not be recovered.
/// </summary>
public static class RestoredSave
{
    public const string Message = "存档文件受损，已恢复到最近一次完好的存档";

    public const string LostMessage = "存档文件受损，没能恢复，只好重新开始；受损的文件已另外保存";

    public const string SettingsMessage = "本机的存档受损，已恢复到最近一次完好的存档";

    public const string SettingsLostMessage = "本机的存档受损，没能恢复，设置回到了最初；受损的文件已另外保存";

    /// <summary>Tells the player what became of the stored settings, if they were damaged.</summary>
    public static void AnnounceSettings()
    {
        if (Prefs.LoadedState != StoredState.Sound)
            Announce(Prefs.LoadedState == StoredState.Restored ? SettingsMessage : SettingsLostMessage);
    }

    /// <summary>Called on the frame's thread; the tip waits for the home screen, where it is not swept away by a change of scene.</summary>
    public static void Announce(string message) => UiCoroutine.Instance.StartRoutine(WhenHome(message));

    static IEnumerator WhenHome(string message)
    {
        yield return Wait.Until(() => Stage.Active.Name == SceneList.MainScene);
        Tip.Show(message);
    }
}
