/*
 * Keeps the lists from which the frame calls start, update and destroy hooks. A component enlists
 * each time it begins to run, just before its enable hook; GameLoop then calls the Run methods in
 * its fixed order. Update hooks reach only components that have started, so RunStarts has to come
 * before them. Stopped components are not taken out at once but dropped when their list next runs.
 */
using System.Reflection;

namespace Solvane.Engine.Nodes;

/// <summary>Calls the components' frame hooks, and destroys what was asked to be destroyed.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, Hooks> hooksByType = [];
    static readonly List<Component> starting = [];
    static readonly HookList fixedUpdates = new(Hooks.FixedUpdate, static component => component.TellFixedUpdate());
    static readonly HookList updates = new(Hooks.Update, static component => component.TellUpdate());
    static readonly HookList lateUpdates = new(Hooks.LateUpdate, static component => component.TellLateUpdate());
    static readonly Queue<IDestroyable> doomed = new();

    public static void Enlist(Component component)
    {
        var hooks = HooksOf(component.GetType());
        if (hooks == Hooks.None)
            return;
        // Queued even if only an update hook is overridden, because HookList.Run skips whatever
        // has not started.
        if (!component.HasStarted)
            starting.Add(component);
        fixedUpdates.Offer(component, hooks);
        updates.Offer(component, hooks);
        lateUpdates.Offer(component, hooks);
    }

    public static void RunStarts()
    {
        // A start hook may enable further components, so this repeats until none are waiting.
        while (starting.Count > 0)
        {
            // One that stopped while waiting is dropped here; enabling it again enlists it anew.
            var batch = starting.FindAll(static component => component.IsRunning);
            starting.Clear();
            batch.Sort(InHierarchyOrder);
            foreach (var component in batch)
            {
                // Asked again because an earlier start hook may have stopped it, and because one
                // that was switched off and on is in the batch twice.
                if (component is { IsRunning: true, HasStarted: false })
                    component.TellStart();
            }
        }
    }

    public static void RunFixedUpdates() => fixedUpdates.Run();

    public static void RunUpdates() => updates.Run();

    public static void RunLateUpdates() => lateUpdates.Run();

    public static void DestroyLater(IDestroyable thing) => doomed.Enqueue(thing);

    public static void RunDestroys()
    {
        // Whatever the destroy hooks doom in turn goes in this same call.
        while (doomed.TryDequeue(out var thing))
        {
            (thing as Node)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }

    static int InHierarchyOrder(Component a, Component b) =>
        a.Node == b.Node ? a.Node.IndexOf(a).CompareTo(a.Node.IndexOf(b)) : Node.CompareOrder(a.Node, b.Node);

    static Hooks HooksOf(Type type)
    {
        if (hooksByType.TryGetValue(type, out var hooks))
            return hooks;
        // The reflection is done once per type; a hook counts as overridden unless Component
        // itself declares the method found.
        return hooksByType[type] = IfOverridden(Hooks.Start, "OnStart") | IfOverridden(Hooks.FixedUpdate, "OnFixedUpdate")
            | IfOverridden(Hooks.Update, "OnUpdate") | IfOverridden(Hooks.LateUpdate, "OnLateUpdate");

        Hooks IfOverridden(Hooks hook, string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component) ? Hooks.None : hook;
    }

    /// <summary>The components that have one frame hook, in the order in which they were enabled.</summary>
    sealed class HookList(Hooks hook, Action<Component> call)
    {
        readonly List<Component> components = [];

        public void Offer(Component component, Hooks overridden)
        {
            // The Listed flag prevents a second entry when a component is switched off and on
            // between two runs; it then keeps its old place.
            if ((overridden & hook) == 0 || (component.Listed & hook) != 0)
                return;
            component.Listed |= hook;
            components.Add(component);
        }

        public void Run()
        {
            // Components enabled by a hook during this run land beyond count and wait for the next
            // one.
            var count = components.Count;
            var kept = 0;
            for (var index = 0; index < count; index++)
            {
                var component = components[index];
                if (!component.IsRunning)
                {
                    // Without clearing the flag, Offer would refuse the component when it is
                    // enabled again.
                    component.Listed &= ~hook;
                    continue;
                }

                components[kept++] = component;
                if (component.HasStarted)
                    call(component);
            }

            // Removes only the gap left by moving entries forward: with five entries and two
            // stopped, indices 3 and 4 go, and newly added ones stay.
            components.RemoveRange(kept, count - kept);
        }
    }
}
