using Solvane.Game.Resources.Packages;
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Conversations.Effects;
using Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

namespace Solvane.Game.Story.Engine.Conversations.SceneTalk;

/// <summary>The conversation screen: a background, the speaker's figure, and one message at a time.</summary>
public class SceneConversationNewController : BaseConversationController<
    SceneConversationProtagonistUI, SceneConversationNoProtagonistItemUI, NarratorConversationUI, SceneConversationInitParam>
{
    public const string imagePath = ConversationParts.Pictures;

    const float FirstBackgroundSeconds = 0.1f;

    static readonly Dictionary<string, (string Dialog, string Name)> looksBySpeaker = new()
    {
        ["温屿"] = ("Dialog_Wenyu", "Name_Wenyu"),
        ["岑未央"] = ("Dialog_Cenweiyang", "Name_Cenweiyang"),
        ["舒野"] = ("Dialog_Shuye", "Name_Shuye"),
        ["叶蓁蓁"] = ("Dialog_Common", "Name_Yezhenzhen"),
        ["顾川"] = ("Dialog_Guchuan", "Name_Guchuan"),
        ["阿川"] = ("Dialog_Guchuan", "Name_Guchuan"),
        ["苏棠棠"] = ("Dialog_Sutangtang", "Name_Sutangtang"),
        ["夏汐"] = ("Dialog_Xiaxi", "Name_Xiaxi"),
        ["阿蓁"] = ("Dialog_Common", "Name_Azhen"),
    };

    public required QueueText backGroundText;

    /// <summary>What <see cref="backGroundText"/> stands on, and is shown and hidden with.</summary>
    public required Node backGroundPlate;
    public required Button backButton;
    public required Image background;
    public required Image figurePainting;

    /// <summary>Raised with the last message and the stay time, when the script has run out.</summary>
    public Action<ConversationMessageEntity?, string>? lastMessageOverEvent;

    /// <summary>Longest that a conversation's first lines wait for their pictures.</summary>
    const float PictureWait = 0.25f;

    string lastBackgroundName = "";
    int starts;
    ZipBundleInfo? zipBundleInfo;

    /// <summary>The live screen, through which its views reach it.</summary>
    public static SceneConversationNewController? instance { get; private set; }

    public override void InitUI()
    {
        base.InitUI();
        instance = this;
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        Release();
    }

    public override void HandleStartEvent()
    {
        base.HandleStartEvent();
        figurePainting.Node.SetActive(false);
        AwaitTap(false);

        // The first lines' figure and box are decoded on another thread meanwhile: the frame that shows them would take twice
        // its time to decode them itself.
        var round = ++starts;
        var pictures = PicturesOf(messageLopper.InitDataManager().GetFirstMessageEntities());
        foreach (var picture in pictures)
            picture.PreloadToShow();
        if (pictures.TrueForAll(static picture => picture.IsReady))
        {
            SetDefaultBackground(DescribeScene);
            return;
        }

        UiCoroutine.Instance.StartRoutine(WhenReady());

        IEnumerator WhenReady()
        {
            TimeSum waited = default;
            while (waited.Seconds < PictureWait && !pictures.TrueForAll(static picture => picture.IsReady))
            {
                waited.AddStep();
                yield return null;
            }

            if (round == starts && !IsDestroyed)
                SetDefaultBackground(DescribeScene);
        }
    }

    public override void MonitorLastMessageOver()
    {
        base.MonitorLastMessageOver();
        var last = messageLopper.GetFinalMessageEntity();
        lastMessageOverEvent?.Invoke(last, GetStayTime());
        if (last is null)
            narratorUI.InitData(new ConversationMessageEntity { Message = ConversationParts.Unreadable + "，点一下继续故事。" }, _ => AwaitTap(true));
    }

    public override void ChatOver()
    {
        // A step without a background does not listen to the end of the chat.
        var isHeard = chatOverEvent is not null;
        base.ChatOver();
        HandleChatOverEvent();
        if (!isHeard)
            exitEvent?.Invoke();
    }

    public virtual void HandleChatOverEvent() { }

    /// <summary>Shows a picture of the streaming folder, unless the script has chosen its own before that arrives.</summary>
    public void SetBackgroundImage(string bgPath)
    {
        LightFigureFor(bgPath);
        ConversationBackground.Load(background, bgPath, () => lastBackgroundName == "");
    }

    /// <summary>
    /// Tints the figure with the light of the place that it stands in, as its picture's name gives the time: moonlight blue at night,
    /// a warm glow at dusk, none by day.
    /// </summary>
    public static Color RoomLight(string place) =>
        place.Contains("night", StringComparison.OrdinalIgnoreCase) ? Color.Hex("#C9C6EC")
        : place.Contains("dusk", StringComparison.OrdinalIgnoreCase) || place.Contains("evening", StringComparison.OrdinalIgnoreCase) ? Color.Hex("#F6E2DA")
        : Color.White;

    void LightFigureFor(string place) => figurePainting.Color = RoomLight(place);

    /// <summary>Hands over the package of the pictures that scripts name. The screen unloads it.</summary>
    public void SetZipData(ZipBundleInfo? package)
    {
        if (package != zipBundleInfo)
            zipBundleInfo?.Unload();
        zipBundleInfo = package;
    }

    public Texture? getTexture2DAssetFromZip(string? name) => name is null ? null : zipBundleInfo?.GetAsset<Texture>(name);

    public Sprite? GetSpriteByName(string? name) => GameTools.ConvertTextureToSprite(getTexture2DAssetFromZip(name));

    public void SetDefaultBackground(Action? callback) =>
        SwitchBackground(messageLopper.GetDefaultBackground(), callback, FirstBackgroundSeconds);

    /// <summary>Calls back at once when the picture is missing or is shown already. A picture drawn for the player's choices wins.</summary>
    public void SwitchBackground(string? name, Action? callback, float duration)
    {
        if (name is not null && zipBundleInfo is { } package)
            name = PanelVariants.Pick(name, version => package.Contains(version) ? version : null);
        if (name is null || name == lastBackgroundName || getTexture2DAssetFromZip(name) is not { } texture)
        {
            callback?.Invoke();
            return;
        }

        lastBackgroundName = name;
        LightFigureFor(name);
        background.KillTweens(complete: true);
        EffectSystem.AppendEffectTask(new SwitchTextureParams
        {
            Method = EffectSystem.SwitchTexture,
            ID = SwitchTextureEffectAgent.Merge,
            TargetContainer = background,
            OriginTexture = background.Sprite?.Texture,
            SwitchTexture = texture,
            Duration = duration,
            Callback = callback,
        });
    }

    /// <summary>An empty name hides the figure; one that the package lacks leaves it as it is.</summary>
    public void SwitchFigurePainting(string? name)
    {
        if (!string.IsNullOrEmpty(name) && figurePainting.Sprite?.Name != name && getTexture2DAssetFromZip(name) is { } texture)
        {
            figurePainting.Sprite = new Sprite(texture) { Name = name, Pivot = Vector2.Zero };
            figurePainting.SetNativeSize();
        }

        figurePainting.Node.SetActive(!string.IsNullOrEmpty(name) && figurePainting.Sprite is not null);
    }

    protected override void Upcoming(List<ConversationMessageEntity> messages)
    {
        foreach (var picture in PicturesOf(messages))
            picture.PreloadToShow();
    }

    /// <summary>The pictures that showing these messages draws: each one's figure, and the box and name plate of its view.</summary>
    List<Texture> PicturesOf(List<ConversationMessageEntity>? messages)
    {
        var pictures = new List<Texture>();
        foreach (var message in messages ?? [])
        {
            if (getTexture2DAssetFromZip(message.npcImage) is { } figure)
                pictures.Add(figure);
            var view = message.IsNarration() ? narratorUI.fillObject : noProtagonistUI.fillObject;
            if (message.IsProtagonist)
                view = protagonistUI.Node;
            pictures.AddRange(view.GetAllInChildren<Image>(includeInactive: true).Select(static image => image.Sprite?.Texture).OfType<Texture>());
            var (dialog, name) = GetDialogAndNameBgSpriteBgName(message.RealName);
            pictures.AddRange(((Sprite?[])[dialog, name]).Select(static sprite => sprite?.Texture).OfType<Texture>());
        }

        return [.. pictures.Distinct()];
    }

    public static (Sprite? Dialog, Sprite? Name) GetDialogAndNameBgSpriteBgName(string? displayName) =>
        looksBySpeaker.TryGetValue(displayName ?? "", out var look)
            ? (Packaged.Load<Sprite>($"{imagePath}/{look.Dialog}"), Packaged.Load<Sprite>($"{imagePath}/{look.Name}"))
            : default;

    protected override void OnDestroy() => Release();

    void DescribeScene()
    {
        var description = messageLopper.GetBackGroundDescribe();
        backGroundText.text = "";
        backGroundPlate.SetActive(!string.IsNullOrWhiteSpace(description));
        if (!backGroundPlate.ActiveSelf)
        {
            StartFormatChat();
            return;
        }

        backGroundText.text = description;
        backGroundText.OnTextShowEnd.Set(StartFormatChat);
        backGroundText.ShowText();
    }

    void Release()
    {
        if (instance == this)
            instance = null;
        SetZipData(null);
    }
}
