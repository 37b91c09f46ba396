/*
 * Plays the reveal when the manager enters TempState, using the manager's current index to choose
 * the picture. ShowCrop creates the crop and the explosion, and one sequence animates both, then
 * raises the finish event and destroys them. The running sequence and the two nodes are held in
 * fields so that a reset can stop a reveal halfway and remove its pictures.
 */
namespace Solvane.Game.MiniGames.TearPackage;

/// <summary>
/// The burst of a parcel: what it held flashes up with an explosion for 0.6 seconds, and then the board says that it is over.
/// </summary>
public class CropBoard : BaseBoard
{
    public const float RevealSeconds = 0.6f;

    /// <summary>The picture of what each parcel held, by its index.</summary>
    public List<Sprite> Crops = [];

    public required Template ExplosionImage;
    public required Template CropImage;
    public required Node CanvasRoot;
    public TearPackageManager? Manager;

    Sequence? sequence;
    Node? explosion;
    Node? crop;

    public event EventHandler? OnCropShowFinishEvent;

    public override void InitializeBoard(params object?[] paras)
    {
        if (paras.Length > 0)
        {
            // An argument of another type gives null, and then nothing is subscribed and a reveal
            // starts only through a direct call to ShowCrop.
            Manager = paras[0] as TearPackageManager;
            if (Manager is not null)
                Manager.OnStateChangedEvent += Manager_OnStateChangedEvent;
        }

        base.InitializeBoard(paras);
    }

    public void ShowCrop(int index)
    {
        crop = CropImage.Instantiate(CanvasRoot);
        crop.SetActive(true);
        crop.SiblingIndex = 7;
        // An index outside the list leaves the template's own picture in place, and the reveal
        // still runs to its finish event.
        if (crop.Get<Image>() is { } picture && index >= 0 && index < Crops.Count)
            picture.Sprite = Crops[index];
        explosion = ExplosionImage.Instantiate(CanvasRoot);
        explosion.SetActive(true);
        explosion.SiblingIndex = 8;

        var (shownCrop, shownExplosion) = (crop, explosion);
        // The explosion's fade ends last, at 0.2 + 0.4 = 0.6 seconds, level with its growth, so a
        // change to RevealSeconds alone puts the two out of step. The crop is gone by 0.2 + 0.1 =
        // 0.3.
        sequence = Tween.Sequence()
            .Insert(0, shownExplosion.TweenScale(1, RevealSeconds))
            .Insert(0, Fade(shownExplosion, 0, 0.4f).WithDelay(0.2f))
            .Insert(0, shownCrop.TweenScale(1.7f, 0.25f))
            .Insert(0, Fade(shownCrop, 0, 0.1f).WithDelay(0.2f))
            .WithTarget(this)
            .OnComplete(() =>
            {
                // Cleared before the event, so a handler that resets the board does not kill the
                // sequence that is just completing.
                sequence = null;
                OnCropShowFinishEvent?.Invoke(this, EventArgs.Empty);
                DestroyPictures();
            });
    }

    public override void ResetBoard()
    {
        sequence?.Kill();
        sequence = null;
        DestroyPictures();
        base.ResetBoard();
    }

    protected override void OnDestroy()
    {
        // The manager's event holds a reference to this board, so without this a destroyed board
        // would still be called on state changes.
        if (Manager is not null)
            Manager.OnStateChangedEvent -= Manager_OnStateChangedEvent;
        sequence?.Kill();
    }

    static Tween Fade(Node node, float alpha, float seconds) =>
        Tween.To(() => node.DrawAlpha, value => node.DrawAlpha = value, alpha, seconds).WithTarget(node);

    void Manager_OnStateChangedEvent(object? sender, GameManager.State state)
    {
        if (state == GameManager.State.TempState && Manager is { } manager)
            ShowCrop(manager.CurrentIndex);
    }

    void DestroyPictures()
    {
        // Either node may already have been destroyed elsewhere; clearing both fields afterwards
        // makes a repeated call do nothing.
        if (explosion is { IsDestroyed: false })
            explosion.Destroy();
        if (crop is { IsDestroyed: false })
            crop.Destroy();
        (explosion, crop) = (null, null);
    }
}
