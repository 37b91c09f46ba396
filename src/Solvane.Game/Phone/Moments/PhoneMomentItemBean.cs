namespace Solvane.Game.Phone.Moments;

/// <summary>A post of the moments feed.</summary>
// Not built yet: its fields.
public sealed class PhoneMomentItemBean;
