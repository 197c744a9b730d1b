namespace Brimdash.Game.UI.Skins;

/// <summary>The parts of which the screens that show a skin in 3D are made.</summary>
internal static class SkinStage
{
    /// <summary>Where the preview camera's picture goes.</summary>
    public static Picture Picture() => Ui.Picture(source: null).Named("Model");

    /// <summary>The skin in a circle of rays, over its name and rarity.</summary>
    public static Box Showcase(SkinPopup popup) => Ui.Box(
        Kit.Rays(1000).Top(-150),
        Ui.Round(Color.White.WithAlpha(0.14f)).Sized(600).Top(50),
        popup.modelsContent = Picture().Sized(860, 700).Top(),
        popup.skinText = Kit.Title(size: 96).Top(690),
        popup.typeText = Kit.Title(size: 54).Top(810)).Tall(890);
}
