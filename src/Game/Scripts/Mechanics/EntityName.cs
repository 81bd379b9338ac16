namespace Plumwick.Mechanics;

/// <summary>A countryball's display name, shown by the kill feed.</summary>
public sealed class EntityName : FirstValueReceiver;
