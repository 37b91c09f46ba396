/*
 * Builds the node trees in which classic conversations play. The scene, the form and the panel
 * each make a ConversationStage and hand it to their own controller, which takes its layouts and
 * buttons from it. The scene and the form also get a hidden veil, whose fade starts when a
 * controller activates it. The hint is a separate template that
 * ClassicConversationController.ShowGuide instantiates on demand.
 */
using Solvane.Game.UI.Panels;

namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>The first chapters' conversation scene, the conversation form and template, and their hint.</summary>
public static class ClassicConversationLayouts
{
    public const string FormName = "Conversation";
    public const string PanelPath = "Prefabs/Conversation/ConversationTemplate";

    /// <summary>Long enough to read the last line.</summary>
    const float ClosingSeconds = 2.5f;
    /// <summary>
    /// Keep this below the form's ChatGapTime, 1 second by default: Conversation shows the veil and
    /// finishes after that pause, so 0.8 leaves about 0.2 seconds of full cover.
    /// </summary>
    const float FadeOutSeconds = 0.8f;

    [Scene(SceneList.SceneConversation)]
    static Node Scene()
    {
        var stage = new ConversationStage("SceneConversation");
        // Made before the tree because the veil both carries this component and calls its
        // StartLoadNextPage once the fade is done.
        var page = new PageAlpha { From = PageFrom.C_0103 };
        var bubble = ConversationParts.Box("Introduction", "Dialog_Common",
            ConversationParts.NamePlate("Plate", "Name_Common", out var name),
            ConversationParts.Line(new Text(), Theme.Ink).Pick(out Text line));
        stage.Root.Holding(
            bubble.Hidden(),
            Ui.SecondaryButton("NextRole", "下一位").Pin(Anchor.BottomRight, Theme.Edge, ConversationParts.BoxHeight + 16)
                .With(new PopIn()).Pick(out Button nextRole).Hidden(),
            Ui.WayOut("Home", Icon.Home).Pick(out Button home)
                .OnClick(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene)),
            Veil(page.StartLoadNextPage).With(page).As(out var veil));
        // Gives the bubble the speaker layout's place in the sibling order instead of the one it
        // got from Holding, so this has to come after that call.
        bubble.SiblingIndex = stage.Speaker.SiblingIndex;

        var controller = new SceneConversationController(stage)
        {
            ChatGapTime = ClosingSeconds,
            C_01_03_Bg_Sprite = Art.Sprite("Art/Places/lane_early-autumn-day"),
            C_01_05_Bg_Sprite = Art.Sprite("Art/Places/door_dusk"),
            C_02_04_00_BG = Art.Sprite("Art/Places/living_early-autumn-night"),
            C_02_04_00_Role_Img = ChatDataManager.GetInstance().GetSpriteForFolder("UI/Conversation/Avatar"),
            C_02_04_Bubble = bubble,
            C_02_04_Name = name,
            C_02_04_Text = line,
            NextRoleIntroduce = nextRole,
            PageAlphaPanel = veil,
            RoleImage = stage.Figure,
        };
        // Set apart from the initializer because the handler is a method of the controller itself.
        controller.exitEvent = controller.FromC_02_04_00;
        return Ui.SceneCanvas(stage.Root.With(controller)).With(new BackKeyCatcher { Dismiss = home });
    }

    [Template("Prefabs/Conversation/Conversation", Form = "Conversation")]
    static Node Form()
    {
        // The veil has no action of its own here, since Conversation times the ending with Later.
        var stage = new ConversationStage(FormName);
        return stage.Root.Holding(Veil(null).As(out var veil)).With(new Conversation(stage) { PageAlphaPanel = veil });
    }

    [Template(PanelPath)]
    static Node Panel()
    {
        var stage = new ConversationStage("ConversationTemplate");
        return stage.Root.With(new StateTransfer()).With(new ConversationControllerForPrefab(stage));
    }

    /// <summary>
    /// The picture starts hidden and without a sprite; ShowGuide passes the tap or the choice
    /// sprite to Play.
    /// </summary>
    [Template(GuideSceneConversation.TemplatePath)]
    static Node Guide() =>
        Ui.Group("Guide", Ui.Picture("Image", (Sprite?)null).Pick(out Image image).Hidden().With(new ClearSpot()))
            .OnLayer(Layers.Notice)
            .With(new GuideSceneConversation { GuideImage = image });

    static Node Veil(Action? faded) => Ui.Page("PageAlphaPanel").With(new PageFade { Faded = faded }).Hidden();

    /// <summary>Covers the page little by little when it is shown.</summary>
    sealed class PageFade : Component
    {
        public Action? Faded { get; init; }

        /// <summary>
        /// Runs at each activation, so the veil starts from clear again whenever it is shown anew.
        /// </summary>
        protected override void OnEnable()
        {
            Node.DrawAlpha = 0;
            Tween.To(0f, 1, FadeOutSeconds, alpha => Node.DrawAlpha = alpha).WithTarget(this).OnComplete(Faded);
        }
    }
}
