/*
 * Keeps the hint's record and two counts in Prefs as JSON text, under one key each. Writers go
 * through Save and the count readers through Number, so both sides must keep to the same text
 * form.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Economy.Shop;

/// <summary>Mirrors the colouring hint as the server last described it: its record, the number held and the number that a purchase adds.</summary>
public static class SecondaryLinePropsManage
{
    const string InfoKey = "secondary_line_props_info";
    const string CountKey = "secondary_line_props_count";
    const string DiamondCountKey = "use_diamond_buy_tip_count";

    /// <summary>
    /// A null record is refused with false and leaves the stored one untouched.
    /// </summary>
    public static bool savePropsBean(SecondaryLinePropsBean? infoBean) => infoBean is not null && Save(InfoKey, infoBean);

    public static SecondaryLinePropsBean? getPropsBean() => Json.TryParse<SecondaryLinePropsBean>(Prefs.GetString(InfoKey));

    public static bool savePropsCount(int count) => Save(CountKey, count);

    public static int getPropsCount() => Number(CountKey);

    public static bool saveDiamondBuyTipCount(int count) => Save(DiamondCountKey, count);

    public static int getDiamondBuyTipCount() => Number(DiamondCountKey);

    /// <summary>
    /// A saved 5 is stored as the text 5 and read back here; text that is no integer counts as 0.
    /// </summary>
    static int Number(string key) => int.TryParse(Prefs.GetString(key), out var number) ? number : 0;

    static bool Save(string key, object value)
    {
        Prefs.SetString(key, JsonConvert.SerializeObject(value));
        return true;
    }
}
