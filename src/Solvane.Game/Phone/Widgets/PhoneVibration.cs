namespace Solvane.Game.Phone.Widgets;

/// <summary>Vibrates once: at its start or, inside a scroll view, when that has been scrolled down to <see cref="val"/>.</summary>
public sealed class PhoneVibration : Component
{
    public float val = 0.3f;

    ScrollView? scroll;

    protected override void OnStart()
    {
        scroll = Node.GetInParent<ScrollView>();
        if (scroll is null)
            VibrationUtil.Vibrate();
        else
            scroll.ValueChanged.Add(OnScrolled);
    }

    void OnScrolled(Vector2 position)
    {
        if (position.Y > val)
            return;
        VibrationUtil.Vibrate();
        scroll?.ValueChanged.Clear();
    }
}
