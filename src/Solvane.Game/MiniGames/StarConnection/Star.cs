namespace Solvane.Game.MiniGames.StarConnection;

/// <summary>A star of a constellation. Only the one that glows answers the cursor, and only once.</summary>
public sealed class Star : Component
{
    public const string CursorName = "Cursor";

    public Animator? Animator;
    public bool IsActive;

    public event EventHandler? OnCursorHoverEvent;

    public void SetStarActive(bool isActive)
    {
        IsActive = isActive;
        Animator?.SetBool("IsActive", isActive);
    }

    protected override void OnCreate()
    {
        Animator ??= Get<Animator>();
        Require<Collider>().Entered.Add(other =>
        {
            if (!IsActive || other.Node.Name != CursorName)
                return;
            OnCursorHoverEvent?.Invoke(this, EventArgs.Empty);
            SetStarActive(false);
        });
    }
}
