/*
 * Carries a clip's name to BasicAudioPlayer; the defaults ask for one play on track 0.
 */
namespace Solvane.Game.MiniGames.Framework.Sounds;

/// <summary>A request for a sound.</summary>
public sealed class BasicAudioEventArgs(string audioClipName = "", bool isLoop = false, int trackIndex = 0) : EventArgs
{
    public string AudioClipName = audioClipName;
    public bool IsLoop = isLoop;
    public int TrackIndex = trackIndex;
}
