using Solvane.Game.UI.Panels;

namespace Solvane.Game.Story.Engine.Comics.Scenes;

/// <summary>A comic that is one panel of a scene: it saves its position, and near its end shows the way to the next panel.</summary>
public sealed class CommicPart2Script : Component
{
    /// <summary>The scroll position from which a comic counts as read.</summary>
    public const float NearEnd = 0.08f;

    public required ScrollView scrollView;
    public required Node handTips;
    public bool isFirstEnd;
    public bool isFirstScroll;

    StateTransfer? stateTransfer;
    float scrollPositionY;

    protected override void OnStart()
    {
        stateTransfer = Get<StateTransfer>();
        handTips.Require<Button>().Clicked.Add(() => stateTransfer?.TransferToNextState());
        scrollView.ValueChanged.Add(position => Scrolled(position.Y));
    }

    void Scrolled(float y)
    {
        isFirstScroll = true;
        if (!isFirstEnd && y <= NearEnd)
        {
            isFirstEnd = true;
            handTips.SetActive(true);
        }

        if (Math.Abs(y - scrollPositionY) > MangaUtils.SCROLL_DELTA)
            MangaUtils.WriteMangaPosition(scrollPositionY = y);
    }
}
