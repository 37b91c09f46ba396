namespace Solvane.Game.MiniGames.Framework.Items;

/// <summary>Shows a collection of items, such as those still to be found.</summary>
public abstract class ItemView : Component
{
    public abstract void InitializeView();

    public abstract void AddItem(IBaseItem item);

    public abstract void Remove(IBaseItem item);

    public abstract void UpdateView();

    protected override void OnStart() => InitializeView();
}
