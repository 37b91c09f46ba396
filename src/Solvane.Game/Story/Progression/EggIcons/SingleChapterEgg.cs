/*
 * Drives one slot of the egg strip. ConfigChapterEgg ties the slot to an egg and loads its
 * pictures, SetColorEggStatus picks the picture to show, and SetCallBack makes a tap on either
 * picture run AddListener. That opens the shared bubble on the chapter selection screen and
 * reports the tap.
 */
using Solvane.Game.Story.Progression.Selection;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.EggIcons;

/// <summary>The icon of one story egg: dark until it is earned, and a tap shows its hint.</summary>
public sealed class SingleChapterEgg : Component
{
    public required Image imageEgg;
    public required Image imageEgg_black;
    public required Button btn_imgEggBlack;
    public required Button btn_imgEggActivated;

    /// <summary>The first egg that the slot was given, which it keeps.</summary>
    public string mEgg_id { get; private set; } = "";

    public void ConfigChapterEgg(string egg_id)
    {
        // Returns before the pictures are touched, so a repeated setup loads nothing again.
        if (mEgg_id.Length > 0)
            return;

        mEgg_id = egg_id;
        if (ChapterEggsController.Instance?.GetChapterConfigById(egg_id) is not { } row)
            return;

        imageEgg.Sprite = Packaged.Load<Sprite>(row.egg_icon_path) ?? imageEgg.Sprite;
        imageEgg_black.Sprite = Packaged.Load<Sprite>(row.egg_icon_blackPath) ?? imageEgg_black.Sprite;
    }

    public void SetColorEggStatus(int egg_status)
    {
        // A status that is neither Lit nor Dark hides both pictures.
        imageEgg.Node.SetActive(egg_status == ChapterEgg.Lit);
        imageEgg_black.Node.SetActive(egg_status == ChapterEgg.Dark);
    }

    public void SetCallBack(string egg_id, int egg_status)
    {
        // The handler keeps the id and status passed here, so a changed status needs another call.
        btn_imgEggBlack.Clicked.Set(Tapped);
        btn_imgEggActivated.Clicked.Set(Tapped);

        void Tapped() => AddListener(egg_id, egg_status, Node);
    }

    public void AddListener(string egg_id, int egg_status, Node iconObj)
    {
        // Only a row with both fields empty is turned away; either one filled lets the tap
        // through.
        if (EggQuestDataManager.Instance.GetData(egg_id) is null or { goto_enabled: "", popup_show: "" })
            return;

        Stage.Find<ChapterSelectController>()?.Node.Find(nameof(ChapterEggPopupDialog))?.Get<ChapterEggPopupDialog>()
            ?.ConfigDialog(Node.Position.X, Node.Position.Y, egg_id, egg_status, iconObj);
        EggAct.Tapped.ReportStoryEgg(egg_id, egg_status);
    }
}
