namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>Plays the sound requests of this game's parts alone, not of another game's page in the same scene.</summary>
public sealed class PageAudioPlayer : BasicAudioPlayer
{
    public override void FindAllAudioNotifications()
    {
        foreach (var source in Node.GetAllInChildren<IHasAudio>(includeInactive: true))
            RegisterNotification(source);
    }
}
