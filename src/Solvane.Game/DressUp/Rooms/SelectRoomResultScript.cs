using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.DressUp.Rooms;

/// <summary>Shows the room that was picked. A tap brings her thought, and the next one the end of chapter 1.</summary>
public sealed class SelectRoomResultScript : InteractionUI
{
    const float GuideDelay = 2.5f;

    public required Button NextStepBtn;
    public required Image ImageResult;
    public required Image ImageBubble;

    /// <summary>Named after the rooms, "F1_01" to "F2_04".</summary>
    public required List<Sprite> ImageResultSprite;
    public required Sprite BubbleSprite;
    public required Node AlphaAnimPanel;
    public required Button RootPanelBtn;
    public required Node HandTips;
    public required Node ChapterOverPanel;

    public static string StoredRoom => $"{PrefsHelper.GetSelectedFloor()}_{PrefsHelper.GetSelectedRoomNum()}";

    public void ShowResult()
    {
        ImageResult.Sprite = ImageResultSprite.Find(sprite => Path.GetFileName(sprite.Name) == StoredRoom) ?? ImageResult.Sprite;
        ImageBubble.Sprite = BubbleSprite;
    }

    public void ShowGuide() => HandTips.OrNull()?.SetActive(true);

    protected override void OnStart()
    {
        ShowResult();
        NextStepBtn.Clicked.Add(Leave);
        RootPanelBtn.Clicked.Add(Advance);

        // Chapter 1 counts as finished only at its end page, so that a game stopped before then comes back to its end card.
    }

    void Advance()
    {
        if (!ImageBubble.Node.ActiveInHierarchy)
        {
            ImageBubble.Node.SetActive(true);
            return;
        }

        TimeHelper.SetTimer(ShowGuide, GuideDelay, isIgnoreTimeScale: true);
        ChapterOverPanel.SetActive(true);
    }

    void Leave()
    {
        HandTips.SetActive(false);
        AlphaAnimPanel.SetActive(true);
        exitEvent?.Invoke();
    }
}
