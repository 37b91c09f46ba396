namespace Solvane.Game.UI.Intents;

/// <summary>The places that a push or a splash page can lead to.</summary>
public static class PushConstants
{
    public const string ChapterSelect = "chapter";
    public const string MyPhone = "myphone";
    public const string Room = "room";
    public const string Dress = "dress";
    public const string Subline = "subline";

    /// <summary>True until the home screen has handed on the push that launched the game.</summary>
    public static bool FRIST_LAUNCH = true;
}
