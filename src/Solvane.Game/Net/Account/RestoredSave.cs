namespace Solvane.Game.Net.Account;

/// <summary>Tells the player, once the home screen is up, that the saved account was damaged and has come back from its last good copy.</summary>
public static class RestoredSave
{
    public const string Message = "存档文件受损，已恢复到最近一次完好的存档";

    /// <summary>Called on the frame's thread; the tip waits for the home screen, where it is not swept away by a change of scene.</summary>
    public static void Announce() => UiCoroutine.Instance.StartRoutine(WhenHome());

    static IEnumerator WhenHome()
    {
        yield return Wait.Until(() => Stage.Active.Name == SceneList.MainScene);
        Tip.Show(Message);
    }
}
