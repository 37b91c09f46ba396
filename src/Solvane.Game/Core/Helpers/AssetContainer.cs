using System.Runtime.CompilerServices;

namespace Solvane.Game.Core.Helpers;

/// <summary>
/// The templates that screens of several features instantiate. A layout fills a slot by answering to <see cref="Folder"/>
/// followed by the slot's name; a slot that no layout fills is null.
/// </summary>
public sealed class AssetContainer
{
    public const string Folder = "AssetContainer/";

    public static AssetContainer Instance { get; } = new();

    public Template? tip_common_onebtn => Slot();
    public Template? mainScreenTask => Slot();
    public Template? weekMonthVipMode => Slot();
    public Template? tip_common_onebtnVIp => Slot();
    public Template? rechargeFailedDialog => Slot();
    public Template? rechargeSuccessDialog => Slot();
    public Template? signPanelMode => Slot();
    public Template? loadingMode => Slot();
    public Template? tip_common_img => Slot();
    public Template? tipFinishStateMode => Slot();

    static Template? Slot([CallerMemberName] string name = "") => Catalogue.FindTemplate(Folder + name);
}
