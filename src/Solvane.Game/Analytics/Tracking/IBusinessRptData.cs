using Newtonsoft.Json.Linq;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>What is reported about one advert.</summary>
public interface IBusinessRptData
{
    /// <summary>The common values, the placement and the click marker stay.</summary>
    void clear();

    void setPosId(string? value);
    string? getPosId();

    void setAdDes(string? value);
    string? getAdDes();

    void setRptPkgName(string? value);
    string? getRptPkgName();

    void setRptRf(string? value);
    string? getRptRf();

    void setRptSugType(int value);
    int getRptSugType();

    void setRptResType(int value);
    int getRptResType();

    /// <summary>The tracking entries, here and for clicks, are a JSON array of objects with a member "url".</summary>
    void setThirdImpUrl(string? value);
    string? getThirdImpUrl();

    void setThirdClickUrl(string? value);
    string? getThirdClickUrl();

    void setRequestVersion(int value);
    int getRequestVersion();

    void setNeedShowRpt(bool value);
    bool isNeedShowRpt();

    void setNeedClickRpt(bool value);
    bool isNeedClickRpt();

    /// <summary>The advert's placement at its network.</summary>
    void setFbpos(string? value);
    string? getFbpos();

    /// <summary>Marks a repeated click.</summary>
    void setClickReported(int value);
    int isClickReported();

    /// <summary>A key that is present keeps its value.</summary>
    void setCommon(string key, JToken value);
    JToken? getCommon(string key);
}
