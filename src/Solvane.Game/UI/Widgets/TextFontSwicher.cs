/*
 * Collects the texts below its node on creation, then requests the font bundle on start, with
 * ChangeFont as the callback that restyles them. Texts added later are not in the list and keep
 * their font.
 */
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.UI.Widgets;

/// <summary>Sets every text below it in the handwritten font, if that has been downloaded.</summary>
public sealed class TextFontSwicher : Component
{
    const string Bundle = "hand_font";
    const string FontAsset = "storyhand";

    // The handwriting runs small. In single precision, 20 still comes out as 34.
    const float Enlargement = 1.7f;

    List<Text> Texts = [];

    public static void ChangeTextFont(Text text, Font? font, int fontSize) => (text.Font, text.FontSize) = (font, fontSize);

    public void LoadFontResourceFromAB()
    {
        try
        {
            // An exception from the request is only logged, so a missing font does not stop the
            // screen.
            ResourceModuleManager.Singleton.requstResource(Bundle, ChangeFont, ResourceLoadType.NormalLoad, ResourceLoadMethod.Sync);
        }
        catch (Exception exception)
        {
            Log.Info($"The texts keep their font: {exception.Message}");
        }
    }

    public void ChangeFont(AbstractResourceInfo abi)
    {
        // The first text serves as the owner passed to getAsset; an empty list or a missing font
        // changes nothing.
        if (Texts is not [var owner, ..] || abi.getAsset<Font>(owner, FontAsset) is not { } font)
            return;

        // Each size is scaled from its current value, so a second call would enlarge again: 20,
        // 34, then 57.
        foreach (var text in Texts)
            ChangeTextFont(text, font, (int)(text.FontSize * Enlargement));
    }

    protected override void OnCreate() => Texts = Node.GetAllInChildren<Text>(includeInactive: true);

    protected override void OnStart()
    {
        if (Texts.Count > 0)
            LoadFontResourceFromAB();
    }
}
