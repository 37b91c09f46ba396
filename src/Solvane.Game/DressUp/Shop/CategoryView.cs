/*
 * Gathers the active tabs under CategoryRoot, keeps track of the chosen one and raises an event
 * when the category changes. InitiailizeCategories has to run first, because lookups by index or
 * id read the list it fills, and listeners to OnInitializeEvent must subscribe before that call.
 * Forced changes go through the tab's own OnClick, so they take the same path as a tap.
 * OnSelectChanged then swaps the current tab and places the highlight, which OnLateUpdate keeps on
 * the tab.
 */
namespace Solvane.Game.DressUp.Shop;

/// <summary>A shop's row of category tabs: it marks the chosen one and tells its owner which category was chosen.</summary>
public class CategoryView : Component
{
    public required Node RootCanvas;
    public required Node CategoryRoot;
    public ScrollView? CategoryScrollRect;
    public string CurrentCategory = "";
    public CategoryButton? CurrentCategoryButton;
    public CategoryHighlightView? SelectHighLightView;
    public List<CategoryButton> Categories = [];

    public event Action<object, string>? OnCategorySelectEvent;
    public event Action<object, EventArgs>? OnInitializeEvent;

    /// <summary>
    /// Call it once: each call appends the tabs and subscribes to them again.
    /// </summary>
    public virtual void InitiailizeCategories()
    {
        foreach (var tab in CategoryRoot.Children.Where(child => child.ActiveSelf).Select(child => child.Get<CategoryButton>()).OfType<CategoryButton>())
        {
            Categories.Add(tab);
            tab.OnClickEvent += OnSelectChanged;
        }

        OnInitializeEvent?.Invoke(this, EventArgs.Empty);
    }

    public virtual void SelectItem(int index)
    {
        if (index >= 0 && index < Categories.Count)
            Categories[index].OnClick();
    }

    public virtual void ForceChangeCategory(string category)
    {
        var index = Categories.FindIndex(tab => tab.CategoryID == category);
        if (index >= 0)
            ForceChangeCategory(index);
    }

    public virtual void ForceChangeCategory(int index)
    {
        if (index < 0 || index >= Categories.Count)
            return;
        Categories[index].OnClick();
        // The scroll follows the tab's share of the row: index 2 of 5 gives 2.1 / 5 = 0.42.
        if (CategoryScrollRect is { } bar)
            bar.NormalizedPosition = new Vector2((index + 0.1f) / Categories.Count, 0);
    }

    public virtual void OnSelectChanged(object sender, string category)
    {
        if (string.IsNullOrWhiteSpace(category) || category == CurrentCategory)
            return;
        // The old tab is reset while the field still points to it.
        CurrentCategoryButton?.ResetItem();
        CurrentCategory = category;
        CurrentCategoryButton = sender as CategoryButton;
        if (SelectHighLightView is { } highlight)
        {
            highlight.Show();
            Follow(highlight);
        }

        OnCategorySelectEvent?.Invoke(this, category);
    }

    protected override void OnCreate() => CategoryScrollRect ??= Node.GetInChildren<ScrollView>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        if (SelectHighLightView is { } highlight && CurrentCategoryButton is not null)
            Follow(highlight);
    }

    void Follow(CategoryHighlightView highlight)
    {
        if (CurrentCategoryButton is not { } tab)
            return;
        // The bars here are on overlay canvases at full scale, where a step on the screen is the same step in the parent.
        var step = tab.Node.WorldRect.Center + tab.OffestPositon - highlight.Node.WorldRect.Center;
        // The limit is on the squared length, so steps of 0.1 or less are ignored: (0.06, 0.06)
        // gives 0.0072 and moves nothing.
        if (step.LengthSquared() > 0.01f)
            highlight.MoveToPosition(highlight.Node.AnchoredPosition, step);
        if (highlight.TitleImage.Value != tab.TitleImage)
            highlight.SetTitle(tab.TitleImage, tab.Node.Size);
    }
}
