/*
 * Shows the window for an earned timed egg, which Egg_PlayTimeLimit opens by its form name. InitUI
 * gives both buttons the same handler, so they differ in look only. That handler either loads the
 * chapter selection scene, after a replay, or closes the window and leaves the player where they
 * were.
 */
using Solvane.Game.UI.Popups;

namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>Tells that a timed egg was earned, after the dialogs before it. After a replay it leads back to the chapter list.</summary>
public sealed class Egg_PopUI : BaseWindow
{
    public const string FormName = "EggPOPUI";

    public required Text infoText;
    public required Button CloseButton;
    public required Button nextButton;

    public override void InitUI()
    {
        base.InitUI();
        CloseButton.Clicked.Set(ClickEvent);
        nextButton.Clicked.Set(ClickEvent);
    }

    public override WindowEntity CreateWindowEntity() => WindowEntityCreator.CreateEggWindowEntity();

    /// <summary>
    /// A null o1 empties the text, as Convert.ToString turns a null object into ""; o2 is not used.
    /// </summary>
    public override void InitData(object? o1, object? o2 = null) => infoText.Value = Convert.ToString(o1, Invariant.Culture);

    void ClickEvent()
    {
        // Both handlers go first, so a second tap cannot load the scene or close the window again.
        CloseButton.Clicked.Clear();
        nextButton.Clicked.Clear();
        if (Egg_PlayLimitManager.IsReplay)
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect);
        else
            UIManager.Instance.CloseUI(FormName);
    }
}

/// <summary>The look of <see cref="Egg_PopUI"/>.</summary>
static class EggLayouts
{
    /// <summary>
    /// Form repeats the value of FormName, so the two have to change together.
    /// </summary>
    [Template("Prefabs/Chapter/EggPOPUI", Form = "EggPOPUI")]
    static Node Popup() =>
        Ui.Dialog(Egg_PopUI.FormName,
            Ui.Picture("Egg", "UI/Eggs/hatched"),
            Ui.Title("Title", "彩蛋点亮啦"),
            Ui.Paragraph("Info", "好快的手！限时挑战成功，\n去章节列表看看它吧。").Pick(out Text info),
            Ui.PrimaryButton("Next", "太好了").Sized(360, Theme.ButtonHeight).Pick(out Button next),
            Ui.CloseButton().Pick(out Button close))
        .OnLayer(Layers.SharedDialog)
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new Egg_PopUI { infoText = info, CloseButton = close, nextButton = next });
}
