namespace Brimdash.Framework.Popups;

/// <summary>Makes live popups from their templates.</summary>
public static class PopupTemplates
{
    public static T CreatePopup<T>(this Template<T> template) where T : BasePopup =>
        (T)((Template)template).CreatePopup();

    /// <summary>Copies the template under the node that its <see cref="BasePopup"/> names, where it then wakes.</summary>
    public static BasePopup CreatePopup(this Template template) => Template.Build(() =>
    {
        var popup = template.Copy().Require<BasePopup>();
        popup.Object.MoveUnder(popup.GetParentTransform().Object);
        return popup;
    });
}
