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
        // In double precision, written as a single-precision number is: one third is "33.33333%", not "33.333336%".
        _mIndicatorText.Value = $"{(_mProgress * 100d).ToText("G7")}%";
        _mIndicator.X = (Node.Width - _mIndicator.Width) * _mProgress;
    }
}
