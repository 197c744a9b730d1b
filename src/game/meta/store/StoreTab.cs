namespace Brimdash.Game.Meta.Store;

/// <summary>A category's place in the store's tab bar: one of its skins, and how many of them the player has.</summary>
public sealed class StoreTab : Component
{
    public const float Width = 208;

    private KitTab tab = null!;

    public Label ObtainText => tab.Label;

    public Picture Emblem { get; private set; } = null!;

    public static StoreTab Create(string name, Action onClick)
    {
        var holder = Ui.Make(new StoreTab()).Wide(Width);
        holder.Emblem = Kit.Icon(null, 84).Left(10);
        holder.tab = Kit.Tab("", onClick).Named(name).Holding(holder.Emblem);
        holder.tab.Label.FillWidth(100, 12).FontSize = 52;
        return holder.Holding(holder.tab);
    }

    public void Show(bool isCurrent, float scale)
    {
        tab.IsChosen = isCurrent;
        tab.Transform.LocalScale = new Vector3(scale);
    }
}
