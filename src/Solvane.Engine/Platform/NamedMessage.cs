using System.Reflection;

namespace Solvane.Engine.Platform;

/// <summary>Calls a component's method by its name: how the phone's side answers the game.</summary>
public static class NamedMessage
{
    const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Delivers a message to the active node of that name in a later frame. Any thread may send one.</summary>
    public static void Post(string nodeName, string method, string text) => MainThread.Post(() =>
    {
        if (Stage.Find(nodeName)?.SendMessage(method, text) != true)
            Log.Warning($"Nothing on \"{nodeName}\" receives the message {method}.");
    });

    /// <summary>Delivers a message, in a later frame, to every active component that has the method.</summary>
    public static void PostToAll(string method, string text) =>
        MainThread.Post(() => Stage.ActiveNodes.ToList().ForEach(node => node.SendMessage(method, text)));

    /// <summary>Calls the method on each of the node's components that has it, with or without the text. False when none has.</summary>
    public static bool SendMessage(this Node node, string method, string? text = null)
    {
        var received = false;
        foreach (var component in node.Components.ToList())
        {
            var withText = text is null ? null : component.GetType().GetMethod(method, InstanceMethods, [typeof(string)]);
            if ((withText ?? component.GetType().GetMethod(method, InstanceMethods, [])) is not { } receiver)
                continue;
            received = true;
            Log.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, withText is null ? null : [text], null));
        }
        return received;
    }
}
