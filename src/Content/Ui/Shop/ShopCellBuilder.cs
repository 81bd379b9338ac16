using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene.SkinShop;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui.Shop;

/// <summary>
/// Builds the template of a shop cell: a light card with the division's ribbon on top, the skin's picture in the
/// middle, the level, price or free tag at the bottom, the dark veil and padlock of skins not owned, the tick of the
/// equipped skin and the gold frame of the cell on show. Flags sit behind a porthole so they show as balls, faces on a
/// plain ball.
/// </summary>
public static class ShopCellBuilder
{
    /// <summary>The size of a cell in reference pixels.</summary>
    public static readonly Vector2 Size = new(200f, 240f);

    /// <summary>How the skin's picture is set off in the cell.</summary>
    public enum Backing
    {
        /// <summary>The picture alone (hats, weapons).</summary>
        None,
        /// <summary>A porthole over the picture: a square flag shows as a ball.</summary>
        Porthole,
        /// <summary>A plain ball under the picture: a face shows on a ball.</summary>
        Ball,
    }

    private static readonly Vector2 PictureCentre = new(0f, 8f);
    private static readonly Vector2 PictureSize = new(150f, 150f);
    private static readonly Vector2 TagCentre = new(0f, -92f);

    /// <summary>Builds the template (kept inactive) that a shop window copies for each offer.</summary>
    public static SkinShopCell Build(EngineRuntime runtime, UiBuilder ui, Backing backing)
    {
        var root = runtime.CreateTemplate("Cell");
        RectTransform.Of(root).SizeDelta = Size;
        var cell = root.AddComponent<SkinShopCell>();
        var art = ui.Art;

        var face = root.AddComponent<Image>();
        face.Sprite = Sprite.Create(art.CellPanel);
        face.Type = ImageType.Sliced;
        face.SliceBorder = SliceBorder.All(ShopArt.CellBorder);
        cell._button = root.AddComponent<Button>();
        cell._button.TargetGraphic = face;

        if (backing == Backing.Ball)
            Picture(ui, art.BallDisc, "Ball", root, PictureCentre, PictureSize);
        cell._target = ui.Rect("Skin", root, PictureCentre, PictureSize).SceneObject.AddComponent<Image>();
        cell._target.RaycastTarget = false;
        if (backing == Backing.Porthole)
            Picture(ui, art.BallRim, "Rim", root, PictureCentre, PictureSize + new Vector2(12f));

        cell._black = Picture(ui, art.CellShade, "Veil", root, Vector2.Zero, Size, ShopArt.CellBorder);
        cell._divisionsImage = Picture(ui, art.Ribbon(Enums.Divisions.Iron), "Division", root, new Vector2(0f, 100f), new Vector2(150f, 48f));
        cell._divisionText = Text(ui, "Division name", root, new Vector2(0f, 103f), new Vector2(136f, 42f), 28f);
        cell._closed = Picture(ui, art.Icon(UiIcon.Lock), "Lock", root, PictureCentre, new Vector2(96f));

        cell._levelImage = Picture(ui, art.Tag("Purple"), "Level tag", root, TagCentre, new Vector2(120f, 46f), ShopArt.TagBorder);
        cell._level = Text(ui, "Level", cell._levelImage.SceneObject, TagCentre + new Vector2(0f, 2f), new Vector2(110f, 40f), 28f);
        cell._levelText = "lvl ";

        var price = Picture(ui, art.Tag("Green"), "Price", root, TagCentre, new Vector2(150f, 50f), ShopArt.TagBorder).SceneObject;
        cell._price = price;
        Picture(ui, art.Icon(UiIcon.Coin), "Coin", price, TagCentre + new Vector2(-48f, 0f), new Vector2(44f));
        cell._priceText = Text(ui, "Price", price, TagCentre + new Vector2(16f, 2f), new Vector2(100f, 40f), 30f);

        cell._freeImage = Picture(ui, art.Tag("Orange"), "Free", root, TagCentre, new Vector2(150f, 50f), ShopArt.TagBorder);
        Picture(ui, art.Icon(UiIcon.Video), "Advert", cell._freeImage.SceneObject, TagCentre + new Vector2(-46f, 0f), new Vector2(44f));
        Text(ui, "Free text", cell._freeImage.SceneObject, TagCentre + new Vector2(18f, 2f), new Vector2(100f, 40f), 28f).Text = "FREE";

        cell._checkMark = Picture(ui, art.Icon(UiIcon.Check), "Tick", root, new Vector2(70f, 62f), new Vector2(64f));
        cell._frame = Picture(ui, art.CellFrame, "Frame", root, Vector2.Zero, Size + new Vector2(14f), ShopArt.CellBorder);
        return cell;
    }

    private static Image Picture(UiBuilder ui, Texture texture, string name, SceneObject parent, Vector2 centre, Vector2 size, float border = 0f)
    {
        var image = ui.Image(texture, name, parent, centre, size, border);
        image.RaycastTarget = false;
        return image;
    }

    private static Label Text(UiBuilder ui, string name, SceneObject parent, Vector2 centre, Vector2 size, float fontSize) =>
        ui.Label(name, parent, centre, size, "", fontSize, Color.White);
}
