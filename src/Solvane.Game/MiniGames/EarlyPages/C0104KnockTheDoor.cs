/*
 * Runs a comic page followed by a door to knock on. Scrolling the comic dismisses the scroll
 * guide, and GoOn swaps the comic for the door panel. A tap on the hand or on its hint calls
 * Knock, which lights the star and, after a pause, loads the conversation. The star doubles as the
 * record that a knock has happened, so it must start hidden.
 */
using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.MiniGames.EarlyPages;

/// <summary>A comic that ends at the house's door, on which the player knocks.</summary>
public sealed class C0104KnockTheDoor() : ComicScene(SceneList.C0104KnockTheDoor)
{
    const string KnockSound = "knockTheDoor";
    const float GuideDelay = 2;
    const float HintDelay = 1.5f;
    const float AnswerDelay = 2;

    public required Node panel;
    public required Button hand;
    public required Button nextView;
    public required Image star;
    public required Node handTips;
    public Node? scrollGuide;

    /// <summary>
    /// True from the first scroll onwards; it keeps the delayed guide from appearing for a player
    /// who has already scrolled.
    /// </summary>
    bool isFirstScroll;

    protected override Button EndControl => nextView;
    bool HasKnocked => star.Node.ActiveInHierarchy;

    protected override void OnStart()
    {
        base.OnStart();
        hand.Clicked.Add(Knock);
        handTips.Require<Button>().Clicked.Add(Knock);
        TimeHelper.SetTimer(() => scrollGuide.OrNull()?.SetActive(!isFirstScroll), GuideDelay, isIgnoreTimeScale: true);
        RaiseEggQuest("2");
    }

    protected override void OnScroll(float y)
    {
        isFirstScroll = true;
        scrollGuide.OrNull()?.SetActive(false);
    }

    protected override void GoOn()
    {
        scrollView.Node.SetActive(false);
        scrollGuide.OrNull()?.SetActive(false);
        panel.SetActive(true);
        RaiseEggQuest("1");
        // Checked when the delay ends, not when it starts: a player who knocks after 1 second
        // never sees the hint due at 1.5.
        After(HintDelay, () => handTips.SetActive(!HasKnocked));
    }

    static void RaiseEggQuest(string subId) => EggQuestInterface.Instance.HandleActivateEggQuestSpecificId(
        EEggQuestType.ByMiniGameResult, [1, nameof(C0104KnockTheDoor), "", EEggQuestMiniGameResult.Success, subId]);

    void Knock()
    {
        // Placed before the HasKnocked check, so repeated knocks are still heard although only the
        // first one goes on.
        if (PrefsHelper.IsOpenSoundEffect())
            SoundManager.PlaySound(KnockSound);
        // Without this, each further knock would schedule another load of the next scene.
        if (HasKnocked)
            return;

        handTips.SetActive(false);
        star.Node.SetActive(true);
        After(AnswerDelay, () =>
        {
            if (PrefsHelper.IsOpenSoundEffect())
                SoundManager.StopSound(KnockSound);
            Stage.Load(SceneList.C0104Conversion);
        });
    }
}
