/*
 * Plays the board's short sounds through one shared component. Each static shortcut goes through
 * Single, which makes a lasting instance when none is alive, and Play then loads the clip from
 * under the sound folder and hands it to the mixer.
 */
namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>The board's sounds, played once each under the player's sound switch.</summary>
public sealed class MarbleSound : Component
{
    public const string defaultPath = "Sound/";

    static MarbleSound? instance;

    bool misInit;

    /// <summary>The registered instance, or a lasting one made for the purpose.</summary>
    public static MarbleSound Single => instance.IsAlive() ? instance! : Lasting.Create<MarbleSound>(nameof(MarbleSound));

    public static void marble_xiaochu1() => Single.Play("marble_02");

    public static void marble_fashe() => Single.Play("marble_04");

    public static void marble_qiu() => Single.Play("marble_11");

    public static void marble_shibai() => Single.Play("marble_12");

    public AudioClip? getSoundClip(string id) => Packaged.Load<AudioClip>(defaultPath + id);

    public void Play(string id)
    {
        if (PrefsHelper.IsOpenSoundEffect())
            Mixer.PlayOnce(getSoundClip(id));
    }

    protected override void OnCreate()
    {
        instance = this;
        InitScriptData();
    }

    void InitScriptData()
    {
        if (misInit)
            return;
        misInit = true;
        // Only a node without a parent is kept across scene loads; one placed under a parent is
        // left to its parent's lifetime.
        if (Node.Parent is null)
            Node.KeepAcrossLoads();
    }
}
