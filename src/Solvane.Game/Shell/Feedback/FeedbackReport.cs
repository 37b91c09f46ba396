namespace Solvane.Game.Shell.Feedback;

/// <summary>One picture that goes with a report: the whole picture as it was picked, and the name of its own file.</summary>
public sealed record FeedbackPicture(Texture Picture, string FileName);

/// <summary>The fields of one feedback post, in the order in which the report service reads them.</summary>
public static class FeedbackReport
{
    public const int AppId = 45;
    public const int JpegQuality = 75;

    public static MultipartForm Build(string content, string contact, IReadOnlyList<FeedbackPicture> pictures)
    {
        var count = pictures.Count.ToText();
        var form = new MultipartForm()
            .AddField("app_id", AppId.ToText())
            .AddField("chanel", "0")
            .AddField("type", "feedback")
            .AddField("model", Handset.Facts.Model)
            .AddField("sysversion", Handset.Facts.OperatingSystem)
            .AddField("open_id", UserInfoManager.getUserInfo()?.openId ?? "")
            .AddField("version", DeviceUtils.GetVersionName())
            .AddField("contact", contact)
            .AddField("syslang", SystemLanguage())
            .AddField("content", content)
            .AddField("havelog", "no")
            .AddField("log", "no")
            .AddField("haveimage", pictures.Count > 0 ? "yes" : "no")
            .AddField("image_num", count);
        for (var i = 0; i < pictures.Count; i++)
            form.AddFile($"image_{i.ToText()}", pictures[i].Picture.EncodeJpg(JpegQuality), pictures[i].FileName);
        return form.AddField("auto_category", count);
    }

    static string SystemLanguage() => LanguageName(DeviceUtils.GetLanguage());

    /// <summary>
    /// The phone's language by its English name, as the report service files it: one of sixteen, Chinese in Taiwan, Hong Kong and
    /// Macao and in the traditional script being traditional, and English for any other.
    /// </summary>
    public static string LanguageName(string? language)
    {
        var code = (language ?? "").Replace('_', '-').ToLowerInvariant();
        return code.Split('-')[0] switch
        {
            "zh" when code.Contains("hant", StringComparison.Ordinal) || code.EndsWith("-tw", StringComparison.Ordinal)
                || code.EndsWith("-hk", StringComparison.Ordinal) || code.EndsWith("-mo", StringComparison.Ordinal) => "ChineseTraditional",
            "zh" => "ChineseSimplified",
            "fr" => "French",
            "de" => "German",
            "hi" => "Hindi",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "th" => "Thai",
            "es" => "Spanish",
            "sv" => "Swedish",
            "tr" => "Turkish",
            "vi" => "Vietnamese",
            _ => "English",
        };
    }
}
