/*
 * Gives the base with lives the search's egg id and its words for ending early.
 */
namespace Solvane.Game.MiniGames.FindBook;

/// <summary>The search's adapter.</summary>
public sealed class Interactive_FoundBook : BaseInteractive_Life
{
    public override string EggId => "4_3";

    public override string npcTitle => "那本书还藏在书架上呢~";

    public override string npcContent => "现在结束，就找不到那本书了。\n现在结束吗";
}
