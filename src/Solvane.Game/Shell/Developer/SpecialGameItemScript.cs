using Solvane.Game.Shell.Settings;

namespace Solvane.Game.Shell.Developer;

/// <summary>One row of the developer panel.</summary>
public sealed class SpecialGameItemScript : Component
{
    public required Text DescText;
    public UISettingToggle? uiSettingToggle;
    public Button? ConfirmBtn;

    public int currentIndex { get; private set; }

    public void InitData(SpecialGameData row)
    {
        currentIndex = row.currentIndex;
        DescText.Value = row.title;
        if (row.Type == SpecialGameData.ItemType.Toggle && uiSettingToggle is { } toggle)
        {
            toggle.SetToggle(row.isOn);
            toggle.OnToggleListener(isOn => SpecialGameDataManager.Switch(currentIndex, isOn));
        }
        else if (ConfirmBtn is { } button)
        {
            button.Clicked.Set(() => SpecialGameDataManager.Press(currentIndex));
        }
    }
}
