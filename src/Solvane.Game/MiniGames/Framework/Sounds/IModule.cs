namespace Solvane.Game.MiniGames.Framework.Sounds;

/// <summary>A service of a mini-game that is set up before use and disposed after.</summary>
public interface IModule : IDisposable
{
    void Initialize(params object?[] paras);
}
