/*
 * Chains animations: OnStart collects them and plays the one at CurrentIndex, and each
 * OnCompleteEvent starts the next.
 */
namespace Solvane.Game.UI.Effects;

/// <summary>Plays loading animations one after another.</summary>
public sealed class AnimationLoadingQueue : Component
{
    /// <summary>An animation that says when it has ended.</summary>
    public interface IAnimationLoad
    {
        event EventHandler? OnCompleteEvent;

        void Play();

        void Stop();
    }

    public List<Node> AnimataGameObjects = [];
    public bool isLoop = true;
    public int CurrentIndex;

    readonly List<IAnimationLoad> AnimataObjects = [];

    public void PlayAnimation(int index) => AnimataObjects.ElementAtOrDefault(index)?.Play();

    protected override void OnStart()
    {
        // Nodes without an IAnimationLoad are skipped, so indexes count animations, not nodes.
        foreach (var animation in AnimataGameObjects.Select(node => node.Get<IAnimationLoad>()).OfType<IAnimationLoad>())
        {
            AnimataObjects.Add(animation);
            animation.OnCompleteEvent += PlayNext;
        }

        PlayAnimation(CurrentIndex);
    }

    void PlayNext(object? sender, EventArgs arguments)
    {
        // With three animations, the end of index 2 gives 3, which wraps to 0 when looping;
        // otherwise PlayAnimation finds nothing at 3 and the queue stops.
        if (++CurrentIndex >= AnimataObjects.Count && isLoop)
            CurrentIndex = 0;
        PlayAnimation(CurrentIndex);
    }
}
