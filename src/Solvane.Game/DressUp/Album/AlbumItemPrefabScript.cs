/*
 * Fills one album row from an AlbumItemEntity, with a thumbnail for each path.
 */
namespace Solvane.Game.DressUp.Album;

/// <summary>A row of packaged pictures under their date and place.</summary>
public sealed class AlbumItemPrefabScript : Component
{
    public required Text dataText;
    public required Text locationText;
    public required Node photoListContent;
    public required Template albumPrefab;

    /// <summary>
    /// Pictures are added without clearing earlier ones, so a second call on the same row would
    /// append to them.
    /// </summary>
    public void refreshUi(AlbumItemEntity entity)
    {
        dataText.Value = entity.date;
        locationText.Value = entity.location;
        foreach (var path in entity.paths)
            albumPrefab.Instantiate(photoListContent).Require<Image>().Sprite = Packaged.Load<Sprite>(path);
    }
}
