using Modules.Entities.Scripts;

namespace Plumwick.Services;

/// <summary>The scene's main countryball: the player's in battle, the showcase ball in the menu.</summary>
public sealed class CharacterService
{
    private readonly VessaEntity _character;

    /// <summary>A service over the scene's main ball.</summary>
    public CharacterService(VessaEntity character) => _character = character;

    /// <summary>The main ball's entity.</summary>
    public VessaEntity GetCharacter() => _character;
}
