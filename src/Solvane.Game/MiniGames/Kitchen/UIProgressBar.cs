namespace Solvane.Game.MiniGames.Kitchen;

/// <summary>A bar along which a label with the percentage travels.</summary>
public sealed class UIProgressBar : Component
{
    public required Node _mIndicator;
    public required Text _mIndicatorText;
    public required Image _mFill;

    float _mProgress;

    public float GetProgress() => _mProgress;

    public void SetProgress(float progress)
    {
        _mFill.FillAmount = _mProgress = Math.Min(1, progress);
        _mIndicatorText.Value = $"{(_mProgress * 100).ToText()}%";
        _mIndicator.X = (Node.Width - _mIndicator.Width) * _mProgress;
    }
}
