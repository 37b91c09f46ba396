namespace Solvane.Game.Phone.Widgets;

/// <summary>Keeps the phone's pages clear of a notch in the screen.</summary>
public static class Notch
{
    const float Height = 40;

    static readonly Color Fill = Color.Bytes(255, 213, 231);

    public static void Avoid(Node page, Image? background = null)
    {
        if (!TalvernController.Instance.isNotchInScreen())
            return;
        background?.Color = Fill;
        page.OffsetMax = page.OffsetMax with { Y = -Height };
    }
}
