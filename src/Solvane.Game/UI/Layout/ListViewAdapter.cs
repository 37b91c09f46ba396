namespace Solvane.Game.UI.Layout;

/// <summary>Gives a <see cref="ListView"/> its items and their sections.</summary>
public abstract class ListViewAdapter
{
    /// <summary>Called before every first fill.</summary>
    public virtual void Initialize() { }

    public abstract int GetCount();

    public virtual void FillItemData(ListViewCell item, int cellindex) => item.FillData(cellindex);

    /// <summary>Which of the list's templates shows an item.</summary>
    public virtual int GetCellPrefabIndex(int index) => 0;

    public virtual int GetCellPrefabIndex(object? data) => 0;

    public virtual bool IsTitleCell(int index) => false;

    public virtual bool IsTitleExpandInDefault(int index) => true;
}
