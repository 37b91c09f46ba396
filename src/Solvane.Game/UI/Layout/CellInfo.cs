namespace Solvane.Game.UI.Layout;

/// <summary>Where one item of a <see cref="ListView"/> lies, and which cell shows it.</summary>
public sealed class CellInfo
{
    public int index;

    /// <summary>The centre of the item in the content.</summary>
    public Vector2 localPos;

    public ListViewCell? linkedListviewCell;

    public CellInfo(int index, Vector2 localPos) => (this.index, this.localPos) = (index, localPos);

    public CellInfo(bool isTitle, bool isExpand) => (IsTitle, IsExpand) = (isTitle, isExpand);

    public bool IsTitle { get; set; }

    /// <summary>Whether the section that the item heads, or belongs to, is open.</summary>
    public bool IsExpand { get; set; }

    public void SetLocalPos(Vector2 localPos) => this.localPos = localPos;

    public bool IsShowing() => linkedListviewCell is { IsUsing: true };

    public bool CanShow() => IsTitle || IsExpand;
}
