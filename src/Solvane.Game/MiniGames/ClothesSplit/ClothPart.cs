namespace Solvane.Game.MiniGames.ClothesSplit;

/// <summary>A scrap of cloth that falls away, turning, shaking and fading, once the line that held it is cut.</summary>
public sealed class ClothPart : Component, IPointerClickHandler
{
    public Material? material;
    public Image? image;

    public bool IsFallen { get; private set; }

    protected override void OnStart()
    {
        image = Node.Require<Image>();
        material = image.Material;
    }

    public void FadeCloth()
    {
        if (IsFallen)
            return;
        IsFallen = true;
        image ??= Node.Require<Image>();

        // The engine's pictures turn in the plane: the tilt towards the viewer shows as a narrowing.
        var (angle, reach) = (Rng.Range(0, 2 * MathF.PI), MathF.Sqrt(Rng.Value));
        var tilt = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * 30;
        var turn = Rng.Range(10f, 40f) * (tilt.X < 0 ? -1 : 1);
        var start = Node.LocalPosition;
        var strength = Rng.Range(-5, 5);
        Tween.Sequence()
            .Append(Node.TweenRotation(turn, 1.6f))
            .Join(Node.TweenScaleY(MathF.Cos(tilt.Length() * MathF.PI / 180), 1.6f))
            .Join(Tween.To(0, 1, 1.3f, shaken =>
            {
                var fade = 1 - shaken;
                var wave = MathF.Sin(shaken * 10 * 2 * MathF.PI);
                Node.LocalPosition = start + new Vector2(wave * strength * fade * 4, -shaken * 60);
            }).WithEase(Ease.Linear))
            .Join(image.TweenFade(0, 3))
            .WithTarget(Node)
            .OnComplete(() => Node.SetActive(false));
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) { }
}
