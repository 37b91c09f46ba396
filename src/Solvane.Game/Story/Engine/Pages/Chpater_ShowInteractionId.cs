/*
 * Reads the developer setting once, at start: when it is on, the canvas appears with the current
 * step's id, and the text follows InteractionChanged until destruction.
 */
namespace Solvane.Game.Story.Engine.Pages;

/// <summary>Shows a developer the id of the current step.</summary>
public sealed class Chpater_ShowInteractionId : Component
{
    public required Text text;
    public required Node skipCanvas;

    bool isListening;

    protected override void OnStart()
    {
        isListening = GlobalSceneData.IsShowChapterContentId;
        skipCanvas.SetActive(isListening);
        Show(isListening ? ChapterManager.Inatance.GetCurrentInteraction() : null);
        if (isListening)
            Messenger.AddListener<InteractionEntity?>(ChapterEntity.InteractionChanged, Show);
    }

    protected override void OnDestroy()
    {
        // Goes by the choice made at start, so the listener is removed if it was added, even when
        // the setting has changed since.
        if (isListening)
            Messenger.RemoveListener<InteractionEntity?>(ChapterEntity.InteractionChanged, Show);
    }

    void Show(InteractionEntity? step) => text.Value = step?.interactionId ?? "";
}
