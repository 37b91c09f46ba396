namespace Solvane.Game.DressUp.Shop;

/// <summary>Joins a shop's category bar to its item view, and chooses the first category a second after the bar is ready.</summary>
public sealed class ShopBoxManager : Component
{
    public required CategoryView CategoryView;
    public ItemView? ItemView;
    public Node? RootCanvas;
    public int InitialCategory;

    public void OnCategorySelectChanged(object sender, string category)
    {
        Log.Info("切換類別：" + category);
        ItemView?.UpdateView(category);
    }

    public void CategoryViewInitializeEvent(object sender, EventArgs args) => StartRoutine(ChooseFirst());

    protected override void OnStart()
    {
        CategoryView.OnCategorySelectEvent += OnCategorySelectChanged;
        CategoryView.OnInitializeEvent += CategoryViewInitializeEvent;
        CategoryView.InitiailizeCategories();
    }

    IEnumerator ChooseFirst()
    {
        yield return Wait.Seconds(1);
        CategoryView.ForceChangeCategory(InitialCategory);
    }
}
