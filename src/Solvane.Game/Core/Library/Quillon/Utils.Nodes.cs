/*
 * Finds, configures and copies nodes and components, and brings callbacks to the main thread.
 * InstantiateTo relies on InstantiateGameObjectTo, which copies the node, resets its local
 * transform and then sets its active state. Both GetCopyOf overloads and AddComponent end in
 * CopyMembers and differ in the type and visibility they pass. The Callback overloads with
 * arguments wrap them in a closure for the plain one, which decides between calling and posting.
 */
using System.Reflection;

namespace Solvane.Game.Core.Library.Quillon;

public static partial class Utils
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so a copy does not take over the state held by
    /// base classes such as Component.
    /// </summary>
    const BindingFlags DeclaredPublic = BindingFlags.Instance | BindingFlags.DeclaredOnly | BindingFlags.Public;

    public static string GetPath(Node node) => "/" + node.Path;

    /// <summary>
    /// A Button on a node whose Path is "Menu/Ok" gives "/Menu/Ok/Button".
    /// </summary>
    public static string GetPath(Component component) => $"{GetPath(component.Node)}/{component.GetType().Name}";

    public static string GetGameObjectPath(Node node) => node.Path;

    public static T? FindInParents<T>(Node? trans) where T : class => trans?.GetInParent<T>();

    /// <summary>Every such component in the loaded scenes, on inactive nodes too.</summary>
    public static List<T> GetAllObjectsInScene<T>() where T : class =>
        [.. Stage.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    public static void SetLayerRecursively(Node obj, int layer)
    {
        // Overwrites the layer of each descendant too, including one that was deliberately set to
        // a different layer.
        obj.Layer = layer;
        foreach (var child in obj.Children)
            SetLayerRecursively(child, layer);
    }

    public static void PlayPS(Node go) => go.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Play());

    public static void SetAudioMixedGroup(AudioSource source, MixerGroup? group) => source.Group = group;

    public static void SetActive(Node go, bool b) => go.SetActive(b);

    public static void Enable(Component behaviour, bool b) => behaviour.Enabled = b;

    public static void SetParentAndResetLocalTransform(Node parent, Node child, bool setRotation = true, bool setScale = true)
    {
        // The local values below are relative to the parent, so the node is moved first and reset
        // afterwards.
        child.SetParent(parent);
        child.LocalPosition = Vector2.Zero;
        if (setRotation)
            child.Rotation = 0;
        if (setScale)
            child.Scale = Vector2.One;
    }

    /// <summary>
    /// Copies the whole node that the component sits on, then returns the T found on the copy.
    /// </summary>
    public static T InstantiateTo<T>(Node parent, T child, bool setActive = true) where T : Component =>
        InstantiateGameObjectTo(parent, child.Node, setActive).Require<T>();

    public static Node InstantiateGameObjectTo(Node parent, Node child, bool setActive = true)
    {
        var copy = child.Copy(parent);
        SetParentAndResetLocalTransform(parent, copy);
        // Sets the state in both cases, so the copy does not inherit whether the source was
        // active.
        copy.SetActive(setActive);
        return copy;
    }

    /// <summary>Copies the public properties and fields that <paramref name="type"/> itself declares.</summary>
    public static Component GetCopyOf(Component comp, Component other, Type type)
    {
        // Both components must be instances of the given type; reflection throws a TargetException
        // otherwise, which CopyMembers does not catch.
        CopyMembers(other, comp, type, DeclaredPublic);
        return comp;
    }

    /// <summary>Copies every member that the components' common type declares; null when their types differ.</summary>
    public static T? GetCopyOf<T>(Component comp, T other) where T : Component
    {
        // Compares exact runtime types, so a component and one of a derived class give null.
        if (comp.GetType() != other.GetType())
            return null;
        CopyMembers(other, comp, comp.GetType(), DeclaredPublic | BindingFlags.NonPublic);
        return (T)comp;
    }

    /// <summary>
    /// The new component is exactly a T, so typeof(T) is passed instead of the runtime type of
    /// toAdd; members that a subclass declares are not copied.
    /// </summary>
    public static T AddComponent<T>(Node go, T toAdd) where T : Component, new() => (T)GetCopyOf(go.Add<T>(), toAdd, typeof(T));

    /// <summary>Calls at once on the main thread; from any other, in a later frame.</summary>
    public static void Callback(Action? a)
    {
        if (a == null)
            return;
        if (MainThread.IsCurrent)
            a();
        else
            MainThread.Post(a);
    }

    /// <summary>
    /// The closure itself is never null, so a null callback passes the check in the plain overload
    /// and is dropped only when the closure runs.
    /// </summary>
    public static void Callback<T>(Action<T>? a, T arg) => Callback(() => a?.Invoke(arg));

    public static void Callback<T1, T2>(Action<T1, T2>? a, T1 arg1, T2 arg2) => Callback(() => a?.Invoke(arg1, arg2));

    public static void Callback<T1, T2, T3>(Action<T1, T2, T3>? a, T1 arg1, T2 arg2, T3 arg3) =>
        Callback(() => a?.Invoke(arg1, arg2, arg3));

    public static void Callback<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? a, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Callback(() => a?.Invoke(arg1, arg2, arg3, arg4));

    /// <summary>A tween that calls <paramref name="a"/> as it starts, which is after any delay that the caller adds.</summary>
    public static Tween ActionTween(Action a, float time) => Tween.To(0, 1, time, static _ => { }).OnStart(a);

    /// <summary>
    /// The copy is shallow: a list or other object held by a member is shared by both components
    /// afterwards.
    /// </summary>
    static void CopyMembers(object from, object to, Type type, BindingFlags which)
    {
        foreach (var property in type.GetProperties(which).Where(property => property is { CanRead: true, CanWrite: true }))
        {
            // The try surrounds a single property, so one that fails does not stop the rest from
            // being copied.
            try
            {
                property.SetValue(to, property.GetValue(from));
            }
            catch (Exception exception) when (exception is TargetInvocationException or TargetParameterCountException)
            {
                // An indexer, or a property that refuses in the copy's state, is left as it is.
            }
        }
        // Fields come after the properties, so a copied field replaces whatever a setter has just
        // stored in it.
        foreach (var field in type.GetFields(which))
            field.SetValue(to, field.GetValue(from));
    }
}
