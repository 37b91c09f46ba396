/*
 * Adds a speaker to the message that the base item shows: a name, a figure, a role picture and,
 * for subclasses that call DressAs, colours and artwork. InitData sets the name and figure before
 * the base call, which starts the pop-in and the text. Colours are looked up by RoleName but box
 * and plate by RealName, so a speaker can have one without the other.
 */
namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>Shows a message with its speaker's name and figure.</summary>
public class SceneConversationBaseItemUI : ConversationBaseItemUI
{
    public required Text nameText;
    public Image? dialogBg;
    public Image? nameBg;
    public Image? roleImage;

    public Color content_xia_xi_Color = Theme.QuietInk;
    public Color content_shu_ye_Color = Theme.QuietInk;
    public Color content_wen_yu_Color = Theme.QuietInk;
    public Color content_su_tang_tang_Color = Theme.QuietInk;
    public Color content_cen_wei_yang_Color = Theme.QuietInk;
    public Color content_gu_chuan_Color = Theme.QuietInk;
    public Color content_common_Color = Theme.QuietInk;
    public Color name_xia_xi_Color = Color.Bytes(125, 129, 164);
    public Color name_shu_ye_Color = Color.Bytes(125, 129, 164);
    public Color name_wen_yu_Color = Color.Bytes(176, 123, 168);
    public Color name_su_tang_tang_Color = Color.Bytes(183, 124, 124);
    public Color name_cen_wei_yang_Color = Color.Bytes(123, 167, 155);
    public Color name_gu_chuan_Color = Color.Bytes(164, 114, 95);
    public Color name_common_Color = Color.Bytes(121, 141, 175);

    public override void InitData(ConversationMessageEntity message, Action<ConversationMessageEntity>? complete)
    {
        nameText.Value = message.RealName;
        Controller?.SwitchFigurePainting(message.npcImage);
        base.InitData(message, complete);
        // The protagonist's messages and those without a RoleName leave the role picture as it
        // was.
        if (roleImage is null || message.IsProtagonist || string.IsNullOrEmpty(message.RoleName))
            return;
        roleImage.Sprite = Controller?.GetSpriteByName(message.RoleName);
        // When no sprite comes back, as happens without a controller instance, the image is
        // switched off.
        roleImage.Enabled = roleImage.Sprite is not null;
    }

    /// <summary>
    /// Sets the text and name colours together, as a pair; a null or unlisted id takes the common
    /// pair.
    /// </summary>
    public void SetTextColor(string? roleName) => (text.Color, nameText.Color) = roleName switch
    {
        "5da1b8a67f3f3a5b771408ea" => (content_xia_xi_Color, name_xia_xi_Color),
        "5da1ba80c6ea8f5b7dd1925b" => (content_shu_ye_Color, name_shu_ye_Color),
        "5da3e68c7f3f3a5b77140917" => (content_wen_yu_Color, name_wen_yu_Color),
        "5da1bd6cc6ea8f5b7dd19271" => (content_su_tang_tang_Color, name_su_tang_tang_Color),
        "5da82119c6ea8f5b7dd19349" => (content_cen_wei_yang_Color, name_cen_wei_yang_Color),
        "5da3e66dc6ea8f5b7dd19294" => (content_gu_chuan_Color, name_gu_chuan_Color),
        _ => (content_common_Color, name_common_Color),
    };

    /// <summary>Takes on the speaker's colours, box and name plate, as far as there are any. True when there is a plate.</summary>
    protected bool DressAs(ConversationMessageEntity message)
    {
        SetTextColor(message.RoleName);
        var (dialog, name) = SceneConversationNewController.GetDialogAndNameBgSpriteBgName(message.RealName);
        // Box and plate are replaced independently, and a null one leaves the picture already
        // there.
        if (dialog is not null)
            dialogBg?.Sprite = dialog;
        if (name is not null)
            nameBg?.Sprite = name;
        return name is not null;
    }
}
