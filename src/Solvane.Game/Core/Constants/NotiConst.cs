/*
 * Gives each update message one spelling, so that sender and listener match on the same text and a
 * mistyped name fails to compile.
 */
namespace Solvane.Game.Core.Constants;

/// <summary>The message names of the shop-art update.</summary>
public static class NotiConst
{
    public const string START_UP = "StartUp";
    public const string DISPATCH_MESSAGE = "DispatchMessage";
    public const string UPDATE_MESSAGE = "UpdateMessage";
    public const string UPDATE_EXTRACT = "UpdateExtract";
    public const string UPDATE_DOWNLOAD = "UpdateDownload";
    public const string UPDATE_PROGRESS = "UpdateProgress";
}
