namespace Solvane.Game.Analytics.Tracking;

/// <summary>The resource types and package names under which the ad-report service knows the ad networks.</summary>
public static class BusinessRptDataConst
{
    public const int GDT_AD_RES = 500;
    public const int BAIDU_AD_RES = 3004;
    public const int SOLVS_NATIVE_RES = 80;
    public const int TT_AD_RES = 8009;
    public const int MM_AD_RES = 8012;
    public const int GOOGLE_AD_RES = 8014;
    public const int GOOGLE_ADX_RES = 8015;

    public const string RPT_PKG_GDT_AD = "com.gdt.ad";
    public const string RPT_PKG_BAIDU_AD = "com.baidu.ad";
    public const string RPT_PKG_TT_AD = "com.tt.ad";
    public const string RPT_PKG_MM_AD = "com.mm.ad";
    public const string RPT_PKG_GOOGLE_AD = "com.google.ad";

    public const int MIUI_SHOP_COMMON_DOWNLOAD_SUCCESS = 1;
    public const int MIUI_SHOP_COMMON_INSTALL_SUCCESS = 2;
    public const string IS_MIUI_SHOP_CARD = "is_miui_shop_card";
}
