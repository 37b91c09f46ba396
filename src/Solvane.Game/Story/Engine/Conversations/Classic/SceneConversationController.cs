/*
 * Runs three scene conversations with one controller, choosing the background, the way lines are
 * shown and the ending by the global scene type. OnStart sets the background, starts the script
 * and wires the buttons. Lines then arrive through Say, and the end of the script through
 * OnScriptEnd, which leads to ChatOver. The introductions, C_02_04_00, fill their own bubble and
 * pause after each role until the player asks for the next; the other scenes use the base class's
 * layouts.
 */
using Solvane.Game.DressUp.Album;

namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>The scene of the first two chapters' conversations: the lane, the door, and the housemates' introductions.</summary>
public sealed class SceneConversationController(ConversationStage stage) : ClassicConversationController(stage)
{
    const string Heroine = "xia_xi";
    const string EggPlace = "SceneConversation";
    const int PhotoHeight = 955;
    const float HintDelay = 2;

    public required Sprite C_01_03_Bg_Sprite;
    public required Sprite C_01_05_Bg_Sprite;
    public required Sprite C_02_04_00_BG;

    /// <summary>The pictures of the introductions, each named after a role.</summary>
    public required IReadOnlyList<Sprite> C_02_04_00_Role_Img;
    public required Node C_02_04_Bubble;
    public required Text C_02_04_Name;
    public required Text C_02_04_Text;
    public required Button NextRoleIntroduce;
    public required Node PageAlphaPanel;
    public required Image RoleImage;

    /// <summary>
    /// Read afresh at each use, so the global type must be set before this scene starts and stay
    /// the same while it runs.
    /// </summary>
    static SceneConversationType Type => GlobalSceneData.sceneConversationType;

    /// <summary>
    /// A type without a picture here keeps the sprite that is already shown.
    /// </summary>
    public void SetConversationBg() => BgImage.Sprite = Type switch
    {
        SceneConversationType.C_01_03_00 => C_01_03_Bg_Sprite,
        SceneConversationType.C_01_05_00 => C_01_05_Bg_Sprite,
        SceneConversationType.C_02_04_00 => C_02_04_00_BG,
        _ => BgImage.Sprite,
    };

    /// <summary>
    /// The first role's picture is set before playing, so that it is in place when the first line
    /// decides whether to show RoleImage. A script that cannot be played ends in a tip.
    /// </summary>
    public override void StartChat()
    {
        var script = Scripts.GetMessageWrapper();
        ShowRoleImg(script?.MessageList?.FirstOrDefault());
        if (!Play(script))
            Tip.Show(ConversationParts.Unreadable);
    }

    public void ShowClickGuide() => ShowGuide(isClickScreen: true);

    public void ShowSelectGuilde() => ShowGuide(isClickScreen: false);

    /// <summary>
    /// The heroine appears in the player's own dress-up photo if there is one, and otherwise in the
    /// picture named after her role. With no match, a null message included, the former picture
    /// stays.
    /// </summary>
    public void ShowRoleImg(ChatMessageEntity? message)
    {
        var photo = message?.RoleName == Heroine ? DressPhoto() : null;
        if ((photo ?? C_02_04_00_Role_Img.FirstOrDefault(picture => picture.Name == message?.RoleName)) is not { } sprite)
            return;
        RoleImage.Sprite = sprite;
        RoleImage.SetNativeSize();
    }

    public override void HandleProtagonistChat(List<ChatMessageEntity> messages) => HandleProtagonistSingleChat(messages);

    /// <summary>
    /// Only a real choice, of two or more lines, in C_01_05_00 gets a delayed hint. The count is
    /// taken before the base class handles the lines, so any message added later shows up as a
    /// difference.
    /// </summary>
    public void HandleProtagonistSingleChat(List<ChatMessageEntity> messages)
    {
        if (messages.Count > 1 && Type == SceneConversationType.C_01_05_00)
        {
            // The hint points at the options, so it is not shown to a player who has already chosen.
            var shown = realChatMessagesList.Count;
            Later(HintDelay, () => StartRoutine(HintAtOptions(shown)));
        }

        base.HandleProtagonistChat(messages);
    }

    /// <summary>
    /// The introductions bypass the base method, so the message is recorded here. IntroduceNext
    /// needs that record to find the message that follows.
    /// </summary>
    public override void SetConversationText(ChatMessageEntity message)
    {
        if (Type != SceneConversationType.C_02_04_00)
        {
            base.SetConversationText(message);
            DoMessageLooper();
            return;
        }

        realChatMessagesList.Add(message);
        (C_02_04_Name.Value, C_02_04_Text.Value) = (message.RealName, message.Message);
        C_02_04_Bubble.SetActive(true);
        RoleImage.Node.SetActive(RoleImage.Sprite is not null);
        // The last line of an introduction does not ask for another message; the loop rests until
        // IntroduceNext resumes it.
        if (message.IntroduceOver)
            NextRoleIntroduce.Node.SetActive(true);
        else
            DoMessageLooper();
    }

    /// <summary>
    /// C_01_03_00 ends in the page panel and the others in the continue button. The first two wait
    /// ChatGapTime before their last layouts are hidden, while the introductions end at once.
    /// </summary>
    public override void ChatOver()
    {
        switch (Type)
        {
            case SceneConversationType.C_01_03_00:
                Later(ChatGapTime, FromC_01_03_00_Skip);
                break;
            case SceneConversationType.C_01_05_00:
                Later(ChatGapTime, ShowContinueBtn);
                break;
            case SceneConversationType.C_02_04_00:
                Log.Info("introduce is over");
                NextRoleIntroduce.Node.SetActive(false);
                ContinueBtn.SetActive(true);
                break;
        }
    }

    public void FromC_01_03_00_Skip()
    {
        HideLayouts();
        PageAlphaPanel.SetActive(true);
    }

    public void ShowContinueBtn()
    {
        HideLayouts();
        ContinueBtn.SetActive(true);
    }

    public void FromC_02_04_00() => Stage.Load(SceneList.C0205Pre);

    /// <summary>
    /// The tap hint belongs to C_01_03_00 alone and comes two seconds after the start.
    /// </summary>
    protected override void OnStart()
    {
        SetConversationBg();
        StartChat();
        ContinueBtn.Require<Button>().Clicked.Add(Continue);
        NextRoleIntroduce.Clicked.Add(IntroduceNext);
        if (Type == SceneConversationType.C_01_03_00)
            Later(HintDelay, ShowClickGuide);
    }

    protected override void Say(ChatMessageEntity message) => SetConversationText(message);

    protected override void OnScriptEnd()
    {
        Log.Info("End of the chat");
        ChatOver();
    }

    /// <summary>
    /// Null when there is no photo file or it cannot be read, which makes ShowRoleImg fall back on
    /// the named picture. The photo is scaled to a height of 955 in proportion: 1080 by 1920
    /// becomes 537 by 955. The width is kept at 1 or more.
    /// </summary>
    static Sprite? DressPhoto()
    {
        var path = CaptureScreen.CAPTURE_MODEL_CHAPTER_02;
        return File.Exists(path) && Texture.FromFile(path) is { } photo
            ? new Sprite(photo.Scaled(Math.Max(1, photo.Width * PhotoHeight / photo.Height), PhotoHeight))
            : null;
    }

    static void LightEggs(string chapter) =>
        EggQuestInterface.Instance.HandleActivateEggQuestSpecificId(EEggQuestType.ByInteractionId, [chapter, EggPlace]);

    /// <summary>
    /// The wait ends when the root button stops being interactable or when a message is added. The
    /// second check tells these apart: if 4 messages were shown before and there are now 5, no hint
    /// appears.
    /// </summary>
    IEnumerator HintAtOptions(int shownBefore)
    {
        yield return Wait.While(() => RootPanelBtn.Interactable && realChatMessagesList.Count == shownBefore);
        if (realChatMessagesList.Count == shownBefore)
            ShowSelectGuilde();
    }

    /// <summary>
    /// Looks up the next message before the loop shows it, so the new role's picture is in place
    /// when its first line appears.
    /// </summary>
    void IntroduceNext()
    {
        NextRoleIntroduce.Node.SetActive(false);
        ShowRoleImg(Scripts.FindNextMessage(realChatMessagesList, chatMessagesFullList));
        DoMessageLooper();
    }

    /// <summary>
    /// C_01_03_00 has no branch, as its ending does not show this button. The introductions leave
    /// through exitEvent, and C_01_05_00 loads the next scene itself.
    /// </summary>
    void Continue()
    {
        if (Type == SceneConversationType.C_02_04_00)
        {
            exitEvent?.Invoke();
            LightEggs("2");
        }
        else if (Type == SceneConversationType.C_01_05_00)
        {
            Stage.Load(SceneList.C0106Scene);
            LightEggs("1");
        }
    }
}
