namespace Solvane.Game.Resources.Tables;

/// <summary>Owns the three binary config tables.</summary>
public sealed class GameDataManager : SingletonTemplate<GameDataManager>
{
    public readonly t_author_InfoContainer t_author_Infocontainer = new();
    public readonly t_globalContainer t_globalcontainer = new();
    public readonly t_languageContainer t_languagecontainer = new();

    public void loadAll()
    {
        t_author_Infocontainer.loadDataFromBin();
        t_globalcontainer.loadDataFromBin();
        t_languagecontainer.loadDataFromBin();
    }
}
