using Solvane.Game.UI.Panels;

namespace Solvane.Game.UI.Tips;

/// <summary>A list dialog, each of whose entries leads on to the next panel.</summary>
public sealed class WXDialog : BaseUI
{
    public required Template item;
    public required ScrollView scrol;

    public override void InitUI() => InitItemData(1);

    public void InitItemData(int count)
    {
        for (var i = 0; i < count; i++)
            item.Instantiate<Button>(scrol.Content).Clicked.Add(() => StateManager.Instance?.GoToNextState());
    }
}
