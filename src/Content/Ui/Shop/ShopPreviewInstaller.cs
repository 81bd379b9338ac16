using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine.Injection;
using Plumwick.GameEntities;
using Plumwick.Mechanics;
using Plumwick.MenuScene.SkinShop;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Content.Ui.Shop;

/// <summary>
/// The shop preview's scope, bound as the menu binds it: a wallet over a fresh copy of the money record, the league
/// from the saved score, the presenter, the showcase ball as the scene's main countryball and a game context that
/// drives the badges and the ball's blinking.
/// </summary>
public sealed class ShopPreviewInstaller(GameContext context, ShopPresenter presenter, VessaEntity showcase, AlertService alerts, Blinking blinking)
    : IInstaller
{
    /// <inheritdoc />
    public void InstallBindings(DiContainer container)
    {
        var saves = container.Resolve<SaveSystem>(this);
        container.Bind(context);
        container.Bind(new Wallet(saves.LoadData<MoneySaveData>() ?? container.Resolve<MoneySaveData>(this), saves));
        container.Bind(new LeagueService(container.Resolve<GameCatalogs>(this).Leagues, container.Resolve<ScoresSaveData>(this)));
        container.Bind(presenter);
        container.Bind(new CharacterService(showcase));
        context.RegisterElement(alerts);
        context.RegisterElement(blinking);
    }
}
