namespace Solvane.Game.Story.Engine.Comics.Effects;

/// <summary>Vibrates the phone once, when the reader reaches a point of the strip.</summary>
public sealed class ActionPhoneVibration : Component
{
    /// <summary>The scroll position, where 1 is the top.</summary>
    public string actionString = "";

    float val = 0.3f;
    ScrollView? scroll;

    public void Begin()
    {
        val = Invariant.ToFloat(actionString.Split(',')[0], val);
        scroll = UtilComicObjects.FindComponentUp<ScrollView>(Node);
        scroll?.ValueChanged.Add(StartVibration);
    }

    public void StartVibration(Vector2 eventData)
    {
        if (eventData.Y <= 0 || eventData.Y > val)
            return;
        Handset.Vibrate();
        scroll?.ValueChanged.Remove(StartVibration);
    }
}
