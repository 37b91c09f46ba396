namespace Solvane.Game.MiniGames.BreakForum;

/// <summary>Makes a cursor blink: half a second shown, half a second gone, starting shown each time it appears.</summary>
sealed class Blink : Component
{
    const double HalfSeconds = 0.5;

    TimeSum shown;

    protected override void OnEnable() => shown = default;

    protected override void OnUpdate()
    {
        shown.AddRealStep();
        Node.DrawScale = (int)(shown.Seconds / HalfSeconds) % 2 == 0 ? 1 : 0;
    }
}
