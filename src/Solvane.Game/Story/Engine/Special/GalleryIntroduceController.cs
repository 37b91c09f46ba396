namespace Solvane.Game.Story.Engine.Special;

/// <summary>Marks the page that introduces the gallery, which needs no behaviour.</summary>
public sealed class GalleryIntroduceController : Component;
