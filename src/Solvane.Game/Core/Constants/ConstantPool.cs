/*
 * Holds only compile-time strings; changing one of the two stored-settings keys leaves the values
 * already saved under the old key unread.
 */
namespace Solvane.Game.Core.Constants;

/// <summary>The timed gift's stored-settings keys and the ids of the cast.</summary>
public static class ConstantPool
{
    public const string KEY_TIMED_GIFT_SHOW_TIMESTAMP = "key_timed_gift_last_show_timestamp";
    public const string KEY_TIMED_GIFT_SHOW_COUNT = "key_timed_gift_show_count";
    public const string SHU_YE = "shu_ye";
    public const string XIA_XI = "xia_xi";
    public const string CEN_WEI_YANG = "cen_wei_yang";
    public const string SU_TANG_TANG = "su_tang_tang";
    public const string WEN_YU = "wen_yu";
    public const string GU_CHUAN = "gu_chuan";
}
