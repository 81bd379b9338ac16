using Plumwick.Mechanics;

namespace Plumwick;

/// <summary>A countryball's identifier (a new unique identifier's text form): damage, deaths and kills name balls by it.</summary>
public sealed class EntityID : FirstValueReceiver;
