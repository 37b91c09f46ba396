/*
 * Finds what would stop a reader of a script or leave a picture or a clip missing. Faults parses
 * the messages, lets Chain.Faults follow them from the starts that ChatDataManager finds, and then
 * looks at each message by itself. PictureFaults is a separate pass over conversation scripts,
 * against the textures of a package.
 */
using Solvane.Game.Resources.Packages;

namespace Solvane.Game.Tests.Story.ContentCheck;

/// <summary>The faults of the script of a conversation, a chat or a call.</summary>
static class ScriptCheck
{
    /// <param name="hasClip">Whether a spoken line's clip exists.</param>
    public static IEnumerable<string> Faults(string json, bool waitsForTaps = false, Predicate<string>? hasClip = null)
    {
        if (Json.TryParse<MessageWrapper>(json)?.MessageList is not { Count: > 0 } messages)
            return ["has no messages"];

        var scripts = ChatDataManager.GetInstance();
        var starts = scripts.FindChatStartEntity(messages);
        // A message with no next one counts as an end, so two messages that lead only to each
        // other never reach one.
        return Chain.Faults(messages, starts, Next, message => Next(message).Count == 0)
            .Concat(messages.SelectMany(message => FaultsOf(message).Select(fault => (Link: message, Fault: fault))))
            .Select(found => $"message {found.Link.MessageId} {found.Fault}");

        List<ChatMessageEntity> Next(ChatMessageEntity message) => scripts.FindMessageListById(messages, message);

        IEnumerable<string> FaultsOf(ChatMessageEntity message)
        {
            // Find gives the first message with the id, so of two that share it only the later is
            // named.
            if (messages.Find(other => other.MessageId == message.MessageId) != message)
                yield return "repeats an id";
            // Ids of 0 or less mean no link and are skipped.
            foreach (var id in (int[])[message.NextMessageId, message.ParentMessageId, .. message.NextMessageIds ?? []])
            {
                if (id > 0 && !messages.Exists(other => other.MessageId == id))
                    yield return $"links to {id}, which does not exist";
            }

            if (waitsForTaps && !message.NeedClickShowNextMessage && !starts.Contains(message))
                yield return "lacks NeedClickShowNextMessage";
            if (message.MessageImagePath.Length > 0 && !Built.HasPicture(message.GetMessageImageFullPath()))
                yield return $"shows the picture {message.GetMessageImageFullPath()}, which does not exist";
            // Without hasClip the result is null, not false, so clips go unchecked.
            if (message.CvFileName.Length > 0 && hasClip?.Invoke(message.CvFileName) == false)
                yield return $"speaks the clip {message.CvFileName}, which does not exist";
        }
    }

    /// <summary>The figures and backgrounds that a conversation names and its package lacks.</summary>
    public static IEnumerable<string> PictureFaults(string json, ZipBundleInfo? package)
    {
        // The default background is checked once, with the first message. A null package makes
        // every named picture a fault.
        var script = Json.TryParse<ConversationMessageWrapper>(json);
        return
            from message in script?.MessageList ?? []
            from name in new[] { message.npcImage, message.background, message == script!.MessageList[0] ? script.DefaultBackground : "" }
            where !string.IsNullOrEmpty(name) && package?.GetAsset<Texture>(name) is null
            select $"message {message.MessageId} shows the picture {name}, which is not in the package";
    }
}
