/*
 * Offers one set of answers at a time and passes the chosen one to the caller's action. InitData
 * clears the box, shows either the list or the grid and sets the height to fit. A text is first
 * kept as the draft and leaves by the send button, while a sticker is delivered directly; both end
 * in Deliver, which empties the box again.
 */
namespace Solvane.Game.Phone.Chats.Answers;

/// <summary>The box in which the player answers: a text is picked and then sent, a sticker goes at a tap.</summary>
public sealed class InputBoxController : Component
{
    public const float LineHeight = 100;
    public const float RowHeight = 131;

    const float ListMargin = 105;
    const float GridSettleSeconds = 0.1f;

    public required LayoutElement InputRootLayout;
    public required Node InputLayout;
    public required InputTextVerticalListViewController TextListViewController;
    public required InputImageGridViewController ImageGridViewController;
    public required Text InputText;
    public required Button SendMessageBtn;
    public required Sprite SendBtnNormal;
    public required Sprite SendBtnGrey;

    ChatMessageEntity? currentInputBoxChatMessage;

    public void InitData(List<ChatMessageEntity>? chatMessages, Action<ChatMessageEntity> action)
    {
        if (chatMessages is not [var first, ..])
        {
            VXDebug.Log("chatMessages error");
            return;
        }

        ResetInputBox();
        // The first answer decides for the whole set, so texts and stickers must not be mixed.
        var areStickers = first.GetChatMessageType() == ChatMessageType.ImageType;
        TextListViewController.Node.SetActive(!areStickers);
        ImageGridViewController.Node.SetActive(areStickers);
        if (areStickers)
        {
            ImageGridViewController.InitData(chatMessages, Deliver);
            // The grid needs a moment to lay out its new cells before its height can be read.
            After(GridSettleSeconds, SetImageInputHeight);
        }
        else
        {
            // Three answers give 3 * 131 + 105 = 498.
            SetInputBoxHeight(chatMessages.Count * RowHeight + ListMargin);
            TextListViewController.InitData(chatMessages, InputTextVerticalListViewItemClick);
        }
        // Set replaces the handler of the previous answers, as the button outlives them. The draft
        // is read at the tap, not now.
        SendMessageBtn.Clicked.Set(() => Deliver(currentInputBoxChatMessage));

        void Deliver(ChatMessageEntity? chosen)
        {
            if (chosen is null)
                return;
            action(chosen);
            ResetInputBox();
        }
    }

    public void SentBtnEnable(bool enable)
    {
        SendMessageBtn.Require<Image>().Sprite = enable ? SendBtnNormal : SendBtnGrey;
        SendMessageBtn.Interactable = enable;
    }

    public void SetInputBoxHeight(float height)
    {
        // A hidden box keeps its height, so it must be active before InitData.
        if (Node.ActiveSelf)
            InputRootLayout.MinHeight = height;
    }

    public void ResetInputBox()
    {
        CancelAlarms();
        InputRootLayout.MinHeight = LineHeight;
        InputText.Value = "";
        currentInputBoxChatMessage = null;
        SentBtnEnable(false);
        TextListViewController.DesroryAllItem();
        ImageGridViewController.DesroryAllItem();
    }

    void SetImageInputHeight() => SetInputBoxHeight(ImageGridViewController.GridView.Height + LineHeight);

    void InputTextVerticalListViewItemClick(ChatMessageEntity chat)
    {
        currentInputBoxChatMessage = chat;
        InputText.Value = InputTextVerticalListViewController.LabelOf(chat);
        SentBtnEnable(true);
    }
}
