namespace Plumwick.Mechanics;

/// <summary>Where a ball's death is reported: the victim's and the killer's identifiers (equal for a self-kill).</summary>
public interface IDeathService
{
    /// <summary>The ball <paramref name="killedId"/> died, credited to <paramref name="killerId"/>.</summary>
    void Call(string? killedId, string? killerId);
}
