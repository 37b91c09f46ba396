namespace Solvane.Game.MiniGames.SearchGame;

/// <summary>Turns a tap inside the spotlight into a found thing: the things lit when the light was last put down can be tapped.</summary>
public sealed class SpotLightItemHandler : Component, IHasAudio
{
    public required SpotLightController SpotLightController;
    public required SearchItemController SearchItemController;

    /// <summary>The light's reach around its centre, in points.</summary>
    public float MinDistance = 100;

    /// <summary>How near a tap must come to a thing, in points across the screen.</summary>
    public float ClickDistance = 10;

    public string ClickEmptyAudioName = "Notification5";

    public event EventHandler? NotifyPlayAudioEvent;

    public List<SearchItem> SearchItemsInSight { get; } = [];

    public BasicAudioEventArgs? ClickEmptyAudioEvent { get; private set; }

    /// <summary>Takes the things within the light's reach, found ones too.</summary>
    public void CalculateObjectInSight()
    {
        SearchItemsInSight.Clear();
        var centre = SpotLightController.CenterRect.Position;
        SearchItemsInSight.AddRange(SearchItemController.SearchItems.Where(item => Vector2.Distance(item.GetWorldPositon(), centre) <= MinDistance));
    }

    public void OnClickPosition(Vector2 point)
    {
        if (SearchItemsInSight.Find(item => Vector2.Distance(item.GetWorldPositon(), point) <= ClickDistance) is { } hit)
        {
            hit.ForceClick();
            return;
        }

        NotifyPlayAudioEvent?.Invoke(this, ClickEmptyAudioEvent ?? new BasicAudioEventArgs(ClickEmptyAudioName));
    }

    protected override void OnStart()
    {
        ClickEmptyAudioEvent = new BasicAudioEventArgs(ClickEmptyAudioName, isLoop: false, trackIndex: 0);
        SpotLightController.OnEndDragEvent.Add(CalculateObjectInSight);
        SpotLightController.OnClickEvent.Add(OnClickPosition);
    }
}
