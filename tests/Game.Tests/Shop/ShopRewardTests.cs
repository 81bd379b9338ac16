/*
 * Checks the path by which emotions are unlocked through a reward instead of money. Pressing the
 * button on an emotion for sale raises the presenter's RewardClicked, and a later GiveReward
 * completes the purchase. Several windows can listen to one presenter, so the tests check that the
 * reward reaches the window and the cell that asked, and that it is used once.
 */
using Plumwick.Enums;
using static Plumwick.Enums.ShopCellStatus;

namespace Plumwick.Tests.Shop;

public sealed class ShopRewardTests
{
    [Fact]
    public void An_emotion_for_sale_is_offered_for_an_advertisement_and_never_for_money()
    {
        // The balance would cover the price of 100 many times over, so the unchanged money shows
        // that the reward path is taken by choice, not for lack of funds.
        using var rig = new ShopRig(money: 1000);
        int asked = 0;
        rig.Presenter.RewardClicked += () => asked++;
        var angry = ShopRig.Cell(rig.Emotions, ShopCatalog.Angry);

        rig.Emotions.ChooseCell(angry);
        Assert.Equal("reward", ShopRig.Face(rig.Emotions));
        rig.Emotions.OnGoodButtonClicked();

        // Asking alone unlocks nothing: the cell stays Available until the reward is given.
        Assert.Equal((1, Available, 0), (asked, angry.Status, rig.MoneyChanges));
    }

    [Fact]
    public void A_reward_heard_by_two_windows_is_completed_once_by_the_window_that_asked()
    {
        // A score of 150 puts the Bronze emotion Evil on sale, so the second window has a cell for
        // sale on show that a misdirected reward could unlock.
        using var rig = new ShopRig(scores: 150);
        var other = rig.AnotherEmotionShop();
        var asking = new ShopEvents(rig.Emotions);
        var listening = new ShopEvents(other);
        rig.Emotions.ChooseCell(ShopRig.Cell(rig.Emotions, ShopCatalog.Angry));
        other.ChooseCell(ShopRig.Cell(other, ShopCatalog.Evil));
        rig.Emotions.OnGoodButtonClicked();

        rig.Presenter.GiveReward();
        // The second reward finds no open request, so the event lists below must not grow.
        rig.Presenter.GiveReward();

        // The purchase event still carries the offer price of 100, although no money is paid.
        Assert.Equal(["clicked Angry", "taken Angry", "bought Angry 100"], asking.All);
        Assert.Equal(["clicked Evil"], listening.All);
        Assert.Equal((Selected, Opened), (ShopRig.Cell(rig.Emotions, ShopCatalog.Angry).Status, ShopRig.Cell(rig.Emotions, ShopCatalog.Default).Status));
        Assert.Equal("max", ShopRig.Face(rig.Emotions));
        Assert.Equal(Available, ShopRig.Cell(other, ShopCatalog.Evil).Status);
        Assert.Equal(0, rig.MoneyChanges);
    }

    [Fact]
    public void An_unanswered_request_does_not_complete_a_later_request_of_another_window()
    {
        using var rig = new ShopRig(scores: 150);
        var other = rig.AnotherEmotionShop();
        rig.Emotions.ChooseCell(ShopRig.Cell(rig.Emotions, ShopCatalog.Angry));
        rig.Emotions.OnGoodButtonClicked();
        other.ChooseCell(ShopRig.Cell(other, ShopCatalog.Evil));
        // This later request replaces the first window's unanswered one, so the single reward
        // below belongs to this window alone.
        other.OnGoodButtonClicked();

        rig.Presenter.GiveReward();

        Assert.Equal(Available, ShopRig.Cell(rig.Emotions, ShopCatalog.Angry).Status);
        Assert.Equal(Selected, ShopRig.Cell(other, ShopCatalog.Evil).Status);
    }

    [Fact]
    public void The_unlock_goes_to_the_cell_that_asked_even_when_another_is_on_show()
    {
        using var rig = new ShopRig(scores: 150);
        var angry = ShopRig.Cell(rig.Emotions, ShopCatalog.Angry);
        rig.Emotions.ChooseCell(angry);
        rig.Emotions.OnGoodButtonClicked();
        // Changes the cell on show between request and reward. Completing whatever is current at
        // that moment would unlock Evil instead of Angry.
        rig.Emotions.ChooseCell(ShopRig.Cell(rig.Emotions, ShopCatalog.Evil));

        rig.Presenter.GiveReward();

        Assert.Equal((Selected, Available), (angry.Status, ShopRig.Cell(rig.Emotions, ShopCatalog.Evil).Status));
        Assert.Same(angry, rig.Emotions.SelectedCell);
    }
}
