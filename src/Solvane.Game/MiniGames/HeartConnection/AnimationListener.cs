namespace Solvane.Game.MiniGames.HeartConnection;

/// <summary>Passes an animation's events on: its end, and its numbered moments.</summary>
public sealed class AnimationListener : Component
{
    public event EventHandler? OnAnimationEndEvnet;
    public event EventHandler<int>? OnStateEvnet;

    public void OnAnimationEnd() => OnAnimationEndEvnet?.Invoke(this, EventArgs.Empty);

    public void OnState(int index) => OnStateEvnet?.Invoke(this, index);
}
