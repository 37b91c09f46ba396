namespace Solvane.Game.MiniGames.Framework;

/// <summary>Something that a <see cref="GameManager"/> can be asked to carry out.</summary>
public interface IAction
{
    void Execute(object?[] paras);

    void Cancel(object?[] paras);
}
