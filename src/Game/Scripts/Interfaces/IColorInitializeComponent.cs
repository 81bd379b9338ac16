using Plumwick.Enums;

namespace Plumwick.Interfaces;

/// <summary>Gives a countryball the colour of its projectiles.</summary>
public interface IColorInitializeComponent
{
    void Initialize(EntityColor color);
}
