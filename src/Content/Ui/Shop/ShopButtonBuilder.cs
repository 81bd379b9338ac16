using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;
using Plumwick.ScriptableObjects;
using Plumwick.UI.SkinShop;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui.Shop;

/// <summary>
/// Builds the customisation window's shop buttons: a big tile showing the equipped skin of its category with the
/// category's name, the alert badge on its corner, and the icon view that keeps the picture up to date.
/// </summary>
public static class ShopButtonBuilder
{
    /// <summary>The size of a shop button in reference pixels.</summary>
    public static readonly Vector2 Size = new(300f, 300f);

    /// <summary>Where the badge sits on a button, from its centre.</summary>
    public static readonly Vector2 BadgeOffset = new(125f, 125f);

    /// <summary>The button that opens the country shop.</summary>
    public static ShopButton Countries(UiBuilder ui, SceneObject parent, Vector2 centre, SkinShopWindow shop, GameCatalogs catalogs) =>
        Build<CustomWindowCountryButtonView>(ui, parent, centre, shop, "Countries", ShopCellBuilder.Backing.Porthole,
            view => view._countryballCollectionData = catalogs.Countries);

    /// <summary>The button that opens the emotion shop.</summary>
    public static ShopButton Emotions(UiBuilder ui, SceneObject parent, Vector2 centre, SkinShopWindow shop, GameCatalogs catalogs) =>
        Build<CustomWindowEmotionButtonView>(ui, parent, centre, shop, "Emotions", ShopCellBuilder.Backing.Ball,
            view => view._emotionsCollectionData = catalogs.Emotions);

    /// <summary>The button that opens the hat shop.</summary>
    public static ShopButton Hats(UiBuilder ui, SceneObject parent, Vector2 centre, SkinShopWindow shop, GameCatalogs catalogs) =>
        Build<CustomWindowHatButtonView>(ui, parent, centre, shop, "Hats", ShopCellBuilder.Backing.None,
            view => view._hatsCollectionData = catalogs.Hats);

    /// <summary>The button that opens the weapon shop.</summary>
    public static ShopButton Weapons(UiBuilder ui, SceneObject parent, Vector2 centre, SkinShopWindow shop, GameCatalogs catalogs) =>
        Build<CustomWindowWeaponButtonView>(ui, parent, centre, shop, "Weapons", ShopCellBuilder.Backing.None,
            view => view._weaponCollectionData = catalogs.Weapons);

    private static ShopButton Build<TView>(
        UiBuilder ui, SceneObject parent, Vector2 centre, SkinShopWindow shop, string title, ShopCellBuilder.Backing backing, Action<TView> setCatalog)
        where TView : Component, ICustomWindowButtonView, new()
    {
        var face = ui.Image(ui.Art.CellPanel, title + " button", parent, centre, Size, ShopArt.CellBorder);
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var pictureCentre = centre + new Vector2(0f, 25f);
        var pictureSize = new Vector2(190f);
        if (backing == ShopCellBuilder.Backing.Ball)
            ui.Image(ui.Art.BallDisc, "Ball", face.SceneObject, pictureCentre, pictureSize).RaycastTarget = false;
        var icon = ui.Rect("Equipped", face.SceneObject, pictureCentre, pictureSize).SceneObject.AddComponent<Image>();
        icon.RaycastTarget = false;
        if (backing == ShopCellBuilder.Backing.Porthole)
            ui.Image(ui.Art.BallRim, "Rim", face.SceneObject, pictureCentre, pictureSize + new Vector2(12f)).RaycastTarget = false;
        var banner = ui.Image(ui.Art.Tag("Blue"), "Name tag", face.SceneObject, centre + new Vector2(0f, -112f), new Vector2(240f, 62f), ShopArt.TagBorder);
        banner.RaycastTarget = false;
        ui.Label("Name", banner.SceneObject, centre + new Vector2(0f, -109f), new Vector2(230f, 56f), title, 40f, Color.White);
        AlertBadgeBuilder.Add(ui, face.SceneObject, centre + BadgeOffset);
        var view = face.SceneObject.AddComponent<TView>();
        view.Wire(icon, shop);
        setCatalog(view);
        var shopButton = face.SceneObject.AddComponent<ShopButton>();
        shopButton._button = button;
        shopButton._shopWindow = shop;
        return shopButton;
    }
}
