namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>Reads the list of games and keeps which of them is being played.</summary>
public sealed class TruthOrDare_DataHelper
{
    public TruthOrDare_Data? data;
    public List<TruthOrDare_DataEntity> datas = [];
    public TruthOrDare_DataEntity? currentGame;

    public void InitData(TextAsset? asset)
    {
        data = Json.TryParse<TruthOrDare_Data>(asset?.Text);
        datas = data?.datas ?? [];
        currentGame = null;
    }

    /// <summary>The first game at first; then the first, in list order, whose number is greater than the current one's. It becomes the current game.</summary>
    public TruthOrDare_DataEntity? GetNexGame()
    {
        currentGame = currentGame is { } current ? datas.Find(game => game.gameId > current.gameId) : datas.FirstOrDefault();
        return currentGame;
    }

    public TruthOrDare_DataEntity? GetCurrentGame() => currentGame;

    public bool HasNext() => currentGame is { } current && datas.Exists(game => game.gameId > current.gameId);

    /// <summary>The current game's script for the round: its first for round 1, its second for any later one.</summary>
    public string? GetCurrentSpeaks(int round) => currentGame is { } game ? round == 1 ? game.speakEntity1 : game.speakEntity2 : null;

    public string? GetUnderCoverid(int gameId) => datas.Find(game => game.gameId == gameId)?.underCoverid;

    public int GetCurrentGameId() => currentGame?.gameId ?? -1;
}
