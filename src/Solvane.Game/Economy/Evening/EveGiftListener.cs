namespace Solvane.Game.Economy.Evening;

/// <summary>Watches for the evening gift.</summary>
// Not built yet: the gift; its button on the home screen stays faded out.
public static class EveGiftListener
{
    public static void GetEvenGiftInfo(int state) { }
}
