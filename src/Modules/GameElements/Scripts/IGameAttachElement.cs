namespace GameElements;

/// <summary>Called once when registered with a context, in whatever state it is.</summary>
public interface IGameAttachElement : IGameElement
{
    /// <summary>Called once at registration, before any catch-up phase, with the context it joined.</summary>
    void AttachGame(IGameContext context);
}
