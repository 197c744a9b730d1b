namespace Brimdash.Engine.UI;

/// <summary>Makes plain widgets for recipes, each on a new object that fills its parent until it is placed.</summary>
public static class Ui
{
    public static Canvas Canvas(string name, int sortOrder = 0) =>
        new SceneObject(name).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>An unseen rectangle that holds others.</summary>
    public static Box Box(params ReadOnlySpan<SceneObject> children) => Make(new Box()).Holding(children);

    public static WidgetGroup Group(params ReadOnlySpan<SceneObject> children) =>
        Make(new WidgetGroup()).Holding(children);

    public static Picture Picture(Color color, float radius = 0) => Make(new Picture { Color = color, Radius = radius });

    public static Picture Picture(PictureSource? source, Color? tint = null) =>
        Make(new Picture { Source = source, NeedsSource = true, Color = tint ?? Color.White });

    /// <summary>A circle in a square box, and a pill in any other.</summary>
    public static Picture Round(Color color) => Picture(color, UI.Picture.Round);

    public static Picture Outline(Color color, float radius, float thickness) =>
        Make(new Picture { Color = color, Radius = radius, Thickness = thickness });

    public static Picture Gradient(Color top, Color bottom) => Make(new Picture { Color = top, EndColor = bottom });

    /// <summary>A round light that fades out towards its edge.</summary>
    public static Picture Glow(Color color) =>
        Make(new Picture { Color = color, EndColor = color.WithAlpha(0), IsGlow = true, Radius = UI.Picture.Round });

    public static Label Label(string text, float fontSize, Color? color = null, TextAlign align = TextAlign.Centre) =>
        Make(new Label { Text = text, FontSize = fontSize, Color = color ?? Color.White, Align = align });

    /// <summary>A button that looks like whatever it holds.</summary>
    public static Button Button(string name, Action? onClick, params ReadOnlySpan<SceneObject> children)
    {
        var button = Make(new Button()).Named(name).Holding(children);
        button.Clicked += onClick;
        return button;
    }

    public static LineLayout Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        Make(new LineLayout { Orientation = Orientation.Horizontal, Gap = gap }).Named("Row").Holding(children);

    public static LineLayout Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        Make(new LineLayout { Orientation = Orientation.Vertical, Gap = gap }).Named("Column").Holding(children);

    public static CellLayout Grid(int columns, float cellWidth, float cellHeight, float gap) =>
        Make(new CellLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Gap = gap });

    /// <summary>A clipped view of the content. Content that is a layout takes the length of its children.</summary>
    public static ScrollView Scroll(Orientation axis, SceneObject content) =>
        Around(new ScrollView { Orientation = axis }, content);

    /// <summary>Pages side by side, each the size of the view, that snap into place.</summary>
    public static Pager Pager(params ReadOnlySpan<SceneObject> pages) =>
        Around(new Pager { Orientation = Orientation.Horizontal }, Box(pages));

    /// <summary>A vertical list of any length. The root of the cell's template carries an <see cref="IListCell"/>.</summary>
    public static RecyclingList List(Template cell, float rowHeight, float gap = 0) =>
        Around(new RecyclingList { CellTemplate = cell, RowHeight = rowHeight, Gap = gap }, Box());

    /// <summary>Puts any component on a new object with a box.</summary>
    public static T Make<T>(T component) where T : Component
    {
        var node = new SceneObject(typeof(T).Name);
        if (component is not UI.Box) node.Add<Box>();
        return node.Add(component);
    }

    private static T Around<T>(T view, SceneObject content) where T : ScrollView
    {
        view.Content = UI.Box.Of(view.Orientation == Orientation.Vertical ? content.Top() : content.Left());
        if (content.Get<Layout>() is { } layout) layout.FitsChildren = true;
        return Make(view).Clipped().Holding(content);
    }
}
