namespace Solvane.Game.MiniGames.LibraryReturnBook;

/// <summary>One book to put back: tapped, it slides by its offset into its place on the shelf.</summary>
public sealed class Ch4_5_BookController : Component
{
    public const float SlideSeconds = 1.2f;

    /// <summary>How far the book slides when it is tapped.</summary>
    public Vector2 offset;

    Image? _image;
    Tween? _sequence;
    Vector2 _originPos;

    public Image Picture => _image ??= Require<Image>();

    /// <summary>The book's colour.</summary>
    public ShadeTint Tint => Node.GetOrAdd<ShadeTint>();

    public void MoveBook()
    {
        _sequence?.Kill();
        Picture.Hittable = false;
        _sequence = Node.TweenAnchored(Node.AnchoredPosition + offset, SlideSeconds).WithTarget(this);
    }

    public void Reset()
    {
        _sequence?.Kill();
        Node.AnchoredPosition = _originPos;
        Tint.Color = Ch4_18_LadderSceneController.Gray;
        Picture.Hittable = true;
    }

    protected override void OnCreate()
    {
        _image = Require<Image>();
        _originPos = Node.AnchoredPosition;
    }
}
