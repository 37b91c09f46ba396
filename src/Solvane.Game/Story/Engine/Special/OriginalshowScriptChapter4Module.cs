namespace Solvane.Game.Story.Engine.Special;

/// <summary>A step that shows a picture and ends by its button.</summary>
public sealed class OriginalshowScriptChapter4Module : InteractionPanel;
