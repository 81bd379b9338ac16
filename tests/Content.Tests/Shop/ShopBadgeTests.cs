
/*
 * Checks that a shop's badge is lit exactly when the balance covers that shop's cheapest price,
 * and that the custom button is lit when at least one shop is affordable. The expected titles are
 * worked out from GetMinCost and compared with those the alert service reports as lit.
 */
namespace Plumwick.Tests.Shop;

public sealed class ShopBadgeTests
{
    /// <summary>
    /// Both helpers sort the titles, so the comparison does not depend on the order of the shops in
    /// the scene.
    /// </summary>
    private static string[] LitShops(ShopScene scene) =>
        [.. scene.Shops.Where(shop => scene.Lit(scene.ButtonOf(shop)._button)).Select(shop => shop._names[0].Text).Order()];

    private static string[] Affordable(ShopScene scene, int money) =>
        [.. scene.Shops.Where(shop => shop.GetMinCost() <= money).Select(shop => shop._names[0].Text).Order()];

    [Fact]
    public void Each_badge_follows_the_balance_across_its_shop_s_cheapest_price_and_the_custom_badge_follows_them_all()
    {
        using var scene = new ShopScene(money: 0);
        var custom = scene.Driver._customButton;
        Assert.Empty(LitShops(scene));
        Assert.False(scene.Lit(custom));

        // Distinct ascending prices keep the balance from having to fall: the next price less one
        // is at least the price just tested, so AddMoney gets no negative amount.
        foreach (var price in scene.Shops.Select(shop => shop.GetMinCost()).Distinct().Order())
        {
            // One coin short and the exact price are the two sides of the threshold, which is
            // inclusive.
            foreach (var money in new[] { price - 1, price })
            {
                scene.Wallet.AddMoney(money - scene.Wallet.Money);
                Assert.Equal(Affordable(scene, money), LitShops(scene));
                Assert.Equal(Affordable(scene, money).Length > 0, scene.Lit(custom));
            }
        }
        // The loop ends at the highest of the cheapest prices, where all four shops are
        // affordable.
        Assert.Equal(4, LitShops(scene).Length);

        scene.Wallet.TakeMoney(scene.Wallet.Money);
        Assert.Empty(LitShops(scene));
        Assert.False(scene.Lit(custom));
    }

    [Fact]
    public void The_badges_are_set_when_the_menu_starts_from_the_saved_balance()
    {
        using var scene = new ShopScene(money: 149);

        // No wallet change happens here, so the badges must come from the starting balance. The
        // Contains check below keeps two empty lists from passing as equal.
        Assert.Equal(Affordable(scene, 149), LitShops(scene));
        Assert.Contains("Emotions", LitShops(scene));
    }

    [Fact]
    public void An_emotion_offered_for_an_advertisement_still_lights_its_badge_by_its_listed_price()
    {
        using var scene = new ShopScene(money: 0);
        int listed = scene.Emotions.GetMinCost();

        scene.Wallet.AddMoney(listed);

        Assert.True(scene.Lit(scene.ButtonOf(scene.Emotions)._button));
    }
}
