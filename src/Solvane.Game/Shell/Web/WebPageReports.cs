/*
 * Turns the JSON object that a page sends into one analytics report. Forward parses it into text
 * columns, picks the report by a substring of the table name, and reads the columns through Text,
 * Byte and Short. An absent column becomes empty text or zero, while a malformed number drops the
 * whole row.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Shell.Web;

/// <summary>Sends the analytics rows that a page hands over, by the kind of table that it names.</summary>
public static class WebPageReports
{
    /// <summary>False when nothing was sent: no row, an unknown table, or a column that is not a number where one must be.</summary>
    public static bool Forward(string table, string? action)
    {
        Dictionary<string, string>? row;
        try
        {
            row = string.IsNullOrEmpty(action) ? null : JsonConvert.DeserializeObject<Dictionary<string, string>>(action);
        }
        catch (JsonException error)
        {
            Log.Warning($"A page's row could not be read: {error.Message}");
            return false;
        }

        // Ends a missing action, the JSON text null and an empty object alike.
        if (row is not { Count: > 0 })
            return false;
        var reports = TalvernController.Instance;
        try
        {
            // The match is case-sensitive and the first hit wins, so the order of these tests
            // matters for a name that holds two of the keys.
            if (table.Contains("deposit_secondary", StringComparison.Ordinal))
            {
                // The columns are parsed as arguments, before the report runs, so a bad number
                // sends nothing.
                reports.ReportDressShop(Byte(row, "purchase_scene"), Text(row, "purchase_id"), Short(row, "value"), Byte(row, "money_type"), 1, 1,
                    Byte(row, "purchase_process"), Text(row, "error"), "");
            }
            else if (table.Contains("deposit_third", StringComparison.Ordinal))
            {
                reports.ReportDepositThird(Byte(row, "purchase_scene"), Text(row, "purchase_id"), Byte(row, "amount"), Byte(row, "purchase_process"),
                    Text(row, "error"), Text(row, "popular_pop"), Text(row, "heartbeat"), Byte(row, "npc"));
            }
            else if (table.Contains("turntable_lottery", StringComparison.Ordinal))
            {
                reports.ReportTurntable(Byte(row, "turntable_lottery"), Text(row, "reward"), Text(row, "error"), Text(row, "price"));
            }
            else
            {
                return false;
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"A page's row for {table} was dropped: {error.Message}");
            return false;
        }

        return true;
    }

    static string Text(Dictionary<string, string> row, string key) => row.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// Takes 0 to 255: "256" overflows and "abc" has the wrong format, and Forward turns either
    /// into false.
    /// </summary>
    static byte Byte(Dictionary<string, string> row, string key) =>
        row.TryGetValue(key, out var text) ? byte.Parse(text, Invariant.Culture) : (byte)0;

    static short Short(Dictionary<string, string> row, string key) =>
        row.TryGetValue(key, out var text) ? short.Parse(text, Invariant.Culture) : (short)0;
}
