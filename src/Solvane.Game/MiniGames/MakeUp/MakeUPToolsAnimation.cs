namespace Solvane.Game.MiniGames.MakeUp;

/// <summary>
/// What one product does on the face: its tool fades from the table, the applicator plays, the layers that show the product
/// come and go, the state that it removes fades away, and the tool comes back.
/// </summary>
public sealed class MakeUPToolsAnimation
{
    public Signal OnStartAnimation = new();
    public Signal OnEndAnimation = new();
    public Signal OnStopAnimation = new();
    public List<Graphic> HideTools = [];
    public List<Graphic> HideFaceEffects = [];
    public List<Graphic> ShowFaceEffects = [];
    public Animator? Animator;
    public string AnimationTrigger = "";
    public bool IsShow;
    public Sequence? Sequence;
    public float HideFaceEffectsDelay = 1.5f;
    public float ShowFaceEffectsDelay;

    /// <summary>Plays once for each attempt: a second call while it is shown, or after, does nothing.</summary>
    public void ShowAnimation()
    {
        if (IsShow)
            return;
        IsShow = true;
        OnStartAnimation.Raise();
        Sequence?.Kill();

        var sequence = Tween.Sequence();
        foreach (var (tool, index) in HideTools.Select((tool, index) => (tool, index)))
        {
            if (index == 0)
                sequence.Append(tool.TweenFade(0, 0.8f));
            else
                sequence.Join(tool.TweenFade(0, 0.8f));
        }
        if (HideTools.Count == 0)
            sequence.AppendWait(0.8f);
        sequence.AppendCallback(() => PlayAnimation(AnimationTrigger)).AppendWait(ShowFaceEffectsDelay);
        foreach (var effect in ShowFaceEffects)
            sequence.Append(effect.TweenFade(1, 1));
        sequence.AppendWait(HideFaceEffectsDelay);
        foreach (var state in HideFaceEffects)
            sequence.Append(state.TweenFade(0, 1));
        foreach (var effect in ShowFaceEffects)
            sequence.Append(effect.TweenFade(0, 1));
        foreach (var tool in HideTools)
            sequence.Append(tool.TweenFade(1, 0.6f));
        Sequence = sequence.OnComplete(OnAnimationEnd);
    }

    public void StopAnimation()
    {
        IsShow = false;
        Sequence?.Kill();
        Sequence = null;
        OnStopAnimation.Raise();
    }

    public void PlayAnimation(string triggerName)
    {
        if (Animator is not null && triggerName.Length > 0)
            Animator.SetTrigger(triggerName);
    }

    public void OnAnimationEnd() => OnEndAnimation.Raise();

    /// <summary>Back to the face before the product: tools shown, its effects clear, the state that it removes there again.</summary>
    public void Reset()
    {
        Sequence?.Kill();
        Sequence = null;
        foreach (var tool in HideTools)
            tool.Color = Color.White;
        foreach (var effect in ShowFaceEffects)
            effect.Color = Color.White.WithAlpha(0);
        foreach (var state in HideFaceEffects)
            state.Color = Color.White;
        IsShow = false;
        OnStartAnimation.Clear();
        OnEndAnimation.Clear();
        OnStopAnimation.Clear();
    }
}
