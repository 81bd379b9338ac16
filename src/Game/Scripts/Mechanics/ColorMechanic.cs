using Plumwick.Enums;

namespace Plumwick.Mechanics;

/// <summary>Remembers the ball's projectile colour, which picks the pool its bombs come from; the last one wins.</summary>
public sealed class ColorMechanic : RelayListener<EntityColor>
{
    /// <summary>The ball's colour; Classic until one arrives.</summary>
    public EntityColor Color { get; set; }

    /// <inheritdoc />
    protected override void OnReceived(EntityColor value) => Color = value;
}
