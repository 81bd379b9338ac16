namespace GameElements;

/// <summary>Called once when registered with a context, in whatever state it is.</summary>
public interface IGameAttachElement : IGameElement
{
    void AttachGame(IGameContext context);
}
