using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Progression.Hearts.Popups;

namespace Solvane.Game.Story.Engine.Special;

/// <summary>
/// A chapter's end page: its picture, to be shared, in the version that the player's choices call for (the last chapter's for
/// whom she spoke to). That of chapter 37 shows the final pick instead.
/// </summary>
public sealed class MotivationalScript : InteractionUI
{
    public const int ENTER_LAST_CHAPTER = 37;

    public required Image cover;
    public required Button CloseBtn;
    public required Button ShareBtn;
    public required Button endChapterBtn;
    public Node? backImageParent;
    public Button? reverseBtn;

    /// <summary>Opens the dialog of what the chapter earned with each character.</summary>
    public Button? heartsBtn;

    string CurrentNeedShareFilePath = "";
    ChapterListItem? currentChapter;
    bool isShuYe;
    bool isShareReady;

    /// <summary>The page leads on once: a second tap, or the back key after a tap, would end the chapter again.</summary>
    bool hasClosed;

    /// <summary>Composed into the share picture only when the player shares: that takes longer than a frame.</summary>
    Sprite? toShare;

    static ChapterManager Chapters => ChapterManager.Inatance;
    string ChapterId => currentChapter?.id.ToText() ?? "";

    /// <summary>Null for a name that leads out of the data folder: the chapter list can be downloaded.</summary>
    string? SharePath => SafePath.TryCombine(DataFolder.Files, CurrentNeedShareFilePath.TrimStart('/'));

    public void Close()
    {
        if (hasClosed)
            return;
        hasClosed = true;
        if (exitEvent is not null)
        {
            if (currentChapter is not null)
                Prefs.SetString(ChapterEntity.ProgressKey(currentChapter.id), ChapterEntity.MotivationalPoint);
            exitEvent();
            return;
        }

        TalvernController.Instance.ReportJinju(ChapterId, "", "1");
        Chapters.CurrentChapterOver(null);
    }

    public void Share()
    {
        TalvernController.Instance.ReportJinju(ChapterId, "1", "");
        if (!isShareReady && toShare is { } picture)
        {
            toShare = null;
            MakeSharePicture(picture);
        }
        if (isShareReady && SharePath is { } path)
        {
            TalvernController.Instance.shareImage(path);
            Tip.Show("已分享");
        }
        else
            Tip.Show("这张图片暂时不能分享");
    }

    public void ShowHearts() => Packaged.Require<Template>(HeartBeatListDialog.TemplatePath).Instantiate(Node);

    protected override void OnStart()
    {
        Canvas.RootOf(Node)?.Camera = Camera.Main;
        CloseBtn.Clicked.Add(Close);
        ShareBtn.Clicked.Add(Share);
        heartsBtn?.Clicked.Add(ShowHearts);

        // Outside a chapter's steps the page can be reached from home, with no chapter entered or with another one.
        if (exitEvent is null)
            Chapters.SetCurrentChapter((int)GlobalSceneData.motivationalFrom + 1);
        currentChapter = Chapters.GetCurrentChapter();
        TalvernController.Instance.ReportJinju(ChapterId, "", "");
        CurrentNeedShareFilePath = currentChapter?.motivational ?? "";

        var isFinalPick = currentChapter?.id == ENTER_LAST_CHAPTER;
        endChapterBtn.Node.SetActive(isFinalPick);
        reverseBtn?.Node.SetActive(isFinalPick);
        heartsBtn?.Node.SetActive(!isFinalPick);
        if (isFinalPick)
            ShowFinalPick();
        else
            toShare = Show(cover, currentChapter?.motivational_Resource is { Length: > 0 } card ? PanelVariants.PackagedPicture(card) : null);
    }

    void ShowFinalPick()
    {
        ShareBtn.Node.Sized(0).SetActive(false);
        CloseBtn.Node.Sized(0).SetActive(false);
        endChapterBtn.Clicked.Add(Close);

        // The way on waits for the pick, so that it is never taken before she has seen whom her heart chose.
        endChapterBtn.Interactable = false;
        Show(cover, null);
        if (backImageParent?.Get<Image>() is { } back)
            Show(back, "UI/End/chapter37_pick_back");
        ChapterEnd.CheckShuYeHeartBeatGreaterThanCenWeiYang(Pick, _ => Pick(false));
    }

    void Pick(bool shuYe)
    {
        if (IsDestroyed)
            return;
        isShuYe = shuYe;
        endChapterBtn.Interactable = true;
        Show(cover, isShuYe ? "UI/End/chapter37_pick_shuye" : "UI/End/chapter37_pick_cenweiyang");
        PrefsHelper.SaveChapterChatSelect(ENTER_LAST_CHAPTER + 1, isShuYe ? ConstantPool.SHU_YE : ConstantPool.CEN_WEI_YANG);
    }

    void MakeSharePicture(Sprite picture)
    {
        if (SharePath is not { } path)
        {
            Log.Warning($"The share picture's name \"{CurrentNeedShareFilePath}\" is refused.");
            return;
        }

        var merged = GameTools.Merger(
            Packaged.Require<Texture>("UI/Motivitional/motivationalBg"),
            picture.Texture.Scaled((int)picture.Size.X, (int)picture.Size.Y),
            Packaged.Require<Texture>("UI/QRcode"));
        FileHelper.WriteBytes(path, merged.EncodePng());
        isShareReady = true;
        Log.Info($"###file path={path}");
    }

    static Sprite? Show(Image image, string? path)
    {
        image.Sprite = path.IsNullOrEmpty() ? null : ResourceLoader.Instance.Load<Sprite>(path);
        image.Enabled = image.Sprite is not null;
        if (image.Enabled)
            image.SetNativeSize();
        return image.Sprite;
    }
}
