using Plumwick.UI.SkinShop;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.MenuScene;

/// <summary>What a scene builder sets on any of the customisation window's skin icons, whatever its category.</summary>
public interface ICustomWindowButtonView
{
    /// <summary>Sets the icon image and the shop whose equipped skin it shows.</summary>
    void Wire(Image skinShopImage, SkinShopWindow shop);
}
