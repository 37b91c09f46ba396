/*
 * Draws one unlock condition and broadcasts its row when the button is tapped, which
 * ChapterUnlockUI listens for. ShowUI derives everything from the row's value and max.
 */
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.Conditions;

/// <summary>One condition in the unlock dialog: what it asks, how far the player is, and the way there.</summary>
public sealed class Chapter_Unlock_ItemUI : Component
{
    public required Text desc;
    public required Image slider;
    public required Text sliderValue;
    public required Button clickButton;
    public required Node completeButton;
    public required Image icon;

    ChapterUnlockEntity? data;

    public void InitData(ChapterUnlockEntity _data) => ShowUI(data = _data);

    public void ShowUI(ChapterUnlockEntity row)
    {
        TextureManager.Instance.AppendTask(new TextureManager.ImageTextureTask(icon, ContentHost.Resolve(row.icon ?? "")));
        // The cast keeps the fraction: 3 of 10 fills 0.3, where whole-number division would give
        // 0.
        slider.FillAmount = (float)row.value / row.max;
        sliderValue.Value = $"{row.value.ToText()}/{row.max.ToText()}";

        var isMet = ChapterHelper.JudgeCondition(row);
        completeButton.SetActive(isMet);
        // Sharing and lit eggs have nowhere to lead to, so their rows show neither button nor tick
        // until they are met.
        clickButton.Node.SetActive(!isMet && row.type is not (ConditionType.Share or ConditionType.LitEggs));
        // An unknown type keeps the text that the layout gave it.
        desc.Value = row.type switch
        {
            ConditionType.Hearts => $"心动值达到{row.max.ToText()}解锁",
            ConditionType.Share => "分享给好友后解锁",
            ConditionType.LuckyWheel => "完成一次大转盘抽奖后解锁",
            ConditionType.Colouring => $"完成青岚画坊第{row.max.ToText()}话解锁",
            ConditionType.LitEggs => $"点亮{row.max.ToText()}个彩蛋",
            _ => desc.Value,
        };
    }

    /// <summary>
    /// The lambda reads data at the tap, so it can be wired before InitData.
    /// </summary>
    protected override void OnCreate() => clickButton.Clicked.Add(() => Messenger.Broadcast(ChapterUnlockUI.ItemClickMessage, data));
}
