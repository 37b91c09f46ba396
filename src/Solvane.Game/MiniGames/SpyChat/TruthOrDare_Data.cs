namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>The games of one sitting, in the order in which they are played.</summary>
public sealed class TruthOrDare_Data
{
    public List<TruthOrDare_DataEntity> datas = [];
}
