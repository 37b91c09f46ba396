/*
 * Presents the lines of a running call and pauses where the free part of a paid call ends. The two
 * Handle methods receive lines and first ask CheckFreeMessageEnd; a held line waits in
 * _needPayMessage until ContinueChatForFreeEnd, and others go to ShowOtherParty or
 * ShowProtagonist. A single line passes through Speak, which plays its voice and types its
 * subtitle, while several become choices that end in Pick. A tap on the screen or a choice steps
 * _messageLooperController on to what follows.
 */
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Phone.Calls;

// The lines of a connected call: their voices, subtitles and choices, and the end of a paid call's free part.
public sealed partial class CvViewController
{
    /// <summary>
    /// 0.04 seconds a letter is 25 letters a second.
    /// </summary>
    const float SecondsPerLetter = 0.04f;

    public required Button RootPanelBtn;
    public required Node SingleConversationLayout;
    public required Node SingleDialogTextBg;
    public required Text SingleDialogText;
    public required Node MainRoleSingleDialogLayout;
    public required Text MainRoleSingleDialogText;
    public required MainRoleConversationLayoutController MainRoleConversationController;

    /// <summary>The plate on the other party's line. Narration goes without.</summary>
    public required Text SpeakerName;

    public required Node TapHint;

    /// <summary>
    /// Kept so that StopAudio can name the clip to stop; null until a first voice has been played.
    /// </summary>
    AudioClip? _currentAudioClip;
    /// <summary>
    /// Not null while the call is paused at the end of its free part. Taps then do not step the
    /// looper.
    /// </summary>
    List<ChatMessageEntity>? _needPayMessage;
    Action<CVEntity?>? AuditionEvent;

    /// <summary>Types a text out, and then ends the screen's routines.</summary>
    public IEnumerator ShowText(Text text, string? str)
    {
        text.Value = "";
        // With a null text the comparison is false, so the loop ends at once and the subtitle
        // stays empty.
        for (var elapsed = default(TimeSum); text.Value.Length < str?.Length;)
        {
            yield return null;
            elapsed.AddStep();
            // After 0.5 seconds, 0.5 / 0.04 = 12.5 gives 12 letters. Rounding to three places
            // first keeps a quotient such as 2.99999 from being cut to 2 when it stands for 3.
            text.Value = str[..Math.Min(str.Length, (int)Math.Round(elapsed.Seconds / SecondsPerLetter, 3))];
        }

        StopRoutines();
    }

    /// <summary>
    /// Replaces the earlier handler, so one listener at a time learns of the pause.
    /// </summary>
    public void SetAuditionEvent(Action<CVEntity?>? call) => AuditionEvent = call;

    public void HandleNoProtagonistMessage(ChatMessageEntity chatMessageEntity, bool isFirstMessage)
    {
        if (!CheckFreeMessageEnd([chatMessageEntity]))
            ShowOtherParty(chatMessageEntity);
    }

    public void HandleProtagonistChat(List<ChatMessageEntity> chatMessageEntityList, bool isFirstMessage)
    {
        if (!CheckFreeMessageEnd(chatMessageEntityList))
            ShowProtagonist(chatMessageEntityList);
    }

    /// <summary>Goes on from where the free part ended.</summary>
    public void ContinueChatForFreeEnd()
    {
        // Does nothing when no line is held, so a call without a pause is harmless to the flow.
        if (_needPayMessage is not [var first, ..] held)
            return;

        // Cleared before showing, so that taps work again. The line goes straight to its Show
        // method, because CheckFreeMessageEnd would hold it once more.
        _needPayMessage = null;
        if (first.IsProtagonist)
            ShowProtagonist(held);
        else
            ShowOtherParty(first);
    }

    public void StopAudio()
    {
        if (_currentAudioClip is not null)
            AudioHelper.Singleton.StopClip(_currentAudioClip);
    }

    bool CheckFreeMessageEnd(List<ChatMessageEntity> chatList)
    {
        // Without a _CVEntity, or with one that is not marked as paid content, the call does not
        // count as owned, and a line with freeMessageEnd still pauses it.
        var isOwned = _CVEntity is { is_pay: true } && UserInfoManager.IsPaidPhoneCall(_CVEntity.product_id);
        if (isOwned || !chatList.Exists(line => line.freeMessageEnd))
            return false;

        // Keeps the whole list, since the heroine's choices must come back together, and blocks
        // taps before the listener is told.
        _needPayMessage = chatList;
        AwaitTap(false);
        AuditionEvent?.Invoke(_CVEntity);
        return true;
    }

    void HandleClickScreenAction()
    {
        // The looper already counts a held line as shown, so a step would lead past the end of the free part.
        if (_needPayMessage is null)
            _messageLooperController.DoMessageLooper();
    }

    void ShowOtherParty(ChatMessageEntity line)
    {
        var isSpoken = line.GetChatMessageType() != ChatMessageType.Narrator;
        SpeakerName.Value = line.RealName ?? "";
        // The label's parent is the plate itself, so an empty name hides the plate too and not
        // just its text.
        SpeakerName.Node.Parent?.SetActive(isSpoken && SpeakerName.Value.Length > 0);
        SingleDialogText.Color = isSpoken ? Theme.Ink : Theme.QuietInk;
        Speak(line, SingleConversationLayout, SingleDialogTextBg, SingleDialogText);
    }

    void ShowProtagonist(List<ChatMessageEntity> lines)
    {
        // One line is spoken at once and entered in the looper's chat list; with several, Pick
        // enters the chosen one. The list must hold at least one line.
        if (lines is [var line])
        {
            _messageLooperController.InsertMessageToRealChatList(line);
            Speak(line, MainRoleSingleDialogLayout, MainRoleSingleDialogLayout, MainRoleSingleDialogText);
            return;
        }

        StopAudio();
        HideLines();
        // Set after HideLines, which turns taps off. The button is set directly and not through
        // AwaitTap, so the tap hint stays hidden beside the choices.
        RootPanelBtn.Interactable = !lines[0].NeedClickShowNextMessage;
        MainRoleConversationController.InitData(lines, Pick, needSetBackground: false);
        MainRoleConversationController.Node.SetActive(true);
    }

    /// <summary>
    /// The choices go first, so that a second tap cannot pick again; the chosen line is entered
    /// before the looper moves on.
    /// </summary>
    void Pick(ChatMessageEntity line)
    {
        MainRoleConversationController.DestroyAllItems();
        _messageLooperController.InsertMessageToRealChatList(line);
        _messageLooperController.DoMessageLooper();
    }

    /// <summary>
    /// The order matters: HideLines stops the routines and turns taps off, so the tap state, the
    /// layout and the new typing routine come after it. Otherwise two routines could write
    /// subtitles at once, or the new one would be stopped.
    /// </summary>
    void Speak(ChatMessageEntity line, Node layout, Node bubble, Text subtitle)
    {
        StopAudio();
        PlayAssetBundleAudio(line);
        HideLines();
        AwaitTap(true);
        layout.SetActive(true);
        // Starts flat, at height 0, and unfolds to full size.
        bubble.Scaled(1, 0).TweenScale(Vector2.One, Theme.PopSeconds);
        StartRoutine(ShowText(subtitle, line.Message));
    }

    /// <summary>
    /// The voice comes from the call's own bundle. When the bundle or the clip is missing nothing
    /// plays, and the subtitle is typed all the same.
    /// </summary>
    void PlayAssetBundleAudio(ChatMessageEntity chat) => ResourceModuleManager.Singleton.requstResource(_assetBundleName, abinfo =>
    {
        if (string.IsNullOrEmpty(chat.CvFileName))
        {
            StopAudio();
        }
        else if ((abinfo as AssetBundleInfo)?.Bundle?.LoadAsset<AudioClip>(chat.CvFileName) is { } voice)
        {
            _currentAudioClip = voice;
            AudioHelper.Singleton.PlayClipAndInspector(voice, null, SoundManager.SoundEffectType.Cv);
        }
    });

    /// <summary>
    /// Brings the screen to a blank state that both speakers and the choices start from.
    /// </summary>
    void HideLines()
    {
        StopRoutines();
        AwaitTap(false);
        MainRoleConversationController.DestroyAllItems();
        MainRoleConversationController.Node.SetActive(false);
        SingleConversationLayout.SetActive(false);
        MainRoleSingleDialogLayout.SetActive(false);
    }

    /// <summary>
    /// Keeps the hint in step with the button, so that it does not invite a tap that would be
    /// ignored.
    /// </summary>
    void AwaitTap(bool awaits)
    {
        RootPanelBtn.Interactable = awaits;
        TapHint.SetActive(awaits);
    }
}
