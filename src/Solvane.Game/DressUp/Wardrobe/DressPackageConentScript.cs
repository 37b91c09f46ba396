namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The limited-time panel's list: one item for each suit that is on sale for a limited time.</summary>
public sealed class DressPackageConentScript : Component
{
    public required Template mContentItem;
    public required Node grid;

    public List<DressPackageItem> mItemList = [];
    public List<PropsBean> mDataList = [];

    public void RefreshView()
    {
        grid.DestroyChildren();
        mItemList = [];
        mDataList = DressResourceManager.getPackageNetResourceList(true);
        for (var index = 0; index < mDataList.Count; index++)
        {
            var item = mContentItem.Instantiate(grid).Require<DressPackageItem>();
            mItemList.Add(item);
            item.UpdateItem(index);
        }
    }

    /// <summary>Whether any item of the list is still on show.</summary>
    public bool AnyShown() => mItemList.Any(item => item.IsAlive() && item.Node.ActiveSelf);
}
