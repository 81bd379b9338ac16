using Plumwick.Engine;
using Plumwick.ScriptableObjects;
using Plumwick.UI.SkinShop;

namespace Plumwick.MenuScene;

/// <summary>
/// Fills one shop window with its cells on the first frame, then writes its title. Initializers run their first
/// frame before the other components of the menu, so every shop holds its cells (and its cheapest price) before the
/// scene's game context is started.
/// </summary>
[ExecutionOrder(-100)]
public abstract class ShopInitializer : Component
{
    [Authored] public ShopDataCollection _shopDataCollection = null!;
    [Authored] public SkinShopWindow _skinShopWindow = null!;
    [Authored] public string _shopName = "";

    /// <summary>The window this initializer fills.</summary>
    public SkinShopWindow SkinShopWindow => _skinShopWindow;

    /// <summary>The offers; each initializer takes those of its own skin kind.</summary>
    public ShopDataCollection ShopDataCollection => _shopDataCollection;

    /// <summary>Adds a cell to the window for every offer of the initializer's kind.</summary>
    public abstract void InitializeShop();

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        InitializeShop();
        _skinShopWindow.Init(_shopName);
    }
}
