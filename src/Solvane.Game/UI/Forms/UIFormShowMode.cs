namespace Solvane.Game.UI.Forms;

/// <summary>What becomes of the open forms when another one opens.</summary>
public enum UIFormShowMode
{
    Normal,

    /// <summary>They are parked under the cache canvas and frozen.</summary>
    HideOther,
}
