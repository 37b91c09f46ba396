namespace Solvane.Game.MiniGames.Framework.Sounds;

/// <summary>A component that asks for sounds, with a <see cref="BasicAudioEventArgs"/>, and leaves the playing to others.</summary>
public interface IHasAudio
{
    event EventHandler? NotifyPlayAudioEvent;
}
