namespace Solvane.Game.UI.Adaptation;

/// <summary>Gives an image the height that its picture's shape asks for. It waits a second, since the picture may come late.</summary>
public sealed class ImageNativeScaleFix : Component
{
    const float TIME_DISABLE_THIS = 1;

    public Node? targetRect;
    public Image? targetImage;

    bool isSizeFixed;
    float beginTime = -1;

    public Node TargetRect => targetRect ?? Node;
    public Image? TargetImage => targetImage ?? Get<Image>();

    protected override void OnLateUpdate()
    {
        if (beginTime < 0)
            beginTime = Time.Real;
        if (isSizeFixed || Time.Real - beginTime > TIME_DISABLE_THIS)
        {
            Enabled = false;
            return;
        }

        if (TargetImage?.Sprite?.Texture is not { } texture)
            return;

        var aspect = (float)texture.Width / texture.Height;
        if (aspect == TargetRect.Width / TargetRect.Height)
            return;

        Node.Parent?.Get<VerticalLayout>()?.ControlsHeight = false;
        TargetRect.Height = TargetRect.Width / aspect;
        isSizeFixed = true;
    }
}
