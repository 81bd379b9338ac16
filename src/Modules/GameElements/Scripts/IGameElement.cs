namespace GameElements;

/// <summary>Marks everything a game context may hold as an element; the phases are separate interfaces.</summary>
public interface IGameElement
{
}
