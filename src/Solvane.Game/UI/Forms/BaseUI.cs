namespace Solvane.Game.UI.Forms;

/// <summary>The component on the root of a form: a screen or dialog that <see cref="UIManager"/> opens by name.</summary>
public class BaseUI : Component
{
    public UIFormShowMode showMode;

    /// <summary>The form has a canvas of its own, and stands at the root of the scene in which it was opened.</summary>
    public bool isNewCanvas;

    public bool isDestroyOnLevelLoad = true;

    /// <summary>Runs once, when the form has just been made: the place to bind its buttons.</summary>
    public virtual void InitUI() { }

    /// <summary>For a form's own use; the manager never calls it.</summary>
    public virtual void HideUI() { }

    /// <summary>Runs when another form parks this one.</summary>
    public virtual void FreezeUI() { }

    /// <summary>Runs when the form is opened while it is still open.</summary>
    public virtual void ReDesplayUI() { }

    /// <summary>Runs when the form is closed. An override may play it out first.</summary>
    public virtual void DestroyUI() => Node.OrNull()?.Destroy();

    /// <summary>Takes whatever the opener has to hand over.</summary>
    public virtual void InitData(object? o1, object? o2 = null) { }
}
