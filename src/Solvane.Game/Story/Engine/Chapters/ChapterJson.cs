using Newtonsoft.Json;

namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>Reads the chapter list and the chapter files.</summary>
static class ChapterJson
{
    public static TextAsset? PackagedList() => Packaged.Load<TextAsset>(Constant.ChapterSelectPath);

    public static TextAsset? PackagedChapter(string name) => Packaged.Load<TextAsset>(Constant.ChapterPath + name);

    /// <summary>Null, with a warning, when the text is missing or does not parse.</summary>
    public static T? Parse<T>(TextAsset? text) where T : class
    {
        try
        {
            return Json.Parse<T>(text?.Text ?? "");
        }
        catch (JsonException exception)
        {
            Log.Warning("###[LoadChaptersData] 解析Json失败 : " + exception.Message);
            return null;
        }
    }
}
